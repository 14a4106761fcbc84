using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>Dims the screen round the step's spots, and takes every click that is not meant for them.</summary>
public sealed class TutorialShade : Node
{
    const float Radius = 30;
    const float RimWidth = 7;
    const float FadeSeconds = 0.2f;
    const float OpeningSeconds = 0.3f;

    /// <summary>How much wider a light is when it begins to close in on its target.</summary>
    const float OpeningReach = 70;

    TutorialStep? step;
    SKRect[] lights = [];
    float age;

    public TutorialShade()
        : base("Shade") => (Stretch, Hittable, Alpha) = (Stretch.Both, true, 0);

    protected override bool Draws => true;

    IEnumerable<TutorialSpot> Lit => step?.Spots.Where(Shines) ?? [];

    /// <summary>Called in every frame, with the step that is ready, if one is.</summary>
    public void Show(TutorialStep? ready, float delta)
    {
        // The last step's lights stay while the dimming fades.
        if (ready is not null && ready != step)
            (step, age) = (ready, 0);
        age += delta;
        Alpha = Math.Clamp(Alpha + (ready?.Dims == true ? delta : -delta) / FadeSeconds, 0, 1);
    }

    static bool Shines(TutorialSpot spot) => spot is { IsLit: true, IsOnTarget: true };

    SKRect[] LightsFor(float reach) => [.. Lit.Select(spot => SKRect.Inflate(spot.Area, reach, reach))];

    /// <summary>Whether the lights are those of the lit spots now, so that a still shade costs no new array.</summary>
    bool AreLights(float reach)
    {
        IReadOnlyList<TutorialSpot> spots = step?.Spots ?? [];
        int count = 0;
        for (int i = 0; i < spots.Count; i++)
            if (Shines(spots[i]))
                if (count >= lights.Length || lights[count++] != SKRect.Inflate(spots[i].Area, reach, reach))
                    return false;
        return count == lights.Length;
    }

    protected override bool Contains(Vector2 point) =>
        step?.IsReady != true || !Lit.Any(spot => spot.IsOpen && spot.Area.Contains(point.X, point.Y));

    protected override void Draw(Painter painter)
    {
        float reach = OpeningReach * (1 - Ease.Out.Apply(Math.Min(1, age / OpeningSeconds)));
        if (!AreLights(reach))
            lights = LightsFor(reach);
        painter.FillAround(Rect, lights, Radius + reach, Theme.Dimmer);

        float width = RimWidth + 2 * MathF.Sin(age * 5);
        foreach (var light in lights)
            painter.StrokeRoundRect(light, Radius + reach, Theme.Gold, width);
    }
}
