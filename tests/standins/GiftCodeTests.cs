using CsCheck;
using Vyk;
using static Quillonmoor.Tests.GiftCodeWire;

namespace Quillonmoor.Tests;

/// <summary>Gift codes whose answers come late, are lost, or come twice, against a server that grants each code once.</summary>
public sealed class GiftCodeTests : IDisposable
{
    readonly GiftCodeWire wire = new();
    int gems;

    public void Dispose() => wire.Dispose();

    WiredGame Game => wire.Game;

    int Gained => Game.Data.Gem - gems;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_code_whose_answer_is_on_the_wire_is_not_sent_again_and_pays_once(bool afterAStart)
    {
        gems = wire.Start(_ => { }).Data.Gem;
        Redeem(Game, "WELCOME");
        if (afterAStart)
        {
            wire.Kill();
            wire.Start();
            // The game's own asking again is on the wire.
            Game.WaitUntil(() => wire.Held > 0);
        }
        else
            Game.Advance(APIController.RedeemPatienceSeconds + 1, step: 0.25f);

        Redeem(Game, "WELCOME");
        while (wire.Held > 0)
            wire.Let();
        Game.CollectReward();

        Assert.Equal((afterAStart ? 2 : 1, WelcomeGems), (wire.Sent.Count, Gained));
        Game.Relaunch().Advance(5);
        Assert.Equal((WelcomeGems, false), (Gained, Game.Run.Prefs.Has(GiftCodeRedemption.KEY)));
    }

    [Fact]
    public void A_code_whose_answer_was_lost_stays_open_through_another_code_that_is_refused()
    {
        gems = wire.Start(_ => { }).Data.Gem;
        Redeem(Game, "WELCOME");
        wire.Lose();
        Redeem(Game, Unknown);
        wire.Let();
        Assert.True(Game.Sees("GiftCodePanel/FailState"));

        Game.Quit();
        wire.Start();
        Settle(wire);
        Assert.Equal(WelcomeGems, Gained);
    }

    [Fact]
    public void A_start_asks_again_once_logged_in_and_keeps_asking_in_the_run_until_answered()
    {
        gems = wire.Start(_ => { }).Data.Gem;
        Redeem(Game, "WELCOME");
        wire.Kill();
        // A login that takes a minute: asking before it would fail, and cost a wait after it.
        wire.SlowLogins();
        Game.Start();
        Game.Advance(60, step: 0.25f);
        wire.LetLoginsThrough();
        wire.WaitForLogin();

        Game.WaitUntil(() => wire.Held > 0, seconds: 2);
        wire.Lose();
        int asked = wire.Sent.Count;
        Game.Advance(1);
        Assert.Equal(asked, wire.Sent.Count);
        Game.WaitUntil(() => wire.Held > 0, seconds: 30);
        wire.Let();

        Assert.Equal(WelcomeGems, Gained);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("late")]
    [InlineData("never left")]
    public void No_answer_yet_is_told_as_such_and_the_gift_still_comes_by_itself(string how)
    {
        gems = wire.Start(_ => { }).Data.Gem;
        wire.IsOffline = how == "never left";
        Redeem(Game, "WELCOME");
        if (how == "lost")
            wire.Lose();
        else
            Game.Advance(APIController.RedeemPatienceSeconds + 1, step: 0.25f);

        Assert.Superset(
            new HashSet<string>
            {
                SettingsText.Of("gift_pending").ToString(),
                SettingsText.Of("gift_pending_hint").ToString(),
            },
            Game.Texts("GiftCodePanel/PendingState").ToHashSet()
        );
        wire.IsOffline = false;
        Game.WaitUntil(() => wire.Held > 0, seconds: 30);
        wire.Let();
        Game.CollectReward();
        Assert.Equal((WelcomeGems, false), (Gained, Game.Sees("GiftCodePanel")));
    }

    [Fact]
    public void A_code_refused_when_asked_again_is_told_once()
    {
        wire.Start(_ => { });
        Redeem(Game, Unknown);
        wire.Kill();
        wire.Start();
        Game.WaitUntil(() => wire.Held > 0);
        wire.Let();

        Assert.Contains(Game.Texts("GiftCodeRedemption"), shown => shown.Contains(Unknown));
        Game.Quit();
        wire.Start().Advance(10);
        Assert.Equal((2, false), (wire.Sent.Count, Game.Sees("GiftCodeRedemption/InGameNotification")));
    }

    /// <summary>What can happen to a gift code, in any order.</summary>
    public enum Act
    {
        /// <summary>The player redeems the code.</summary>
        Redeem,

        /// <summary>The player redeems the code with no network, which comes back after.</summary>
        RedeemOffline,

        /// <summary>The oldest answer on the wire arrives.</summary>
        Answer,

        /// <summary>The oldest answer on the wire is lost; the server dealt with its request.</summary>
        Lose,

        /// <summary>Time passes: the panel gives up, and whatever answer arrives after is late.</summary>
        Wait,

        /// <summary>The next start's login takes two seconds.</summary>
        SlowLogin,

        /// <summary>The game dies with every answer on the wire, and starts again.</summary>
        Kill,

        /// <summary>The game is closed and started again.</summary>
        Start,
    }

    public sealed record Step(Act Act, string Code)
    {
        public override string ToString() => Act is Act.Redeem or Act.RedeemOffline ? $"{Act} {Code}" : $"{Act}";
    }

