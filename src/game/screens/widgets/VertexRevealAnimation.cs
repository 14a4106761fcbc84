using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>Fades the characters of the label on its node in, or out, one after another.</summary>
public sealed class VertexRevealAnimation : Behaviour
{
    const int Opaque = byte.MaxValue;

    SKColor[] tints = [];
    bool fadesIn;
    int first;
    int current;
    double nextStep;

    public event Action? OnCompleteAnimationFadeIn;

    /// <summary>From 0 to 25: each unit takes a hundredth of a second off the quarter second between two steps.</summary>
    public float FadeSpeed { get; init; } = 1;

    /// <summary>About how many characters are fading at a time.</summary>
    public int RolloverCharacterSpread { get; init; } = 10;
    public SKColor ColorTint { get; init; } = SKColors.White;
    public SKColor ColorTintFadeIn { get; init; } = SKColors.White;
    public bool IsPlaying { get; private set; }

    Label Label => (Label)Node;

    public void StartAnimateVertexFadeInColors() => Begin(fadeIn: true);

    public void AnimateVertexFadeOutColors() => Begin(fadeIn: false);

    /// <summary>Shows the whole text at once.</summary>
    public void StopAnimateVertexFadeInColors()
    {
        IsPlaying = false;
        Label.CharacterTints = Array.TrueForAll(tints, tint => tint.WithAlpha(Opaque) == SKColors.White)
            ? null
            : Array.ConvertAll(tints, tint => tint.WithAlpha(Opaque));
        OnCompleteAnimationFadeIn?.Invoke();
    }

    // Several steps may fall into one frame, so that a slow machine reads as fast as any other.
    protected override void OnFrame()
    {
        while (IsPlaying && Time.Now >= nextStep)
            Step();
    }

    void Begin(bool fadeIn)
    {
        var start = fadeIn ? SKColors.White.WithAlpha(0) : SKColors.White;
        Label.CharacterTints = tints = [.. Enumerable.Repeat(start, Label.Plain.Length)];
        (fadesIn, first, current, nextStep, IsPlaying) = (fadeIn, 0, 0, Time.Now, true);
        Step();
    }

    void Step()
    {
        int step = RolloverCharacterSpread == 0 ? 1 : Math.Max(1, Opaque / RolloverCharacterSpread);
        var by = fadesIn ? ColorTintFadeIn : ColorTint;
        for (int i = first; i <= current && i < tints.Length; i++)
        {
            var tint = tints[i];
            int alpha = Math.Clamp(tint.Alpha + (fadesIn ? step : -step), 0, Opaque);
            tints[i] = new(Mix(tint.Red, by.Red), Mix(tint.Green, by.Green), Mix(tint.Blue, by.Blue), (byte)alpha);
            if (alpha == (fadesIn ? Opaque : 0))
                first++;
        }
        current++;
        nextStep += 0.25 - 0.01 * FadeSpeed;
        IsPlaying = first < tints.Length;
        if (!IsPlaying && fadesIn)
            StopAnimateVertexFadeInColors();

        static byte Mix(byte a, byte b) => (byte)(a * b / Opaque);
    }
}
