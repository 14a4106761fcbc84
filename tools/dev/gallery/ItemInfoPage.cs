/*
 * Shoots what the game tells about an item: the bar below the board, the list of a chain, and the
 * storage. Each of the three methods starts games with the items it needs, and Shot lets the
 * screen settle before most pictures. The bar and the lists depend on which item was tapped last,
 * so the order of taps is part of the set-up.
 */
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Dev;

/// <summary>The information bar in each of its states, the chain list, the source purchase and the storage.</summary>
public sealed class ItemInfoPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootBar(studio);
        ShootChains(studio);
        ShootStorage(studio);
    }

    static void ShootBar(Studio studio)
    {
        (string Name, BoardItem Item)[] states =
        [
            ("top-level", Item("2_1_9", (0, 0))),
            ("source", Item("1_2_7", (0, 1))),
            ("recharging", Item("4_2_4", (0, 2))),
            ("sub-type", Item("12_2_5", (0, 6))),
            ("web", Webbed("8_1_5", (0, 3))),
            ("bubble", Bubble("3_1_3", (0, 4))),
            ("part", Item("6_1_3", (1, 3))),
            ("chest", Item("23_6_3", (1, 0))),
        ];
        using var game = TestGame.OnBoard(
            [.. states.Select(state => state.Item), Item("23_6_1", (1, 1)), Item("5_1_5", (1, 2))],
            state =>
            {
                TestGame.SetLevel(state, 18);
                // The indexes follow the states above: 2 is "recharging" and 3 is "sub-type".
                // Stamped with the present time, both are as if they had only just dropped
                // something.
                state.IIDOnBoard[2].DropItemTimeStamp = ToolHelper.ConvertToUnixTimeNow();
                state.IIDOnBoard[3].SubTypeDropTimeStamp = ToolHelper.ConvertToUnixTimeNow();
            }
        );
        Shot(studio, game, "bar-nothing");
        foreach (var (name, item) in states)
        {
            game.Tap(item.At);
            Shot(studio, game, "bar-" + name);
        }
        // The chest comes last among the states, so the loop leaves it selected and the bar shows
        // its button. Reordering the states would break this tap.
        game.Tap("InfoBar/OpenChest");
        Shot(studio, game, "bar-chest-unlocking");
        // A second chest, at (1, 1), looked at while the first one is unlocking.
        game.Tap((1, 1));
        Shot(studio, game, "bar-chest-waiting");
        game.Tap((1, 2));
        Shot(studio, game, "bar-plain");
        // Sells the plain item at (1, 2), still selected from the picture before; the bar then
        // offers to undo it.
        game.Tap("InfoBar/Sell");
        Shot(studio, game, "bar-undo");
    }

    static void ShootChains(Studio studio)
    {
        using var game = TestGame.OnBoard(
            [Item("2_1_3", (3, 3)), Webbed("2_1_6", (3, 4)), Item("1_2_5", (4, 3)), Item("34_5_2", (4, 4))],
            state => state.CurrentUnlockItemLevel = [new("1", 2), new("2", 4), new("23", 3), new("34", 2)]
        );
        (string Name, string Id)[] lists =
        [
            ("chain-unreached", "2_1_8"),
            ("chain-source", "1_2_5"),
            ("chain-chest", "23_6_3"),
            ("chain-webbing", "34_5_2"),
        ];
        foreach (var (name, id) in lists)
        {
            // Opened by ID, so the item needn't be on the board, as "23_6_3" isn't. "2_1_8" lies
            // beyond level 4, which the save gives for chain 2, and so shows an unreached item.
            UIController.Instance.ShowLisItemByItemTypeID(id);
            Shot(studio, game, name);
            game.Tap("ChainList/Close");
            game.Advance(0.6);
        }
        // Put in before the list opens, and chosen from chain 2, the chain of the item at (3, 3)
        // whose list is opened next.
        ItemFreebiesController.activeIds[0] = "2_1_4";
        game.Tap((3, 3));
        game.Tap("InfoBar/Info");
        Shot(studio, game, "chain");
        // Tries the name of every item in the open list, so one panel checks them all.
        studio.TryEach(game, "chain", game.Data.ItemDataBases.Select(item => DisplayItem.NameOf(item.ID)));
        studio.Shot(game, "chain-wide", (1280, 720));
        game.Tap("Producers/1_2_4");
        Shot(studio, game, "chain-purchase");
    }

    static void ShootStorage(Studio studio)
    {
        // Two levels, one early and one late, each in a game of its own; the same number also sets
        // the storage slots.
        foreach (int level in (int[])[6, 20])
        {
            using var game = TestGame.OnBoard(
                [Item("3_1_4", (5, 2))],
                state =>
                {
                    TestGame.SetLevel(state, level);
                    state.InventorySlot = level;
                    state.IIDInInventory = Items("2_1_7", "5_1_7", "8_1_8", "23_6_2", "27_4_3");
                    state.IIDSourceInInventory = [new() { id = "1_2_5", sourceItems = Items("1_2_5", "1_2_5") }];
                }
            );
            game.Drag((5, 2), "StorageButton");
            // Too short a wait for Shot, which would let the drop finish.
            game.Advance(0.15);
            studio.Shot(game, $"storage-drop-level-{level}");
            game.Tap("StorageButton");
            Shot(studio, game, $"storage-level-{level}");
            // Where the level shows no tab for sources, there is nothing more to shoot, and the
            // game is disposed as the loop goes on.
            if (!game.Sees("SourcesTab"))
                continue;
            game.Tap("SourcesTab");
            Shot(studio, game, "storage-sources");
        }
    }

    /// <summary>
    /// The items get an ID but no cell, since they lie in the storage and not on the board.
    /// </summary>
    static List<IngameItemData> Items(params string[] ids) => [.. ids.Select(id => new IngameItemData { ID = id })];

    static void Shot(Studio studio, TestGame game, string name)
    {
        // Long enough for a panel or the bar to settle. Pictures of a passing moment call the
        // studio directly.
        game.Advance(0.6);
        studio.Shot(game, name);
    }
}
