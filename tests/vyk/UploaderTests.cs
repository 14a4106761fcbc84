/*
 * Follows logged events from the queue into pages sent to the backend, into files when sending
 * fails or the game pauses or quits, and back out of those files on a later pass; stored login
 * records are checked in the same way. A test prepares the answers and stored files, starts the
 * library, logs events and waits for pages to arrive. library.Pages shows what was sent, while
 * library.Files and library.Spooled show what lies on disk. Answers and files meant for the first
 * pass must be in place before Start.
 */
using Vyk;
using Vyk.Models;

namespace Quillonmoor.Tests;

public sealed class UploaderTests : IDisposable
{
    readonly Library library = new();

    public void Dispose() => library.Dispose();

    /// <summary>
    /// Refused pages count as well, so an event that is sent again appears twice.
    /// </summary>
    IEnumerable<string?> Sent => library.Pages.SelectMany(page => page).Select(item => item.eventName);

    [Fact]
    public void Events_carry_their_parameters_in_a_fixed_order()
    {
        library.ExpectError("is null or empty!!");
        library.Start().Core.SetInstallChannel("shop");
        // All expected lines carry this one time, so the clock must not move between the calls
        // below.
        long now = library.Run.UtcNow.Ticks;

        // A blank name is refused with an error, so this event has no line among the expected
        // ones.
        VykAnalytics.LogEvent("   ");
        // Parameters named like the library's own, or without a name, are dropped; only a=5 is
        // left, and the real time and channel are added at the end.
        VykAnalytics.LogEvent(
            "own",
            new("installChannel", "x"),
            new("utcTime", "x"),
            new("", "x"),
            new Parameter("a", 5)
        );
        // Equal names are summed at the place of the first: a is 1+3 = 4, then b=2.
        VykAnalytics.CounterLog([new("a", 1), new("b", 2), new("a", 3)], "t");
        VykAnalytics.AdImpressionLog("3", "p", "s", "banner", 0.25, "g", "u", "sg");
        library.Run.Scenes.Register("Merge", _ => { });
        // Loading a scene logs an event by itself, the fourth expected line.
        library.Run.Scenes.Load("Merge");
        library.WaitUntil(() => library.Pages.Count > 0);

        string[] expected =
        [
            "own sdkVersion=1.2.3.8 a=5",
            "counter_log sdkVersion=1.2.3.8 counterType=t group= subGroup= userType= mainLevel= a=4 b=2",
            "ad_impression_log sdkVersion=1.2.3.8 targetLevel=3 adPlatform=p adSource=s adType=banner value=0.25 group=g subGroup=sg userType=u",
            "counter_log sdkVersion=1.2.3.8 counterType=scene_active group= subGroup= userType= mainLevel= Merge=1",
        ];
        Assert.Equal(
            expected.Select(start => $"{start} utcTime={now} installChannel=shop"),
            library
                .Pages[0]
                .Select(item => item.eventName + string.Concat(item.parameters!.Select(p => $" {p.name}={p.value}")))
        );
    }

    [Fact]
    public void Logging_touches_neither_disk_nor_network_from_any_thread()
    {
        // Lets the requests and files of the start settle, so that they do not fall between the
        // two footprints.
        library.Start().Advance(1.5);
        var before = Footprint();

        Parallel.For(0, 25, number => VykAnalytics.LogEvent($"{number}"));

        Assert.Equal(before, Footprint());
        library.WaitUntil(() => library.Pages.Count == 3);
        // A page holds at most ten events, so 25 make three pages. Threads may interleave, so the
        // names are checked for completeness and not for order.
        Assert.Equal([10, 10, 5], library.Pages.Select(page => page.Count));
        Assert.Equal(25, Sent.Distinct().Count());

        (int, long) Footprint() =>
            (
                library.Http.Requests.Count,
                new DirectoryInfo(library.DataDir)
                    .EnumerateFiles("*", SearchOption.AllDirectories)
                    .Sum(file => 1 + file.Length)
            );
    }

