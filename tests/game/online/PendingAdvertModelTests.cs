using CsCheck;

namespace Quillonmoor.Tests;

/// <summary>
/// Any rewarded button, with the player's taps and the network's reports in any order: the reward now, late, later than
/// its wait, twice or never, and the player leaving the screen or the scene meanwhile. Checked against what the player
/// must own: one advert at a time, each reward paid once and its view counted with it, a doubling at most once, and the
/// balances shown ending on the saved ones.
/// </summary>
public sealed class PendingAdvertModelTests
{
    const int Sequences = 80;

    /// <summary>How near to the end of a wait a show is taken as the clock's rounding rather than a fault.</summary>
    const double Margin = 0.3;

    public enum Step
    {
        TapAgain,
        Earn,
        EarnAgain,
        EarnEarlier,
        Close,
        CloseUnwatched,
        CloseBeforePaying,
        Moment,
        LongWait,
        LeaveScreen,
        LeaveScene,
        Collect,
    }

    [Fact]
    public void No_order_of_taps_and_reports_runs_two_adverts_at_once_or_pays_one_twice()
    {
        var buttons = KilledAdvertTests.Buttons;
        Gen.Select(Gen.Int[0, buttons.Length - 1], Gen.Enum<Step>().Array[1, 9])
            .Sample(
                (button, steps) => Play(buttons[button], steps),
                iter: Sequences,
                threads: 4,
                print: sample => $"{buttons[sample.Item1]}: {string.Join(", ", sample.Item2)}"
            );
    }

    /// <summary>The adverts as the player has met them: how many, how many paid, and where the latest stands.</summary>
    sealed class Model(double wait)
    {
        public int Shows = 1;
        public int Paid;
        bool isOpen = true;
        bool hasPaid;
        double closedAt;

        /// <summary>
        /// The latest advert's reward is to be shown in the next frame, which may be that of the player's next press: it
        /// is then not known whether the press comes before the showing or after.
        /// </summary>
        bool isShowingDue;

        public bool HasClosed => !isOpen;

        public double ClosedAt => closedAt;

        /// <summary>Whether the latest advert surely holds the buttons, surely not, or is at the edge of its wait.</summary>
        public bool? IsPending(double now) =>
            isOpen ? true
            : hasPaid ? (isShowingDue ? null : false)
            : now - closedAt < wait - Margin ? true
            : now - closedAt > wait + Margin ? false
            : null;

        public void Started()
        {
            Shows++;
            (isOpen, hasPaid, isShowingDue) = (true, false, false);
        }

        /// <summary>The latest advert's reward has come, while it was up, within its wait, or after.</summary>
        public void Earned(double now)
        {
            Paid++;
            isShowingDue = !isOpen && IsPending(now) != false;
            hasPaid = true;
        }

        public void Closed(double now, bool paid)
        {
            (isOpen, closedAt) = (false, now);
            if (paid)
                Earned(now);
            else if (hasPaid)
                isShowingDue = true;
        }

        /// <summary>Frames have passed: a reward that was due to show has shown.</summary>
        public void Advanced() => isShowingDue = false;
    }

    static void Play(KilledAdvertTests.Button button, Step[] steps)
    {
        using var game = button.Open();
        var adverts = game.Adverts;
        var model = new Model(PendingAdvertTests.LateRewardSeconds(game));
        double Now() => game.Run.Time.Real;
        string before = button.Probe(game);
        string? earned = null;
        int views = KilledAdvertTests.Views(button.Placement);

        void Advance(double seconds)
        {
            game.Advance(seconds, step: 0.25f);
            model.Advanced();
        }

        foreach (var step in steps)
        {
            switch (step)
            {
                case Step.TapAgain when !adverts.IsShowing:
                    int shows = adverts.Shows;
                    PendingAdvertTests.TapAgain(game, button);
                    if (adverts.Shows == shows)
                        break;
                    Assert.True(model.IsPending(Now()) != true, "An advert started while another was pending.");
                    model.Started();
                    break;
                case Step.Earn when adverts.CanEarn:
                    game.EarnAdvert();
                    model.Earned(Now());
                    earned ??= button.Probe(game);
                    break;
                case Step.EarnAgain when adverts.HasPaid:
                    adverts.EarnAgain();
                    break;
                case Step.EarnEarlier when adverts.CanEarnEarlier:
                    adverts.EarnEarlier();
                    model.Paid++;
                    break;
                case Step.Close when adverts.IsShowing:
                    bool pays = adverts.CanEarn;
                    adverts.Close(watched: true);
                    model.Closed(Now(), pays);
                    earned ??= pays ? button.Probe(game) : null;
                    break;
                case Step.CloseUnwatched when adverts.IsShowing:
                    adverts.Close(watched: false);
                    model.Closed(Now(), paid: false);
                    break;
                case Step.CloseBeforePaying when adverts.IsShowing:
                    adverts.CloseBeforePaying();
                    model.Closed(Now(), paid: false);
                    break;
                case Step.Moment:
                    Advance(1);
                    break;
                case Step.LongWait:
                    Advance(model.HasClosed ? Math.Max(1, model.ClosedAt + 11 - Now()) : 11);
                    break;
                case Step.LeaveScreen when !adverts.IsShowing && button.Leave is { } leave:
                    TryLeave(game, leave);
                    break;
                case Step.LeaveScene when !adverts.IsShowing && !SceneController.Instance.isLoading:
                    game.GoTo(game.Scene == SceneNames.Merge ? SceneNames.Decoration : SceneNames.Merge);
                    model.Advanced();
                    break;
                case Step.Collect
                    when game.Sees("RewardPanel/Collect") && game.CanTap(game.Node("RewardPanel/Collect")):
                    game.Tap("RewardPanel/Collect");
                    break;
            }
            if (model.IsPending(Now()) is { } pending && game.Sees(button.Path))
                Assert.True(
                    pending == game.Sees(button.Path + "/" + AdvertWait.VeilName),
                    pending ? "A button does not show that it waits." : "A button waits for nothing."
                );
        }

        if (adverts.IsShowing)
            adverts.Close(watched: false);
        for (int step = 0; step < 60; step++)
        {
            if (game.Sees("RewardPanel/Collect") && game.CanTap(game.Node("RewardPanel/Collect")))
                game.Tap("RewardPanel/Collect");
            game.Advance(0.25);
        }

        Assert.False(RewardedAdvert.IsPending || RewardedAdvert.IsPaying);
        Assert.False(game.Sees(button.Path + "/" + AdvertWait.VeilName));
        LateRewardTests.AssertBalancesShown(game);
        int counted = KilledAdvertTests.Views(button.Placement) - views;
        Assert.InRange(
            counted,
            0,
            button.Placement == RewardPanelController.X2_REWARDS ? Math.Min(1, model.Paid) : model.Paid
        );
        if (model.Shows > 1)
            return;
        // One advert: its reward, if it came, is the player's once, and counted with it.
        Assert.Equal(earned ?? before, button.Probe(game));
        Assert.Equal(button.Placement == "unlock_skin" || earned is null ? 0 : 1, counted);
    }

    /// <summary>Closes the button's screen if the player can reach its close, as a player would try to.</summary>
    static void TryLeave(TestGame game, Action<TestGame> leave)
    {
        try
        {
            leave(game);
        }
        catch (InvalidOperationException)
        {
            // Covered, or gone already.
        }
    }
}
