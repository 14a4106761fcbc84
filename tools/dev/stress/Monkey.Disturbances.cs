/*
 * Disturbs a running game with pauses, resizes, clock jumps, network changes and relaunches, each
 * at random. Disturb rolls for each kind, and Happen notes and counts a disturbance before
 * carrying it out. A relaunch also compares the loaded state with the save and then opens the
 * books anew.
 */
using Quillonmoor.Standins;

namespace Quillonmoor.Dev;

// What happens to the game besides the pointer.
public sealed partial class Monkey
{
    /// <summary>What the game is meant to log when a service fails.</summary>
    static readonly string[] NetworkComplaints =
    [
        "Error : ",
        "App open ad is not ready yet.",
        "Failed to log in Google",
        "Async encountered an error: The service is unavailable.",
        "Async encountered an error: The token has expired.",
    ];

    static readonly string[] AccountServices = ["google", "facebook", "authentication", "documents", "legacy"];
    /// <summary>
    /// From 72 seconds up to 400 days.
    /// </summary>
    static readonly double[] ClockJumpHours = [0.02, 0.3, 3, 25, 24 * 8, 24 * 400];

    void Disturb()
    {
        // Each roll is separate, so one call may bring several disturbances or none.
        if (OneIn(100))
            Happen("pauses", Pause);
        if (OneIn(100))
            Happen("resizes", () => game.Resize(random.Next(200, 2000), random.Next(200, 1400)));
        if (OneIn(100))
            Happen("clock jumps", JumpClock);
        if (OneIn(150))
            Happen("network changes", ChangeNetwork);
        // A relaunch would be a way out of any screen.
        if (actionsAway < Curiosity && OneIn(300))
            Happen("relaunches", Relaunch);
    }

    void Happen(string what, Action happen)
    {
        // Noted first, so that the disturbance is on record even if it throws.
        Note(what);
        findings.Count(what);
        happen();
    }

    void Pause()
    {
        game.Run.SetPaused(true);
        if (OneIn(2))
            JumpClock();
        game.Run.SetPaused(false);
    }

    /// <summary>
    /// About one jump in three goes backwards, so 25 hours may become minus 25.
    /// </summary>
    void JumpClock() => game.SkipClock(TimeSpan.FromHours(Pick(ClockJumpHours) * (OneIn(3) ? -1 : 1)));

    void ChangeNetwork()
    {
        bool works = OneIn(2);
        // With the network up, all the services work; with it down, each still works half the
        // time, which gives partial outages.
        foreach (string service in AccountServices)
            game.SwitchAccounts(service, works || OneIn(2) ? "works" : "fails");
        game.Adverts.HasRewarded = works;
        // With two dollar signs only doubled braces interpolate, so the single ones stay JSON.
        game.Run.Settings.Override(
            $$"""{ "standIns": { "adverts": { "rewarded": "{{(works ? "fill" : "noFill")}}" } } }"""
        );
        if (game.HasBackend)
            game.Run.Services.Get<LoopbackBackend>().Fault = works ? BackendFault.None : BackendFault.Unreachable;
    }

    void Relaunch()
    {
        if (OneIn(3))
            game.Kill();
        else
            game.Quit();
        if (OneIn(2))
            JumpClock();
        game.Host.Voices.Clear();
        game.Launch();
        // Taken before the scene loads, to have something to hold the loaded state against.
        var saved = game.Saved;
        game.WaitForScene(SceneNames.Decoration);
        // A game that has not got past its first tutorial starts anew, and a cloud save may be ahead of this one.
        if (
            saved.Tutorials.Contains(Tutorials.FirstSession)
            && !game.IsSignedIn
            && Holdings.Describe(saved) != Holdings.Describe(game.State)
        )
            Report($"A launch made\n  {Holdings.Describe(game.State)} of\n  {Holdings.Describe(saved)}");
        OpenBooks();
    }
}