    [Fact]
    public void From_the_first_failed_page_the_pass_goes_to_files_which_are_then_resent()
    {
        library.ExpectError("HTTP 503");
        // The request is recorded before its answer is chosen, so a count of 2 means that the
        // second page is the one refused.
        library.Http.On(Library.BatchPath, _ => ScriptedHttp.Reply(library.Pages.Count == 2 ? 503 : 200));
        library.Start();

        var names = Library.LogEvents(1, 25);
        // Ten events are accepted, ten refused, and the last five are not tried in that pass. The
        // 15 from the files then bring the total to 35, with events 11 to 20 sent twice.
        library.WaitUntil(() => Sent.Count() == 35);
        // Gives the resent files time to be deleted after their answer.
        library.Advance(0.5);

        Assert.Equal([.. names[..20], .. names[10..]], Sent);
        Assert.Empty(library.Files("EventData"));
    }

    /// <summary>
    /// The settings are in milliseconds: 1000 after a success and 3000 after a failure. Zero or a
    /// negative value would mean no wait, so 5 and 10 seconds are used instead.
    /// </summary>
    [Theory]
    [InlineData("""{"backgroundInterval":1000,"backgroundIntervalMax":3000}""", 200, 1)]
    [InlineData("""{"backgroundInterval":1000,"backgroundIntervalMax":3000}""", 0, 3)]
    [InlineData("""{"backgroundInterval":0,"backgroundIntervalMax":-1}""", 200, 5)]
    [InlineData("""{"backgroundInterval":0,"backgroundIntervalMax":-1}""", 0, 10)]
    public void The_wait_is_longer_after_a_failure_and_never_nothing(string config, int status, int seconds)
    {
        library.Http.On("/api/config", config);
        library.Http.On(Library.BatchPath, "", status);
        library.Start();

        // The first pass serves only as the starting point of the measurement.
        double first = NextPass();

        Assert.Equal(seconds, NextPass() - first, tolerance: 0.5);

        double NextPass()
        {
            int passes = library.Pages.Count;
            // A pass shows itself only by a page, so there has to be an event to send.
            Library.LogEvents(1, 1);
            library.WaitUntil(() => library.Pages.Count > passes);
            return library.Run.Time.Real;
        }
    }

    [Fact]
    public void A_failed_cycle_does_not_end_the_runner_but_a_stop_does()
    {
        library.ExpectError("first cycle");
        library.Start();
        int cycles = 0;
        var runner = new ScheduledTaskRunnerService(1000);

        runner
            .StartAsync(() => ++cycles == 1 ? throw new InvalidOperationException("first cycle") : Task.CompletedTask)
            .Forget();
        library.Advance(2.5);
        runner.RequestStop();
        library.Advance(3);

        // Cycles run at about 0, 1 and 2 seconds, the first one throwing. The three seconds after
        // the stop must add none.
        Assert.Equal(3, cycles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_or_a_kill_while_minimised_keeps_the_queue_and_the_pages_of_a_stalled_pass(bool quits)
    {
        // The batch never gets an answer, so the pass hangs with its first page under way.
        library.Start().Http.On(Library.BatchPath, _ => null);
        library.WaitsForWork = false;
        // Starting at 10 gives every name two digits, so sorting the names as text below keeps the
        // order of logging.
        var names = Library.LogEvents(10, 25);
        library.WaitInRealTime(() => library.Pages.Count == 1);
        names.AddRange(Library.LogEvents(35, 3));

        if (quits)
            library.Quit();
        else
        {
            // The pause has to come before the kill, as it is the point at which the events are
            // written.
            library.Run.SetPaused(true);
            library.Kill();
        }

        Assert.Equal(names, library.Spooled.Order());
    }

    [Fact]
    public void Events_that_cannot_be_written_stay_queued()
    {
        library.ExpectError("Write file error: ");
        // With a file in the folder's place, neither the offline pass nor the pause can write.
        File.WriteAllText(Path.Combine(library.DataDir, "EventData"), "a file where the folder should be");
        library.Start().Http.IsReachable = false;
        var names = Library.LogEvents(1, 12);

        library.Advance(6);
        library.Run.SetPaused(true);
        library.Run.SetPaused(false);
        library.Http.IsReachable = true;
        library.WaitUntil(() => library.Pages.Count == 2);

        // The twelve events arrive as pages of ten and two, each once and in their old order.
        Assert.Equal(names, Sent);
    }

    [Fact]
    public void A_pause_writes_the_queue_as_json_lines_in_a_file_named_for_the_moment()
    {
        // The file name is this UTC moment down to the millisecond: 2027-01-31 23:59:59.042.
        library.Start().Clock.SetUtcNow(new(2027, 1, 31, 23, 59, 59, 42, TimeSpan.Zero));
        // Twelve is more than a page holds, yet all go into one file.
        for (int i = 0; i < 12; i++)
            VykClient.AddLogRequestToQueue(new("e", [new("n", "\"é\n")]));

        library.Run.SetPaused(true);

        string file = Assert.Single(library.Files("EventData"));
        // The line break inside the value is escaped, so one event stays on one line; é is written
        // as plain UTF-8.
        string line =
            """{"eventName":"e","parameters":[{"name":"n","value":"\"é\n"},{"name":"installChannel","value":""}]}""";
        Assert.Equal("20270131_235959_042.jsonl", Path.GetFileName(file));
        Assert.Equal(
            System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(line + "\n", 12))),
            File.ReadAllBytes(file)
        );
    }

