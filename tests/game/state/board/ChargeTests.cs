/*
 * Checks the stored drops of source items: recharging over time, what a merge carries over and
 * which drop a tap yields. Row builds the shared description of an item, while IngameItemData
 * holds the state of a single one. Time is passed in as a number, so recharging and merging need
 * no game; the draws need a bare driver.
 */
namespace Quillonmoor.Tests;

public class ChargeTests
{
    static ItemDataBase Row(string id, int perStack) =>
        new()
        {
            ID = id,
            NumberDropPerStack = perStack,
            MaxStack = 3,
            StackRecharge = 600,
            SubType = 1,
            DropPerStackSubType = perStack,
            MaxStackSubType = 4,
        };

    /// <summary>
    /// At 600 s a stack, 1300 s gives two stacks of 2 and a stamp of 1200, so the spare 100 s still
    /// count. At the limit of 3 × 2 the stamp jumps to now, and a clock behind the stamp resets it
    /// without changing the charge.
    /// </summary>
    [Theory]
    [InlineData(0, 599, 0, 0)]
    [InlineData(0, 1300, 4, 1200)]
    [InlineData(1, 36000, 6, 36000)]
    [InlineData(3, -5000, 3, -5000)]
    public void A_source_gains_a_stack_for_each_whole_period(int charge, double now, int expected, double stamp)
    {
        var item = new IngameItemData { CurrentItemCandrop = charge };

        item.Recharge(Row("1_2_4", perStack: 2), now);

        Assert.Equal((expected, stamp), (item.CurrentItemCandrop, item.DropItemTimeStamp));
    }

    /// <summary>
    /// Drops are added and cut to whole stacks of 5: 3 + 4 gives one, 8 + 7 gives three. Main drops
    /// get at least one stack even from nothing, sub drops do not. In the last two rows the middle
    /// number changes: 1_2_4 starts with one stack of each, 13_3_5 with full stacks of 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("1_2_4", "1_2_5", 3, 4, 1, 1)]
    [InlineData("1_2_4", "1_2_5", 8, 7, 3, 3)]
    [InlineData("1_2_4", "1_2_5", 0, 0, 1, 0)]
    [InlineData("1_1_3", "1_2_4", 0, 0, 1, 1)]
    [InlineData("13_1_4", "13_3_5", 0, 0, 3, 4)]
    public void A_merge_passes_on_whole_stacks(string from, string to, int first, int second, int stacks, int subStacks)
    {
        var result = IngameItemData.Merge(
            With(first),
            With(second),
            Row(from, perStack: 5),
            Row(to, perStack: 7),
            now: 0
        );

        // Stacks are counted in the source's size of 5 but paid out in the result's size of 7.
        Assert.Equal((stacks * 7, subStacks * 7), (result.CurrentItemCandrop, result.CurrentSubTypeItemCandrop));

        static IngameItemData With(int drops) =>
            new() { CurrentItemCandrop = drops, CurrentSubTypeItemCandrop = drops };
    }

    [Fact]
    public void A_guaranteed_drop_comes_when_its_counter_has_run_down()
    {
        using var driver = Driver.Bare();
        var row = new ItemDataBase
        {
            DropItem = [new("common", 99), new("never", 1)],
            DropItemPoint = [new("rare", 2)],
        };
        var item = new IngameItemData();

        var drops = Enumerable.Range(0, 900).Select(_ => item.GetItemCanDropID(row));

        // A counter of 2 lets two ordinary drops pass and makes each third one "rare", after which
        // it starts again.
        Assert.Equal(Enumerable.Range(1, 900).Select(drop => drop % 3 == 0 ? "rare" : "common"), drops);
        // The row describes the item type, so the countdown must be kept in the item and leave the
        // row unchanged.
        Assert.Equal("2", row.DropItemPoint[0].Value);
    }

    [Fact]
    public void A_draw_beyond_the_weights_gives_the_first_tap_drop_but_no_sub_type_drop()
    {
        using var driver = Driver.Bare();
        // With zero weights every draw lies beyond the total. The main drop then falls back to its
        // first entry, the sub drop to no id at all.
        var row = new ItemDataBase { DropItem = [new("first", 0), new("second", 0)], SubTypeDrop = [new("shell", 0)] };
        var item = new IngameItemData();

        Assert.Equal(("first", ""), (item.GetItemCanDropID(row), item.GetItemSubTypeCanDropID(row)));
    }
}
