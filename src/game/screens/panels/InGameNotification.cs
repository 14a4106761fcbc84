namespace Quillonmoor.Screens;

/// <summary>A banner that slides in from the top and hides itself.</summary>
/// <param name="realTime">
/// Whether it keeps real time rather than game time, for news of the world outside the game, which must reach the
/// player while a tutorial holds the game still.
/// </param>
public sealed class InGameNotification(Animator ani, Label txtNotification, bool realTime = false) : Behaviour
{
    const float ShownSeconds = 2.5f;
    const float SlideSeconds = 0.3f;
    const float Drop = 300;

    bool isClosing;

    /// <summary>The hidden banner, for a scene to add.</summary>
    /// <param name="realTime">It slides and waits in real time, and shows over a tutorial's shade.</param>
    public static Node Build(out InGameNotification notification, bool realTime = false)
    {
        var label = Ui.Paragraph("");
        var banner = Ui.Backed(Theme.Card, label).Named(nameof(InGameNotification)).Pin(Align.Top, y: Drop / 2);
        var ani = new Animator { RealTime = realTime };
        ani.State("NotiOn", SlideSeconds).MoveY(banner, (0, -Drop), (1, 0, Ease.OutBack));
        ani.State("NotiOff", SlideSeconds)
            .MoveY(banner, (0, 0), (1, -Drop, Ease.InBack))
            .Fade(banner, (0.6f, 1), (1, 0));
        return banner
            .OnLayer(realTime ? Layers.Notice : Layers.Toast)
            .Hidden()
            .With(ani, notification = new(ani, label, realTime));
    }

    /// <param name="seconds">How long it stays in, for a text that takes longer to read than the usual line.</param>
    public void OnShow(Text text, float seconds = ShownSeconds)
    {
        // The last text's timers must not take this one away early.
        StopRoutines();
        txtNotification.Text = text;
        Node.Active = true;
        isClosing = false;
        ani.Play("NotiOn");
        Later(seconds, OnHide);
    }

    public void OnHide()
    {
        if (isClosing)
            return;
        StopRoutines();
        isClosing = true;
        ani.Play("NotiOff");
        Later(SlideSeconds, Disable);
    }

    public void Disable() => Node.Active = false;

    void Later(double seconds, Action action)
    {
        if (realTime)
            RealSeconds(seconds).OnCompleted(action);
        else
            After(seconds, action);
    }
}
