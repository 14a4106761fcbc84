/*
 * Defines each burst as a template whose parts are made by a function, so that instances share no
 * nodes. Callers pass a template to Show, which spawns it from the pool where the given node
 * stands. Flashes and rings are tinted images that swell and fade, while stars and debris are
 * particles.
 */
using Quorrelin.Tools;
using SkiaSharp;

namespace Quillonmoor.State;

/// <summary>The pooled bursts that mark what happens to an item.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Must outlast the parts timed here, or they are cut off: a flash takes 0.4 s, a ring 0.42 s
    /// and debris 0.7 s.
    /// </summary>
    const float Lifetime = 0.9f;

    public static readonly Template Spawn = Effect("SpawnEffect", () => [Effects.Sparks(count: 5, speed: 380)]);

    public static readonly Template Merge = Effect(
        "MergeEffect",
        () => [Flash(Theme.Gold), Ring(Theme.White), Effects.Sparks(count: 12, speed: 1100), Stars()]
    );

    public static readonly Template Vanish = Effect("VanishEffect", () => [Effects.Dust(count: 7, size: 80)]);

    /// <summary>A source has recharged, or a chest has opened.</summary>
    public static readonly Template Unlock = Effect("UnlockEffect", () => [Ring(Theme.Teal), Effects.Sparks(count: 8)]);

    public static readonly Template Booster = Effect(
        "BoosterEffect",
        () => [Flash(Theme.Pink), Ring(Theme.Pink), Effects.Sparks(count: 16, speed: 680)]
    );

    public static readonly Template BubbleBreak = Effect(
        "BubbleBreakEffect",
        () => [Ring(Theme.Blue), Debris(Art.Items.Get("status_bubble"), size: 38, gravity: 500)]
    );

    public static readonly Template BoxBreak = Effect(
        "BoxBreakEffect",
        () => [Effects.Dust(count: 6, size: 90), Debris(Art.Ui("carton_scrap"), size: 62, gravity: 1900)]
    );

    /// <summary>Plays one of these effects over a node.</summary>
    public static void Show(Template effect, Node at) => SmartPool.Instance.Spawn(effect, at.WorldPosition);

    /// <summary>
    /// The parts come as a function and not as nodes: it runs for each node the template builds,
    /// and no art is looked up before then.
    /// </summary>
    static Template Effect(string name, Func<Node[]> parts) =>
        new(
            name,
            () => new Node().OnLayer(Layers.BoardEffect).Holding(parts()).With(new AutoDeActiveAfterDelay(Lifetime))
        );

    static Image Ring(SKColor colour) => Swelling(Ui.Icon("ring", 300), colour, seconds: 0.42f);

    /// <summary>Behind the items, so that it never hides what it celebrates.</summary>
    static Image Flash(SKColor colour) =>
        Swelling(Ui.Icon("glow", 420), colour, seconds: 0.4f).OnLayer(Layers.BoardItem - 1);

    static Image Swelling(Image image, SKColor colour, float seconds)
    {
        var animator = new Animator { DefaultState = "Swell" };
        // Key times are shares of the state's length: a ring of 0.42 s grows from 0.3 to full size
        // throughout, stays opaque for the first quarter, about 0.1 s, and then fades to nothing.
        animator.State("Swell", seconds).Scale(image, (0, 0.3f), (1, 1, Ease.Out)).Fade(image, (0.25f, 1), (1, 0));
        image.Colour = colour;
        return image.With(animator);
    }

    static Particles Stars() => Debris(Art.Ui("star"), size: 44, gravity: 1300, count: 6);

    /// <summary>
    /// Gravity sets how heavy the scraps look: a carton's get 1900, a bubble's only 500.
    /// </summary>
    static Particles Debris(Sprite? sprite, float size, float gravity, int count = 10) =>
        new("Debris", sprite)
        {
            Burst = count,
            Speed = 900,
            Direction = (0, 250),
            Gravity = gravity,
            Drag = 3.5f,
            Lifetime = 0.7f,
            ParticleSize = size,
            EndScale = 0.5f,
            Spin = 480,
        };
}
