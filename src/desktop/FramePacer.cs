namespace Quillonmoor.Desktop;

/// <summary>
/// Decides when frames are due and which are drawn. The game asks for a low rate the moment a press ends; that is
/// honoured only once the player has been away for a while, so that whatever a click set off plays smoothly.
/// </summary>
public sealed class FramePacer(Screen screen)
{
    public const double IdleAfter = 8;
    const int FullRate = 60;

    // Under vertical sync the timer runs a little fast, so that the display sets the pace and the two never beat.
    const double SyncSlack = 0.97;

    double lastAction;
    bool syncAtFullRate = true;
    int framesSinceDraw;

    /// <summary>When the frame after the current one is due, in seconds.</summary>
    public double NextFrame { get; private set; }
    public bool Draws => framesSinceDraw == 0;
    public bool VerticalSync => screen.IsThrottled ? screen.VerticalSync : syncAtFullRate;

    public void BeginFrame(double now, bool playerActed)
    {
        if (playerActed)
            lastAction = now;
        bool wantsFullRate = screen.TargetFrameRate >= FullRate;
        if (wantsFullRate)
            syncAtFullRate = screen.VerticalSync;
        bool throttled = screen.IsThrottled = !wantsFullRate && now - lastAction >= IdleAfter;
        framesSinceDraw = throttled && framesSinceDraw + 1 < screen.RenderInterval ? framesSinceDraw + 1 : 0;

        double period = (VerticalSync ? SyncSlack : 1) / (throttled ? screen.TargetFrameRate : FullRate);
        // A slightly late frame keeps the beat; after a stall or an early wake-up the beat starts afresh.
        NextFrame = (now >= NextFrame && now - NextFrame < period ? NextFrame : now) + period;
    }
}