    [Fact]
    public void Stored_files_are_sent_for_their_good_lines_unless_too_old_or_half_made()
    {
        // Together with the next file this brackets the age limit: 09:59 on that day is too old,
        // 10:01 is still sent.
        Store("EventData/20260224_095900_000.jsonl", Line("expired"));
        // The blank line, the null and the cut-off line are skipped, and a and b still go out as
        // one page.
        Store("EventData/20260224_100100_000.jsonl", $"{Line("a")}\n  \nnull\n{{\"eventName\":\"cut\n{Line("b")}");
        Store("EventData/20260224_100100_000.jsonl.tmp", $"{Line("a")}\n{{\"event");
        Store("EventData/20260310_000000_000.jsonl", "junk");
        // A name that holds no date does not keep a file from being sent.
        Store("EventData/notes.txt", Line("c"));

        library.Start().WaitUntil(() => library.Files("EventData").Length == 1);

        Assert.Equal(["a b", "c"], library.Pages.Select(page => string.Join(' ', page.Select(item => item.eventName))));
        // A file without a single readable line is neither sent nor deleted. The expired and the
        // half-made one are gone.
        Assert.Equal("junk", File.ReadAllText(library.Files("EventData")[0]));

        static string Line(string name) => $$"""{"eventName":"{{name}}","parameters":[]}""";
    }

    [Fact]
    public void While_the_backend_takes_no_events_a_cycle_tries_one_stored_file_and_waits_the_longer_interval()
    {
        library.ExpectError("HTTP 503");
        // The letters become the last digit of the time, so a is the oldest file and the first in
        // line.
        foreach (string name in new[] { "a", "b", "c" })
            Store(
                $"EventData/20260311_09000{name[0] - 'a'}_000.jsonl",
                $$"""{"eventName":"{{name}}","parameters":[]}"""
            );
        library.Http.On(Library.BatchPath, "", 503);

        library.Start().Advance(11);

        Assert.InRange(library.Pages.Count, 1, 3);
        // A refusal ends the cycle's resending, so b and c are not tried while a keeps failing.
        Assert.All(library.Pages, page => Assert.Equal("a", page[0].eventName));
        library.Http.On(Library.BatchPath, "");
        library.Advance(6);
        // Once the backend accepts again, the remaining files follow without a long wait for each.
        Assert.Empty(library.Files("EventData"));
    }

