/*
 * Checks what becomes of events and gift codes when the server is slow and the game meanwhile
 * gives up, pauses or dies. The server's Meddle hook steers each test: HoldUp sets one that lets
 * the server do its work and then keeps the answer back, and other tests set their own. The field
 * held tells a test that a request has reached the server, so that it can pause or kill the game
 * at that moment. The server must be the game's backend before Start, which the constructor sees
 * to.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Quillonmoor.Standins;
using Vyk;
using Vyk.Models;

namespace Quillonmoor.Tests;

/// <summary>The whole game against a loopback server that takes its time.</summary>
public sealed class SlowServerTests : IDisposable
{
    readonly TestGame game = new() { HasBackend = true };
    readonly LoopbackBackend server;
    readonly ConcurrentDictionary<string, int> arrived = new();
    /// <summary>
    /// Changed on the server's threads and read on the test's, hence Interlocked and Volatile.
    /// HoldUp counts it up and down; the test of the dying game may instead set it to 1 and leave
    /// it there.
    /// </summary>
    int held;

    public SlowServerTests()
    {
        server = new(Path.Combine(game.DataDir, "server"), RunOptions.BuiltInContent, game.Clock);
        server.EventReceived += item => arrived.AddOrUpdate(item.eventName!, 1, (_, count) => count + 1);
        game.Backend = server.Origin;
    }

    public void Dispose()
    {
        // The server keeps its files in the game's folder, so it stops before that folder is removed.
        try
        {
            game.Kill();
        }
        finally
        {
            server.Dispose();
            game.Dispose();
        }
    }

    /// <summary>
    /// GetFiles throws on a missing folder, so that case gives an empty list. The var pattern
    /// always matches and only names the path.
    /// </summary>
    string[] EventFiles =>
        Path.Combine(game.DataDir, "EventData") is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : [];

    [Fact]
    public void Each_event_arrives_once_though_replies_are_slow_and_pauses_fall_while_pages_are_on_the_wire()
    {
        const int Rounds = 4;
        const int PerRound = 30;
        // Replies of 40 s, with time-outs forty times as quick: the worker's wait ran out in 30 s.
        HoldUp(Library.BatchPath, TimeSpan.FromSeconds(1));
        game.WaitsForWork = false;
        game.Start(_ => { });
        // Has to follow Start, because it wraps the transport of the run that Start made.
        game.Run.Services.Set<IHttpTransport>(
            new TimeLapse(game.Run.Services.Get<IHttpTransport>(), Library.BatchPath, speed: 40)
        );

        for (int round = 0; round < Rounds; round++)
        {
            Library.LogEvents(round * PerRound, PerRound);
            // Waits for a batch to be at the server, so that the pause falls while its answer is
            // outstanding.
            Assert.True(game.WaitInRealTime(() => Volatile.Read(ref held) > 0, seconds: 30));
            game.Run.SetPaused(true);
            game.Run.SetPaused(false);
        }
        var numbers = Enumerable.Range(0, Rounds * PerRound).Select(number => $"{number}").ToList();
        // The result is not asserted: if the time runs out, the counts below say what is missing.
        game.WaitInRealTime(() => numbers.TrueForAll(arrived.ContainsKey) && EventFiles.Length == 0, seconds: 30);
        // Gives late duplicates time to arrive before they are counted.
        game.Advance(30, step: 0.25f);

        int lost = numbers.Count(number => !arrived.ContainsKey(number));
        // Without Max, a lost event would add -1 and hide a duplicate of another.
        int copies = numbers.Sum(number => Math.Max(0, arrived.GetValueOrDefault(number) - 1));
        Assert.Equal((0, 0, 0), (lost, copies, EventFiles.Length));
    }

    [Fact]
    public void A_code_that_a_slow_server_grants_pays_once_though_the_panel_gave_up_first()
    {
        HoldUp("/api/giftcode", TimeSpan.FromSeconds(2));
        game.Start(_ => { }).WaitUntil(() => VykCore.Instance.IsLoggedIn);
        // Shorter than the server's answer takes.
        VykCore.Instance.SetRequestTimeOut(1);
        int gems = game.Data.Gem;
        game.TapThrough("SettingsButton", "Settings/GiftCode").Type("WELCOME");

        game.WaitsForWork = false;
        game.Tap("Redeem");
        // Goes one second of game time past the panel's patience. The frames do not wait for the
        // request, so the answer can still be outstanding.
        game.Advance(ValidatorGiftCode.PatienceSeconds + 1, step: 0.25f);
        Assert.True(game.Sees("GiftCodePanel/PendingState"));
        // The gems come without another tap, though the panel had stopped waiting.
        Assert.True(game.WaitInRealTime(() => game.Data.Gem == gems + 20, seconds: 10));
        game.WaitsForWork = true;
        game.CollectReward();

        // A launch after the payment must not pay again.
        Assert.Equal(gems + 20, game.Relaunch().Data.Gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_code_the_server_granted_as_the_game_died_is_paid_once_at_the_next_start(bool answerArrived)
    {
        game.Start(_ => { }).WaitUntil(() => VykCore.Instance.IsLoggedIn);
        int gems = game.Data.Gem;
        game.TapThrough("SettingsButton", "Settings/GiftCode").Type("WELCOME");
        // Two ways to die: with the answer in but the disk failing, so that the grant cannot be
        // written, or with the answer still held back and the game knowing nothing of the grant.
        if (answerArrived)
        {
            // The note of the redemption has landed before the request leaves; the game dies as it writes the grant.
            game.ExpectError("killed here");
            server.Meddle = async (http, handle) =>
            {
                if (http.Request.Path.StartsWithSegments("/api/giftcode"))
                    Interlocked.Exchange(ref held, 1);
                await handle();
            };
            // Disk work goes on as normal until the code's request reaches the server, and fails
            // from then on.
            game.DiskFault = _ => Volatile.Read(ref held) > 0 ? new IOException("killed here") : null;
        }
        else
            HoldUp("/api/giftcode", TimeSpan.FromSeconds(30));

        game.WaitsForWork = false;
        game.Tap("Redeem");
        // Each case has its own sign that the moment to die has come: the reward is on show, or
        // the request is at the server.
        Assert.True(
            game.WaitInRealTime(
                () => answerArrived ? game.Sees("RewardPanel") : Volatile.Read(ref held) > 0,
                seconds: 10
            )
        );
        game.Kill();
        // The next launch meets an ordinary server and a working disk, so what it pays comes from
        // asking again.
        server.Meddle = null;
        game.DiskFault = null;
        game.Start();

        Assert.True(game.WaitInRealTime(() => game.Data.Gem == gems + 20, seconds: 20));
        game.WaitsForWork = true;
        game.CollectReward();
        game.Relaunch();
        game.Advance(5);
        Assert.Equal(gems + 20, game.Data.Gem);
        // The stored note of the redemption must be gone once it is paid, or a later launch would
        // find it.
        Assert.False(game.Run.Prefs.Has(GiftCodeRedemption.KEY));
    }

    [Fact]
    public void A_refusal_of_two_hundred_kilobytes_is_shown_cut_short()
    {
        // 30 characters 7000 times over make 210,000.
        string message = string.Concat(Enumerable.Repeat("Not this code, nor any other. ", 7000));
        server.Meddle = async (http, handle) =>
        {
            if (!http.Request.Path.StartsWithSegments("/api/giftcode"))
            {
                await handle();
                return;
            }
            // The refusal is written without calling handle, so the server itself never deals with
            // the code.
            http.Response.ContentType = Http.Json;
            var refusal = new GiftCodeResult
            {
                code = GiftCodeResult.Refused,
                result = new() { message = message },
            };
            await http.Response.WriteAsync(VykJson.ToJson(refusal));
        };
        game.Start(_ => { }).WaitUntil(() => VykCore.Instance.IsLoggedIn);

        game.TapThrough("SettingsButton", "Settings/GiftCode").Type("WELCOME");
        game.Tap("Redeem");
        game.WaitUntil(() => game.Sees("GiftCodePanel/FailState"));

        string shown = ((Label)game.Node("GiftCodePanel/Reason")).Plain;
        // The lower bound catches a text cut far too short, such as an empty one.
        Assert.InRange(shown.Length, Ui.LongestServiceWords / 2, Ui.LongestServiceWords);
        // The last character shown is left out, so it may be a mark of the cut and not part of the
        // message.
        Assert.StartsWith(shown[..^1], message);
    }

    /// <summary>Answers each request of a path a while after the server has dealt with it.</summary>
    void HoldUp(string path, TimeSpan delay) =>
        server.Meddle = async (http, handle) =>
        {
            if (!http.Request.Path.StartsWithSegments(path))
            {
                await handle();
                return;
            }
            Interlocked.Increment(ref held);
            var wire = http.Response.Body;
            using var answer = new MemoryStream();
            // The server writes its answer into memory, so no byte of it leaves before the delay
            // is over.
            http.Response.Body = answer;
            await handle();
            await Task.Delay(delay);
            Interlocked.Decrement(ref held);
            http.Response.Body = wire;
            // Writing left the position at the end, from where the copy would send nothing.
            answer.Position = 0;
            // A game that has timed out or died aborts the request and cancels the copy. That is
            // expected here, so it is not thrown.
            await answer.CopyToAsync(wire, http.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        };
}
