using System.Diagnostics;

namespace Quillonmoor.Desktop;

/// <summary>Events, update, draw, wait; and nothing at all while the window is minimised.</summary>
/// <param name="afterFirstFrame">Called once, when the first frame is on the screen.</param>
sealed class GameLoop(Run run, GameWindow window, SdlAudio audio, Action afterFirstFrame)
{
    /// <summary>A display that goes away sends no event, so a minimised game looks now and then whether it has.</summary>
    static readonly TimeSpan MinimisedCheck = TimeSpan.FromSeconds(1);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly WindowEvents events = new(run, window);
    readonly FramePacer pacer = new(run.Screen);
    bool launched;

    double Now => clock.Elapsed.TotalSeconds;

    public void RunUntilQuit()
    {
        double lastFrame = Now;
        while (true)
        {
            bool playerActed = events.Pump();
            if (events.QuitRequested)
                return;
            audio.SetPaused(run.IsPaused);
            if (run.IsPaused)
            {
                // Minimised before the first frame: the game starts all the same, as it would behind the window.
                LaunchOnce();
                WindowEvents.Wait(MinimisedCheck);
                continue;
            }

            double now = Now;
            pacer.BeginFrame(now, playerActed || run.Input.IsHeld);
            run.Frame((float)(now - lastFrame));
            lastFrame = now;
            audio.Update();
            if (pacer.Draws)
            {
                window.VerticalSync = pacer.VerticalSync;
                window.Show(run);
                if (run.Time.Frame == 1)
                    Log.Info("Showed the first frame");
            }
            LaunchOnce();
            WaitForNextFrame();
        }
    }

    void LaunchOnce()
    {
        if (launched)
            return;
        launched = true;
        afterFirstFrame();
    }

    void WaitForNextFrame()
    {
        var rest = TimeSpan.FromSeconds(pacer.NextFrame - Now);
        if (rest <= TimeSpan.Zero)
            return;
        if (run.Screen.IsThrottled)
            WindowEvents.Wait(rest);
        else
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
