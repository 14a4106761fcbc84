/*
 * Plays the merge board through a driven game and checks what happens when an item that gives out
 * others is tapped: what it drops and where, what it costs, and how it empties, recharges, unlocks
 * or goes away. Each test builds its own game, so nothing carries over between them. It acts
 * through taps, drags and clock skips, then reads the board, the game data, the toast and the
 * recorded messages. Listeners have to be attached before the taps whose messages they collect.
 * The expected numbers depend on the item catalogue and on a start of 100 energy.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public class SourceTests
{
    /// <summary>
    /// Placed without a time stamp, it starts with 80 drops; an empty one holds 40 after 120
    /// seconds of recharging. The counts expected below follow from this.
    /// </summary>
    const string Crate = "1_2_4";

    /// <summary>
    /// Node paths such as "3_3/Clock" spell this cell out as text, so they have to change along
    /// with it.
    /// </summary>
    static readonly (int, int) Middle = (3, 3);

    [Fact]
    public void Quick_taps_with_a_slipping_mouse_each_drop_the_next_scripted_item_for_one_energy()
    {
        using var game = TestGame.OnBoard(
            [Item(Crate, at: Middle)],
            state => state.ListInitItemIDs = [new() { ItemIDRoots = "1_2", DropIDs = ["8_1_1", "9_1_1"] }]
        );
        var spawned = game.Listen(NoxMessageType.OnItemSpawned);
        var point = Driver.Middle(game.Cell(Middle).Node);

        // Each slip is 15 units long (12 across, 9 down) and made in a single step; it must still
        // count as a tap, not as dragging the crate away.
        for (int tap = 0; tap < 4; tap++)
            game.Drag(point, point + new Vector2(12, 9), steps: 1);
        game.WaitForLanding();

        Assert.Contains(Item("8_1_1", at: (4, 3)), game.Board);
        Assert.Contains(Item("9_1_1", at: (4, 4)), game.Board);
        // The script holds two IDs, so the third item comes from the crate's own drop table. Which
        // entry it will be is not fixed, so the check is only that the table lists it.
        Assert.Contains(
            game.View((3, 4)).itemData.ID,
            game.View(Middle).itemDataBase.DropItem.Select(drop => drop.Key)
        );
        // One of the four taps drops nothing, so three items cost 100 - 3 = 97 energy and leave 80
        // - 3 = 77 drops.
        Assert.Equal((97, 77, 3), (game.Data.Energy, game.View(Middle).itemData.CurrentItemCandrop, spawned.Count));
    }

    [Fact]
    public void A_full_board_refuses_the_tap_and_a_second_toast_does_not_replace_the_first()
    {
        using var game = TestGame.OnBoard(FilledWith("2_1_9", Item(Crate, at: Middle), Webbed("3_1_1", at: (3, 4))));
        var full = game.Listen(NoxMessageType.OnBoardFull);

        game.Use(Middle);
        game.Use((3, 4));

        Assert.Equal(Text.Common("board_full").ToString(), game.Toast);
        Assert.Equal(["1"], Assert.Single(full).data);
        // A refused tap takes neither energy nor charge.
        Assert.Equal((100, 80), (game.Data.Energy, game.View(Middle).itemData.CurrentItemCandrop));
        // Once the first toast has run out nothing follows it, so the second was not queued behind
        // it either.
        game.Advance(1.34);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void Without_energy_a_gift_still_drops_but_a_source_opens_the_refill()
    {
        using var game = TestGame.OnBoard(Item(Crate, at: Middle), Item("25_7_1", at: (5, 5)));
        game.Data.Energy = 0;

        game.Use((5, 5));
        game.Use(Middle);

        // Two items and the gift's one drop make 3. The crate adds none, and energy stays at 0
        // instead of going below it.
        Assert.Equal((3, 0), (game.Board.Count, game.Data.Energy));
        Assert.True(game.Sees<BuyEnergyController>());
    }

    /// <summary>
    /// The rows differ in what a tap costs: 12 taps leave 100 - 12 = 88, 4 taps leave 96, and the
    /// last source drops for free. A null successor means that the cell ends up empty.
    /// </summary>
    [Theory]
    [InlineData("13_3_5", 12, "13_1_3", ITEM_STATUS.NONE, 88)]
    [InlineData("34_5_1", 4, null, ITEM_STATUS.COBWEBBED, 96)]
    [InlineData("25_7_1", 4, null, ITEM_STATUS.NONE, 100)]
    public void A_used_up_source_turns_into_its_successor_or_leaves(
        string source,
        int charge,
        string? successor,
        ITEM_STATUS dropped,
        int energyLeft
    )
    {
        using var game = TestGame.OnBoard(Item(source, at: Middle));

        for (int tap = 0; tap < charge; tap++)
            game.Use(Middle);

        Assert.Equal(successor, game.Board.Find(item => item.At == Middle)?.Id);
        // The selection has to follow the change: it moves to the successor, or is cleared when
        // the source leaves, so that it does not point at an item that is gone.
        Assert.Equal(successor, game.BoardController.CurrentSelectedItem?.itemData.ID);
        Assert.Equal(
            Enumerable.Repeat(dropped, charge),
            game.Board.Where(item => item.At != Middle).Select(item => item.Status)
        );
        Assert.Equal(energyLeft, game.Data.Energy);
    }

    [Fact]
    public void An_empty_source_shows_its_clock_until_it_has_recharged()
    {
        // With the stamp set to now the crate starts out empty and recharging, which saves 80 taps
        // to empty it.
        using var game = TestGame.OnBoard(
            [Item(Crate, at: Middle)],
            state => state.IIDOnBoard[0].DropItemTimeStamp = ToolHelper.ConvertToUnixTimeNow()
        );
        var outOfDrops = game.Listen(NoxMessageType.OnItemOutOfDrop);
        game.Use(Middle);
        game.Advance(1);
        Assert.True(game.Sees("3_3/Clock"));
        Assert.Equal(Text.Common("recharge_des").ToString(), game.Toast);
        Assert.Equal(
            [
                [Crate],
                [Crate, "NONE"],
            ],
            outOfDrops.Select(message => message.data)
        );

        game.SkipClock(TimeSpan.FromSeconds(120));
        game.Advance(1);

        Assert.False(game.Sees("3_3/Clock"));
        // One recharge of 120 seconds brings 40 drops, half of what a full crate holds.
        Assert.Equal(40, game.View(Middle).itemData.CurrentItemCandrop);
        Assert.Single(game.Host.Sounds, "sfx_item_charged");
    }

    [Fact]
    public void A_clock_set_back_takes_no_charge_away_and_stalls_no_recharge()
    {
        using var game = TestGame.OnBoard(Item(Crate, at: Middle));
        game.Use(Middle);

        // The clock goes back twice, once while the game is closed and once while it runs, because
        // loading and running must both cope with a time stamp that lies in the future.
        game.Relaunch(away: TimeSpan.FromDays(-3)).GoTo(SceneNames.Merge);
        game.SkipClock(TimeSpan.FromDays(-3));
        game.Advance(1);
        Assert.Equal(79, game.View(Middle).itemData.CurrentItemCandrop);
        Assert.False(game.Sees("3_3/Clock"));

        // The missing drop is back 120 seconds after the clock was set back, not after the six
        // days it would take to reach the old stamp. The recharge stops at 80, although 79 + 40
        // would be more.
        game.SkipClock(TimeSpan.FromSeconds(120));
        game.Advance(1);
        Assert.Equal(80, game.View(Middle).itemData.CurrentItemCandrop);
    }

    [Fact]
    public void One_chest_unlocks_at_a_time_and_a_time_skip_opens_it()
    {
        using var game = TestGame.OnBoard(
            Item("23_6_1", at: Middle),
            Item("23_6_2", at: (2, 0)),
            Item("27_4_1", at: (2, 6))
        );
        var heard = game.Listen(NoxMessageType.OnUseSpeedUpItem, NoxMessageType.OnBoosterUsed);

        game.Use(Middle);
        game.Use((2, 0));
        Assert.Equal(Text.Of("merge_information", "info_open_1_chest").ToString(), game.Toast);
        // While one chest is unlocking, no other is marked as ready to begin.
        Assert.False(game.Sees("ChestMarker"));

        game.Use((2, 6));
        Assert.Equal(
            [NoxMessageType.OnUseSpeedUpItem, NoxMessageType.OnBoosterUsed],
            heard.Select(message => message.type)
        );
        // The time skip has finished the first chest, so the second may begin now.
        Assert.True(game.Sees("2_0/ChestMarker"));

        for (int tap = 0; tap < 5; tap++)
            game.Use(Middle);
        Assert.Equal((6, 100), (game.Board.Count, game.Data.Energy));
        Assert.DoesNotContain(Item("23_6_1", at: Middle), game.Board);
    }

    [Fact]
    public void Merging_away_the_unlocking_chest_lets_another_begin()
    {
        using var game = TestGame.OnBoard(Item("23_6_1", at: Middle), Item("23_6_1", at: (3, 4)));
        game.Use(Middle);

        game.Drag(from: Middle, to: (3, 4));

        Assert.Equal("", game.State.CurrentUnlockChest);
        Assert.True(game.Sees("3_4/ChestMarker"));
    }

    [Fact]
    public void Waiting_drops_take_a_neighbouring_cell_as_soon_as_it_is_free()
    {
        using var game = TestGame.OnBoard(FilledWith("20_4_3", Item("12_2_4", at: Middle)));
        int gold = game.Data.Gold;

        // This cell is two steps from the source, so it stays empty; the next one touches the
        // source at a corner and is filled by a waiting drop.
        game.Use((5, 5));
        game.Use((2, 2));
        game.Advance(0.1);

        Assert.Equal(gold + 16, game.Data.Gold);
        Assert.Null(game.Cell((5, 5)).ItemController);
        Assert.Equal(15, game.View((2, 2)).itemDataBase.ItemTypeID);
        Assert.Equal(3, game.View(Middle).itemData.CurrentSubTypeItemCandrop);
    }

    [Fact]
    public void A_waiting_drop_that_completes_an_order_lets_it_be_served()
    {
        using var game = TestGame.OnBoard(FilledWith("20_4_3", Item("12_2_4", at: Middle)));
        // With a single entry in the table the drop is certain to be the item that the order asks
        // for.
        game.Data.GetItemDataBase("12_2_4")!.SubTypeDrop = [new("2_1_2", 100)];

        game.Use((2, 2));
        game.Serve();

        Assert.Equal(["0_1_1"], game.State.DoneTasks);
    }

    [Fact]
    public void Zeroes_in_the_catalogue_divide_nothing()
    {
        // The game starts on the map so that the catalogue can be zeroed before the board is first
        // built from it.
        using var game = TestGame.OnMap(state =>
            state.IIDOnBoard = [Item("12_2_4", at: Middle).ToData(), Item("12_2_4", at: (3, 4)).ToData()]
        );
        foreach (var row in game.Data.ItemDataBases)
            row.NumberDropPerStack = row.DropPerStackSubType = row.SubTypeRecharge = row.StackRecharge = 0;

        game.GoTo(SceneNames.Merge).Drag(from: Middle, to: (3, 4));
        // Leaves time for the recharge to run on the merged item, whose row is zeroed too.
        game.Advance(2);

        Assert.Equal([Item("12_2_5", at: (3, 4))], game.Board);
    }
}