    [Fact]
    public void Whatever_happens_on_the_wire_each_code_the_server_spent_pays_once_and_no_refusal_is_shown_for_a_gift_to_come()
    {
        var step = Gen.Select(
            Gen.Frequency(
                (4, Act.Redeem),
                (1, Act.RedeemOffline),
                (3, Act.Answer),
                (2, Act.Lose),
                (1, Act.Wait),
                (1, Act.SlowLogin),
                (1, Act.Kill),
                (1, Act.Start)
            ),
            Gen.Frequency((3, "WELCOME"), (1, Harbour), (1, Unknown)),
            (act, code) => new Step(act, code)
        );
        step.Array[1, 12].Sample(Play, iter: 200, threads: 2);
    }

    /// <summary>
    /// Plays the steps and checks after each against the model: the server spends a good code at the first request that reaches it; the player owns the gift of every
    /// spent code once, never more, and once the answers have come, exactly; a code is shown as refused only if the
    /// server refused it for good.
    /// </summary>
    static void Play(Step[] steps)
    {
        using var wire = new GiftCodeWire();
        var game = wire.Game;
        int gems = wire.Start(_ => { }).Data.Gem;
        var paid = new HashSet<string>();
        bool slowLogin = false;
        foreach (var step in steps)
        {
            switch (step.Act)
            {
                case Act.Redeem:
                    Redeem(game, step.Code);
                    break;
                case Act.RedeemOffline:
                    wire.IsOffline = true;
                    Redeem(game, step.Code);
                    wire.IsOffline = false;
                    break;
                case Act.Answer when wire.Held > 0:
                    wire.Let();
                    break;
                case Act.Lose when wire.Held > 0:
                    wire.Lose();
                    break;
                case Act.Wait:
                    game.Advance(APIController.RedeemPatienceSeconds + 1, step: 0.25f);
                    break;
                case Act.SlowLogin:
                    slowLogin = true;
                    break;
                case Act.Kill or Act.Start:
                    if (step.Act == Act.Kill)
                        wire.Kill();
                    else
                    {
                        while (wire.Held > 0)
                            wire.Lose();
                        game.Quit();
                    }
                    Start();
                    break;
            }
            Check(step);
        }
        while (wire.Held > 0)
            wire.Lose();
        game.Quit();
        Start();
        Settle(wire);
        Check(null);
        Assert.Equal(Gifts(Spent()), Gifts(paid));
        Assert.False(game.Run.Prefs.Has(GiftCodeRedemption.KEY));

        void Start()
        {
            if (slowLogin)
                wire.SlowLogins();
            game.Start();
            if (slowLogin)
            {
                game.Advance(2);
                wire.LetLoginsThrough();
                slowLogin = false;
            }
            wire.WaitForLogin();
        }

        HashSet<string> Spent() => [.. wire.Sent.Where(code => code != Unknown)];

        void Check(Step? step)
        {
            int gained = game.Data.Gem - gems;
            HashSet<string> now = [.. new[] { "WELCOME", Harbour }.Where(code => Owns(gained, code))];
            Assert.True(Gifts(now) == gained, $"{gained} gems is no set of gifts, after {step}");
            Assert.True(paid.IsSubsetOf(now), $"a gift was taken back, after {step}");
            Assert.True(now.IsSubsetOf(Spent()), $"a gift of a code the server never spent, after {step}");
            paid = now;
            if (step is { Act: Act.Redeem or Act.RedeemOffline } && game.Sees("GiftCodePanel/FailState"))
                Assert.True(
                    step.Code == Unknown || paid.Contains(step.Code),
                    $"{step.Code} is shown as refused, though its gift may still come"
                );
        }
    }

    static bool Owns(int gained, string code) =>
        code == Harbour ? gained % WelcomeGems == HarbourGems : gained / WelcomeGems == 1;

    static int Gifts(IEnumerable<string> codes) => codes.Sum(code => code == Harbour ? HarbourGems : WelcomeGems);

    /// <summary>
    /// Types the code into a fresh gift-code popup and taps Redeem, as a player would; a popup that is checking a code
    /// cannot be closed, so the player waits until it gives up.
    /// </summary>
    static void Redeem(TestGame game, string code)
    {
        // A popup that is closing goes first.
        game.Advance(0.5);
        while (game.Sees("RewardPanel/Collect"))
            game.CollectReward();
        for (double waited = 0; game.Sees("GiftCodePanel/ProcessingState"); waited += 0.25)
        {
            Assert.True(waited <= APIController.RedeemPatienceSeconds, "the popup never gives up");
            game.Frame(0.25f);
        }
        if (game.Sees("GiftCodePanel"))
            game.TapThrough("GiftCodePanel/Close");
        if (!game.Sees("Settings/GiftCode"))
            game.TapThrough("SettingsButton");
        game.TapThrough("Settings/GiftCode").Type(code);
        game.Tap("Redeem");
        game.Advance(0.2);
    }

    /// <summary>Lets every answer through, and plays until no redemption is open.</summary>
    static void Settle(GiftCodeWire wire)
    {
        for (int round = 0; round < 300 && wire.Game.Run.Prefs.Has(GiftCodeRedemption.KEY); round++)
        {
            while (wire.Held > 0)
                wire.Let();
            wire.Game.Advance(1, step: 0.25f);
        }
    }
}
