namespace Quillonmoor.Screens;

/// <summary>Sparks, confetti and the small idle motions that screens share.</summary>
public static class Effects
{
    public static Particles Sparks(int count = 12, float speed = 520, bool playsWhenShown = true) =>
        new("Sparks", Art.Ui("sparkle"))
        {
            Burst = count,
            PlaysWhenShown = playsWhenShown,
            Speed = speed,
            Drag = 4,
            ParticleSize = 56,
            Colours = [Theme.White, Theme.Gold],
        };

    public static Particles Dust(int count = 8, float size = 110) =>
        new("Dust", Art.Ui("puff"))
        {
            Burst = count,
            Speed = size * 3,
            Drag = 4,
            ParticleSize = size,
            EndScale = 1.3f,
            Spin = 60,
        };

    public static Particles Confetti(int count = 70, bool playsWhenShown = true) =>
        new("Confetti", Art.Ui("confetti"))
        {
            Burst = count,
            PlaysWhenShown = playsWhenShown,
            Speed = 1900,
            Direction = (0, 130),
            Gravity = 1100,
            Drag = 2.2f,
            Lifetime = 2.2f,
            ParticleSize = 48,
            EndScale = 0.8f,
            Spin = 420,
            RealTime = true,
            Colours = [Theme.Red, Theme.Gold, Theme.Teal, Theme.Pink, Theme.Blue, Theme.Cream],
        };

    /// <summary>Slow glints over an area, for something precious.</summary>
    public static Particles Glints(float width, float height, float rate = 3) =>
        new Particles("Glints", Art.Ui("sparkle"))
        {
            Rate = rate,
            Speed = 30,
            Lifetime = 0.9f,
            ParticleSize = 42,
            Colours = [Theme.White, Theme.Gold],
        }.Sized(width, height);

    /// <summary>A turning sunburst to stand behind a reward.</summary>
    public static Image Rays(float size)
    {
        var rays = StillRays(size);
        return rays.Looping(14, spin => spin.Rotate(rays, (0, 0), (1, 360, Ease.Linear)));
    }

    /// <summary>A sunburst that stands still, for behind something that is on screen for long.</summary>
    public static Image StillRays(float size)
    {
        var rays = Ui.Icon("rays", size).Named("Rays");
        rays.Colour = Theme.Gold;
        return rays;
    }

    /// <summary>Breathes, to draw the eye.</summary>
    public static T Pulsing<T>(this T node, float scale = 1.07f)
        where T : Node => node.Looping(1.1f, pulse => pulse.Scale(node, (0, 1), (0.5f, scale), (1, 1)));

    public static T Bobbing<T>(this T node, float height = 10)
        where T : Node => node.Looping(1.8f, bob => bob.MoveY(node, (0, 0), (0.5f, -height), (1, 0)));

    /// <summary>An animator that rests in "Idle", and in another state shakes a gift that waits to be opened.</summary>
    public static Animator GiftAnimator(Node gift, string waiting = "GiftIdle")
    {
        var animator = new Animator { RealTime = true };
        animator.State("Idle", 0);
        animator
            .State(waiting, 1.2f)
            .Scale(gift, (0, 1), (0.15f, 1.15f), (0.55f, 1.15f), (0.7f, 1))
            .Rotate(gift, (0.1f, 0), (0.2f, -10), (0.3f, 10), (0.4f, -7), (0.5f, 5), (0.6f, 0))
            .Loop();
        return animator;
    }

    /// <summary>Gives a node an animator with one endless "Idle" state.</summary>
    public static T Looping<T>(this T node, float length, Action<AnimationState> define)
        where T : Node
    {
        var animator = new Animator { DefaultState = "Idle", RealTime = true };
        define(animator.State("Idle", length).Loop());
        return node.With(animator);
    }
}
