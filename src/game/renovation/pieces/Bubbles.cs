/*
 * Builds the bubble nodes together with their animators, and leaves it to the caller to place,
 * show and fill them through the out parameters. Task bubbles are steered from outside by triggers
 * named after their states, while the renovate bubble only plays its entrance. Speech is the
 * shared base for bubbles with a tail.
 */
namespace Quillonmoor.Renovation;

/// <summary>The speech bubbles that point at things on the map.</summary>
public static class Bubbles
{
    public const string Idle = "Idle";
    public const string Appear = "Appear";
    public const string Complete = "Complete";

    const float TailHeight = 20;

    /// <summary>A plate with a tail, which stands and springs on the tail's tip.</summary>
    public static Node Speech(SlabStyle style, float width, float height)
    {
        var tail = Ui.Icon("bubble_tail", 48).Named("Tail").On(Align.Bottom, y: 6);
        var bubble = Ui.Group(width, height, Ui.Plate(style, width, height), tail);
        // The pivot lies below the plate: at a height of 184 it is 1 + 20 / 184, about 1.11, which
        // is 20 pixels under the bottom edge. Scaling therefore grows the bubble out of the tail's
        // tip.
        bubble.Pivot = new(0.5f, 1 + TailHeight / height);
        return bubble.With(new KeptInView());
    }

    /// <summary>A task's icon over its price.</summary>
    /// <param name="mark">Shown when the task can be paid.</param>
    public static Node Task(out Image icon, out Label price, out Node mark)
    {
        var bubble = Speech(Theme.Card, 156, 184)
            .Named("TaskBubble")
            .Holding(
                Ui.Icon(Art.Coin, 116).Pin(Align.Top, y: 10).As(out icon),
                Ui.Row(Ui.Icon(Art.Coin, 42), Ui.Label("", Theme.Strong with { Size = 34 }).As(out price))
                    .Spaced(4)
                    .Pin(Align.Bottom, y: -14),
                mark = Ui.Icon("check", 70).Named("Payable").On(Align.TopRight, -6, 8)
            );
        var animator = new Animator { DefaultState = Appear };
        animator.State(Idle, 2.4f).MoveY(bubble, (0, 0), (0.5f, -8), (1, 0)).Loop();
        animator.State(Appear, 0.4f).Scale(bubble, (0, 0), (1, 1, Ease.OutBack)).Then(Idle);
        // Hops and squashes once a second until another trigger ends it, since the state loops.
        animator
            .State(Complete, 1)
            .MoveY(bubble, (0.1f, 0), (0.3f, -26, Ease.Out), (0.5f, 0, Ease.In))
            .ScaleY(bubble, (0, 1), (0.1f, 0.92f), (0.3f, 1.06f), (0.52f, 0.93f), (0.7f, 1))
            .Loop();
        // The states after the target are those that the trigger may leave. Appear is not among
        // them for Idle and Complete, so the entrance plays out before either takes effect.
        return bubble.With(
            animator
                .OnTrigger(Appear, Appear)
                .OnTrigger(Idle, Idle, Idle, Complete)
                .OnTrigger(Complete, Complete, Idle, Complete)
        );
    }

    /// <summary>A task's icon with a brush.</summary>
    public static Node Renovate(out Image icon)
    {
        const float Size = 108;
        var bubble = Ui.Plate(
                Theme.TealButton with
                {
                    Radius = Size,
                    Gloss = false,
                },
                Size,
                Size,
                Ui.Plate(Theme.Field with { Radius = Size, Outline = 0 }, 84, 80).At(0, -4),
                Ui.Icon(Art.Coin, 70).At(0, -4).As(out icon),
                Ui.Icon("brush", 60).On(Align.TopRight, -10, 14)
            )
            .Named("RenovateBubble")
            .With(new KeptInView());
        // With no following state and no triggers, the bubble stays at full size once it has
        // sprung up.
        var animator = new Animator { DefaultState = Appear };
        animator.State(Appear, 0.3f).Scale(bubble, (0, 0), (1, 1, Ease.OutBack));
        return bubble.With(animator);
    }
}