    [Fact]
    public void A_file_that_grows_while_it_is_being_sent_is_kept()
    {
        library.Start().Advance(0.5);
        WriteFileService.WriteFileSync(library.DataDir, [new("sent")]);
        var writtenAt = library.Clock.GetUtcNow();

        var resend = ReadFileService.ReadFiles(
            library.DataDir,
            _ =>
            {
                // Setting the clock back to the first write gives the late event the same file
                // name while that file is being sent. Deleting the file afterwards without a look
                // at its content would lose the event.
                library.Clock.AdjustTime(writtenAt);
                return Task.FromResult(WriteFileService.WriteFileSync(library.DataDir, [new("late")]));
            },
            dayLimit: 15
        );
        library.WaitUntil(() => resend.IsCompleted);

        Assert.Contains("late", library.Spooled);
    }

    /// <summary>
    /// A 500 counts as an answer just like a 200, so the records go. With 503 or no connection both
    /// days' files stay.
    /// </summary>
    [Theory]
    [InlineData(200, 0)]
    [InlineData(500, 0)]
    [InlineData(503, 2)]
    [InlineData(0, 2)]
    public void A_failed_login_is_kept_until_the_server_has_answered_it(int status, int filesLeft)
    {
        library.ExpectError("HTTP 50");
        library.Start().Advance(0.5);
        SaveLoginService.WriteFileSync(library.DataDir, new("first"));
        // The day has one file and the first record in it stands: "second" is never sent.
        SaveLoginService.WriteFileSync(library.DataDir, new("second"));
        Assert.Equal("2026-03-11.jsonl", Path.GetFileName(Assert.Single(library.Files("LoginData"))));
        library.SkipClock(TimeSpan.FromDays(1));
        SaveLoginService.WriteFileSync(library.DataDir, new("today"));
        // Half made when the game was killed: the whole record is in the file it was to replace.
        Store("LoginData/2026-03-12.jsonl.tmp", VykJson.ToJson(new LoginInfo("today")));
        library.Http.On(Library.LoginPath, "", status);

        library.Advance(2.5);

        // Skips the login of the start. Failed records are tried again within the time, hence
        // Distinct; "today" is sent even when "first" has failed.
        Assert.Equal(["first", "today"], library.Logins.Skip(1).Select(login => login.appId).Distinct());
        Assert.Equal(filesLeft, library.Files("LoginData").Length);
        Assert.DoesNotContain(library.Files("LoginData"), path => path.EndsWith(".tmp"));
    }

    [Fact]
    public void Without_a_session_no_stored_login_is_sent()
    {
        library.ExpectError("HTTP 503");
        library.Http.On(Library.LoginPath, "", 503);
        library.Start().Advance(0.5);
        library.SkipClock(TimeSpan.FromDays(1));

        library.Advance(60, step: 0.25f);

        // The three are the session's own attempts at about 0, 10 and 30 seconds, and no stored
        // record adds to them. The two files are one for each day on which a login failed.
        Assert.Equal(3, library.Logins.Count);
        Assert.Equal(2, library.Files("LoginData").Length);
    }

    [Fact]
    public void A_browser_sends_from_the_main_thread_and_requeues_instead_of_writing()
    {
        library.Platform = PlatformKind.Browser;
        // The first page meets a lost connection and the next one is accepted.
        library.Http.On(Library.BatchPath, _ => ScriptedHttp.Reply(library.Pages.Count == 1 ? 0 : 200));
        library.Start();
        var names = Library.LogEvents(1, 3);

        library.WaitUntil(() => library.Pages.Count == 2);
        Library.LogEvents(4, 1);
        library.Run.SetPaused(true);

        // The failed events return to the queue and are sent again. Event 4 goes out on the pause
        // itself, as no time passes after it.
        Assert.Equal([.. names, .. names, "4"], Sent);
        Assert.Equal("", library.Http.To(Library.BatchPath)[0].Headers["PackageName"]);
        Assert.Empty(library.Files("EventData"));
    }

    /// <summary>
    /// The path is relative to the data folder and names the subfolder, so a test can lay down what
    /// an earlier run would have left.
    /// </summary>
    void Store(string path, string text) => AtomicFile.Write(Path.Combine(library.DataDir, path), text);
}
