/*
 * Checks what may go into storage, what happens to it there and how it comes back. AtLevel builds
 * a board with a player level and some items already stored; the tests then drag items onto the
 * storage button, or call Open and tap inside the popup. Results are read from the game state,
 * from the toast and from Tiles, which lists the popup's slots in order. Plain items share the
 * bought slots, while sources go to a stack of their own once the level allows it.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

public sealed class StoragePopupTests
{
    static readonly (int, int) Here = (3, 3);

    /// <summary>
    /// Five slots are open here, so a fifth item fits and a sixth does not. Sources leave that
    /// limit behind at their own level: 1_2_4 is refused at 19 and stacked at 20, 12_1_2 at 21 and
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(3, "2_1_2", 0, "function_locked")]
    [InlineData(4, "2_1_2", 4, "items")]
    [InlineData(4, "2_1_2", 5, "inventory_full")]
    [InlineData(19, "1_2_4", 5, "inventory_full")]
    [InlineData(20, "1_2_4", 5, "sources")]
    [InlineData(21, "12_1_2", 5, "inventory_full")]
    [InlineData(22, "12_1_2", 5, "sources")]
    public void A_dropped_item_goes_where_the_level_and_the_room_allow(int level, string id, int stored, string outcome)
    {
        using var game = AtLevel(level, [Item(id, Here)], [.. Enumerable.Repeat("5_1_1", stored)]);

        game.Drag(Here, "StorageButton");

        bool accepted = outcome is "items" or "sources";
        Assert.Equal(accepted ? null : $"{Text.Common(outcome)}", game.Toast);
        Assert.Equal(accepted ? [] : [Item(id, Here)], game.Board);
        Assert.Equal(outcome == "items", game.State.IIDInInventory.Exists(item => item.ID == id));
        Assert.Equal(outcome == "sources" ? 1 : 0, game.Data.GetInventorySourceItemById(id).Count);
        // Shows as soon as anything is stored, not just when the last slot is taken, as the row
        // with four items proves.
        Assert.Equal(stored > 0, game.Sees("StorageButton/Full"));
    }

    [Fact]
    public void Neither_a_bubble_nor_an_unlocking_chest_is_stored()
    {
        BoardItem[] items = [Bubble("2_1_2", (2, 2)), Item("23_6_1", Here)];
        using var game = AtLevel(4, items);
        // Starts the chest unlocking before the drag.
        game.Use(Here);

        game.Drag((2, 2), "StorageButton");
        game.Drag(Here, "StorageButton");

        Assert.Equal(items, game.Board);
        Assert.Equal($"{Text.Common("inventory_cant_place")}", game.Toast);
    }

    [Fact]
    public void A_stored_source_does_not_recharge()
    {
        using var game = AtLevel(4, [Item("4_2_4", Here)]);
        var oven = game.View(Here).itemData;
        (oven.CurrentItemCandrop, oven.DropItemTimeStamp) = (0, ToolHelper.ConvertToUnixTimeNow() - 100);
        game.Drag(Here, "StorageButton");
        game.SkipClock(TimeSpan.FromHours(3));

        Open(game);
        game.Tap("Storage/4_2_4");

        // The very same object must return; its Point tells which cell it was put on.
        Assert.Same(oven, game.View((oven.Point.X, oven.Point.Y)).itemData);
        Assert.Equal((0, 0), (oven.CurrentItemCandrop, oven.SubTypeDropTimeStamp));
        // The age is still 100 seconds, not three hours more, so the stamp has been carried
        // forward over the time spent in storage.
        Assert.Equal(100, ToolHelper.ConvertToUnixTimeNow() - oven.DropItemTimeStamp, tolerance: 1);
        Assert.Equal([.. Enumerable.Repeat("EmptySlot", 5), "BuySlot"], Tiles(game));
    }

    [Fact]
    public void On_a_full_board_an_item_stays_in_storage()
    {
        using var game = AtLevel(4, FilledWith("2_1_9"), "5_1_1");
        Open(game);

        // With no free cell the tap must leave the item in its slot rather than lose it.
        game.Tap("Storage/5_1_1");

        Assert.Single(game.State.IIDInInventory);
        Assert.Equal("5_1_1", Tiles(game)[0]);
    }

    [Fact]
    public void Slots_are_sold_at_rising_prices_up_to_the_last()
    {
        using var game = AtLevel(4, []);
        (game.State.InventorySlot, game.Data.Gem) = (30, 850);
        Open(game);

        for (int i = 0; i < 2; i++)
        {
            // The buy tile comes after some thirty slots, so the grid has to be scrolled to its
            // end before each purchase.
            game.Wheel(Driver.Middle(game.Node("Storage/Scroll")), -20);
            game.Advance(0.6);
            game.Tap("BuySlot");
        }

        Assert.Equal(["unlock_inventory 400", "unlock_inventory 450"], game.Events("gem_spend"));
        Assert.Equal((32, 0), (game.Saved.InventorySlot, game.Data.Gem));
        // No BuySlot follows the 32 slots, so there is nothing more to buy.
        Assert.Equal(Enumerable.Repeat("EmptySlot", 32), Tiles(game));
    }

    [Fact]
    public void Stored_sources_move_to_their_stack_and_come_back_one_by_one()
    {
        using var game = AtLevel(20, [], "1_2_5", "1_2_5", "5_1_1");
        Open(game);
        game.Tap("SourcesTab");
        Assert.Equal(7, game.Nodes("LockedSlot").Count);
        game.Tap("ItemsTab");

        game.Find<InventoryPopup>().MoveItemToSourceInventory();
        game.Find<InventoryPopup>().MoveItemToSourceInventory();
        Assert.Equal(["5_1_1", .. Enumerable.Repeat("EmptySlot", 4), "BuySlot"], Tiles(game));
        game.Tap("SourcesTab");
        Assert.Equal(["2"], game.Texts("Sources/1_2_5"));
        // One tap more than the stack holds: the third must bring out nothing.
        for (int i = 0; i < 3; i++)
            game.Tap("Sources/1_2_5");

        Assert.Empty(game.Texts("Sources/1_2_5"));
        Assert.Equal(["1_2_5", "1_2_5"], game.Relaunch().Board.Select(item => item.Id));
        Assert.Empty(game.State.IIDSourceInInventory);
    }

    static TestGame AtLevel(int level, BoardItem[] board, params string[] stored) =>
        TestGame.OnBoard(
            board,
            state =>
            {
                TestGame.SetLevel(state, level);
                // Stored items carry Point.Stored in place of a board cell.
                state.IIDInInventory = [.. stored.Select(id => new IngameItemData { ID = id, Point = Point.Stored })];
            }
        );

    static void Open(TestGame game)
    {
        // The wait gives the popup time to open before its tiles are tapped.
        game.Tap("StorageButton");
        game.Advance(0.4);
    }

    static List<string> Tiles(TestGame game) => [.. game.Node("Storage/Grid").Children.Select(tile => tile.Name)];
}
