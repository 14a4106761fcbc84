/*
 * Checks that the gem price for cutting a wait short stays between nothing and the full price,
 * however far the clock and the stored stamps drift apart. Waiting puts three kinds of wait on one
 * board; each test then shifts the clock or the stamps and reads the price from the info bar. Two
 * tests play exact scenes, the third draws random stamps and jumps. The order of items on the
 * board matters, since they are picked by index.
 */
using CsCheck;
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

/// <summary>The gem price of cutting a wait short, whatever the clock does meanwhile.</summary>
public sealed class SpeedUpPriceTests
{
    const string Source = "4_2_6";
    const string Chest = "23_6_3";
    const string SubTypeSource = "12_2_4";

    static readonly (int, int) SourceCell = (1, 1);
    static readonly (int, int) ChestCell = (3, 3);
    static readonly (int, int) SubTypeCell = (5, 5);

    /// <summary>
    /// Asks the clock again at each read, because the tests move it between one stamp and the next.
    /// </summary>
    static double Now => ToolHelper.ConvertToUnixTimeNow();

    /// <summary>An empty source, an unlocking chest and a source whose sub-type drops are spent, each waiting.</summary>
    static TestGame Waiting() =>
        TestGame.OnBoard(
            [Item(Source, SourceCell), Item(Chest, ChestCell), Item(SubTypeSource, SubTypeCell)],
            state =>
            {
                foreach (var item in state.IIDOnBoard)
                    item.DropItemTimeStamp = item.SubTypeDropTimeStamp = Now;
                var chest = state.IIDOnBoard[1];
                chest.UnlockStart = ChestStates.Unlocking;
                state.CurrentUnlockChest = chest.InstanceID;
                state.IIDOnBoard[2].CurrentItemCandrop = 1;
            }
        );

    [Theory]
    [InlineData(-24 * 3600)]
    [InlineData(-90)]
    public void Just_after_the_clock_goes_back_each_wait_costs_at_most_its_full_price(int secondsMoved)
    {
        using var game = Waiting();
        (int, int) Cell(string id) =>
            id == Source ? SourceCell
            : id == Chest ? ChestCell
            : SubTypeCell;
        game.SkipClock(TimeSpan.FromSeconds(secondsMoved));

        foreach (
            var (id, shown) in new[] { (Source, "6 Recharge"), (Chest, "12 02:00:00"), (SubTypeSource, "8 Speed up") }
        )
        {
            game.Tap(Cell(id));
            // The id stands on both sides so that a failure names the wait. Even with the clock a
            // day back the chest shows 02:00:00, not 26 hours.
            Assert.Equal((id, $"SpeedUp: {shown}"), (id, SpeedUp(game)));
            // The purse holds exactly the full price: asking more would not be covered, and asking
            // less would leave gems over.
            game.Data.Gem = game.View(Cell(id)).itemDataBase.SpeedUpCost;
            game.Tap("InfoBar/SpeedUp");
            Assert.Equal((id, 0), (id, game.Data.Gem));
            Assert.False(game.Sees<ShopPanelController>());
        }
    }

    [Fact]
    public void The_end_of_summer_time_asks_no_more_than_the_full_price()
    {
        using var game = Waiting();
        game.Clock.SetLocalTimeZone(CentralEurope());
        // 02:58:20 in summer time, an hour less 100 seconds before the clocks go back to 02:00.
        game.Clock.AdjustTime(new DateTimeOffset(2026, 10, 25, 0, 58, 20, TimeSpan.Zero));
        var source = game.View(SourceCell);
        source.itemData.DropItemTimeStamp = Now;
        game.Tap(SourceCell);

        // Moves to 01:00:00 UTC, which is 02:00:00 on the wall. A stamp kept in local time would
        // now lie 3500 seconds ahead, from 02:00:00 to 02:58:20.
        game.SkipClock(TimeSpan.FromSeconds(100));
        game.Frame();
        game.Tap(SourceCell);

        Assert.Equal((2, 0, 0), (game.Run.WallNow.Hour, game.Run.WallNow.Minute, game.Run.WallNow.Second));
        Assert.Equal("SpeedUp: 6 Recharge", SpeedUp(game));
    }

    [Fact]
    public void No_stamp_and_no_jump_of_the_clock_prices_a_wait_beyond_its_full_price()
    {
        using var game = Waiting();
        var bar = game.Find<InfoDetailController>();
        var waits = new[] { SourceCell, ChestCell, SubTypeCell }.Select(game.View).ToArray();
        // Long drifts of up to three days either way, whole seconds within 700, and an exact zero
        // for the case where nothing moves.
        var offsets = Gen.OneOf(
            Gen.Double[-3 * 86400, 3 * 86400],
            Gen.Int[-700, 700].Select(seconds => (double)seconds),
            Gen.Const(0.0)
        );

        // One thread only, because the samples share one game, one clock and one info bar. For the
        // same reason each sample writes its own state over what the last one left.
        Gen.Select(Gen.Int[0, waits.Length - 1], offsets, offsets)
            .Sample(
                (kind, stamp, jump) =>
                {
                    var view = waits[kind];
                    var (item, row) = (view.itemData, view.itemDataBase);
                    (item.UnlockStart, item.CurrentItemCandrop) = kind switch
                    {
                        1 => (ChestStates.Unlocking, 0),
                        2 => (ChestStates.Closed, 1),
                        _ => (ChestStates.Closed, 0),
                    };
                    item.CurrentSubTypeItemCandrop = 0;
                    // The time elapsed comes out as jump less stamp: a stamp of 500 and a jump of
                    // -200 leave the stamp 700 seconds in the future. Jumps of earlier samples
                    // don't matter, as the stamp is set from the present.
                    item.DropItemTimeStamp = item.SubTypeDropTimeStamp = Now + stamp;
                    game.SkipClock(TimeSpan.FromSeconds(jump));

                    bar.SetUpData(item);
                    // Kept before the tick, so that both the price on opening and the price after
                    // OnTick are held to the limits.
                    int asked = bar.Cost;
                    bar.OnTick();
                    int full = Math.Max(1, row.SpeedUpCost);
                    int period = kind == 2 ? row.SubTypeRecharge : row.StackRecharge;
                    bool fits = asked >= 0 && asked <= full && bar.Cost >= 0 && bar.Cost <= full;
                    if (kind == 1)
                        fits &= Seconds(Texts(game, "InfoBar/SpeedUp")[^1]) <= period;
                    return fits;
                },
                iter: 3000,
                threads: 1
            );
    }

    static string SpeedUp(TestGame game) => "SpeedUp: " + string.Join(' ', Texts(game, "InfoBar/SpeedUp"));

    /// <summary>The seconds of a countdown, MM:SS or HH:MM:SS.</summary>
    static int Seconds(string countdown) =>
        countdown.Split(':').Aggregate(0, (sum, part) => sum * 60 + int.Parse(part));

    static List<string> Texts(TestGame game, string path) => [.. game.Texts(path)];

    /// <summary>Summer time from the last Sunday of March, 02:00, to the last Sunday of October, 03:00.</summary>
    static TimeZoneInfo CentralEurope()
    {
        // Week 5 stands for the last Sunday of the month, even when there are only four. The
        // closing hour is given in summer time, so 03:00 becomes 02:00.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)
        );
        return TimeZoneInfo.CreateCustomTimeZone(
            "Central Europe",
            TimeSpan.FromHours(1),
            "Central Europe",
            "CET",
            "CEST",
            [rule]
        );
    }
}
