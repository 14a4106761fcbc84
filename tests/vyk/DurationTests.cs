/*
 * Checks how the library measures play time: per session, in total, per key and as timed events.
 * Play advances the game in one-second frames, whereas Pause moves only the clock while the run is
 * paused, so the two kinds of time can be told apart in the sums. Totals are compared across Quit
 * and Start on one Library, whose stored preferences outlast a run.
 */
using Vyk;

namespace Quillonmoor.Tests;

public sealed class DurationTests : IDisposable
{
    readonly Library library = Library.Started(library => library.LoginReply.isNew = true);

    public void Dispose() => library.Dispose();

    IEnumerable<string> Reports => library.Http.To(Library.SessionPath).Select(sent => sent.Url.Query);

    [Fact]
    public void Sessions_are_reported_at_pause_and_quit_and_play_time_adds_up_across_runs()
    {
        Play(100);
        Pause(30);
        // Nothing was played since the last pause, so this one adds no report. The login reply
        // still says isNew in the second run, yet only the first report has True.
        Pause(30);
        Play(7);
        library.Quit();
        library.Start();
        Assert.Equal("""{"time_play_no_pause":107.0}""", library.Run.Prefs.GetString("VykTotalTimePlay"));
        Play(50);

        Assert.Equal(157, VykClient.GetTotalTimePlay());
        library.Quit();
        Assert.Equal(
            [
                "?duration=100&isFirstSessionTime=True",
                "?duration=7&isFirstSessionTime=False",
                "?duration=50&isFirstSessionTime=False",
            ],
            Reports
        );
    }

    [Fact]
    public void A_quit_before_the_first_frame_keeps_the_stored_play_time()
    {
        Play(9);
        library.Quit();
        // Launch plays no frame, unlike Start, so this run ends before its first one; the 9
        // seconds must not be overwritten.
        library.Launch();
        library.Quit();

        library.Start();

        Assert.Equal(9, VykClient.GetTotalTimePlay());
    }

    [Theory]
    [InlineData("mark", 32)]
    [InlineData("mark late", 12)]
    [InlineData("mark and withdraw", 2)]
    public void A_marked_pause_counts_as_play(string how, int seconds)
    {
        if (how != "mark late")
            library.Core.MarkPause();
        if (how == "mark and withdraw")
            library.Core.MarkResume();
        library.Run.SetPaused(true);
        library.SkipClock(TimeSpan.FromSeconds(20));
        if (how == "mark late")
            library.Core.MarkPause();
        // The run is already paused, so this adds 10 seconds to the same pause and ends it. Marked
        // from the start, 20 + 10 + 2 gives 32; marked after 20 seconds, 10 + 2 gives 12; with the
        // mark withdrawn, only the 2 played seconds count.
        Pause(10);
        Play(2);

        Assert.Equal((seconds, seconds), (VykClient.GetTotalTimePlay(), VykSessionTime.GetDuration()));
        // Reading the session's duration sets it back to zero; reading the total does not.
        Assert.Equal((seconds, 0), (VykClient.GetTotalTimePlay(), VykSessionTime.GetDuration()));
    }

    [Fact]
    public void Keys_run_side_by_side_or_one_at_a_time()
    {
        foreach (string key in new[] { "a", "b" })
        {
            VykTaskQuestDuration.GetInstance().Start(key);
            VykLevelDuration.GetInstance().Start(key);
            Play(3);
            Pause(60);
        }
        library.Quit();
        library.Start();
        Play(1);

        var (tasks, levels) = (VykTaskQuestDuration.GetInstance(), VykLevelDuration.GetInstance());
        // Task a runs on beside b, for 3 + 3 + 1 = 7 seconds, and b for 3 + 1 = 4. Starting level
        // b drops level a, which reads 0. The pauses add nothing, and running keys go on after a
        // relaunch without a new Start.
        Assert.Equal(
            (7, 4, 0, 4),
            (tasks.GetDuration("a"), tasks.GetDuration("b"), levels.GetDuration("a"), levels.GetDuration("b"))
        );
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Text in place of a number,
    /// or JSON that is cut short, gives 0.
    /// </summary>
    [Theory]
    [InlineData("""{"k":2.5}""", 2)]
    [InlineData("""{"k":35e-1}""", 4)]
    [InlineData("""{"k":"x"}""", 0)]
    [InlineData("""{"k":3""", 0)]
    public void Stored_totals_round_to_even_and_a_damaged_one_starts_afresh(string stored, int seconds)
    {
        library.ExpectError("VykDuration From Cache: ");
        library.Run.Prefs.SetString("DurationWatcher", stored);

        DurationWatcher.GetInstance().OnLoadGame();

        Assert.Equal(seconds, DurationWatcher.GetInstance().GetDuration("k"));
    }

    [Fact]
    public void Play_time_events_come_only_when_the_login_asks_for_them()
    {
        library.Advance(25, step: 0.1f);
        Assert.True(library.Core.IsAllowSendScore());
        library.LoginReply.delaySendTimePlay = 10;
        // Logs in again so that the new delay is taken up. The next 25 seconds hold two full spans
        // of 10; the 25 before it must add no event.
        library.Core.Init();

        library.Advance(25, step: 0.1f);

        Assert.Equal(
            ["time_play_realtime_log 10", "time_play_realtime_log 10"],
            library.Pages.SelectMany(page => page).Select(item => $"{item.eventName} {item.parameters![1].value}")
        );
    }

    void Play(int seconds) => library.Advance(seconds, step: 1);

    void Pause(int seconds)
    {
        library.Run.SetPaused(true);
        library.SkipClock(TimeSpan.FromSeconds(seconds));
        library.Run.SetPaused(false);
    }
}
