/*
 * Pairs each lesson's condition with a method that builds its steps. TutorialSequence asks the
 * condition again when the lesson's turn comes and builds the steps right after, so a builder may
 * rely on what the condition found. The board can still change while the steps run, so targets are
 * mostly given as lookups, and steps that might have lost their subject carry an Unless. A
 * component added by With does its own search as its step begins.
 */
using static Quillonmoor.Screens.Line;
using static Quillonmoor.Screens.Steps;

namespace Quillonmoor.Screens;

/// <summary>The board's later tutorials, each for when its subject first appears.</summary>
public static class BoardLessons
{
    const int FreeEnergy = 50;

    /// <summary>The shop sells boosters from this level on, even to a player who has left the first one in the queue.</summary>
    const int LatestBoosterLevel = 7;

    /// <summary>Lets whatever has set a tutorial off land before the screen dims.</summary>
    const float LandingSeconds = 0.7f;

    public static readonly Tutorial Queue = OnBoard(
        Tutorials.Queue,
        nameof(Queue),
        QueueSteps,
        () => Board.goInQueue is not null && Board.HasFreeCell
    );

    /// <summary>
    /// Using the box needs a free cell for what it drops, so a full board keeps the lesson from
    /// being due.
    /// </summary>
    public static readonly Tutorial GiftBox = OnBoard(
        Tutorials.GiftBox,
        nameof(GiftBox),
        GiftBoxSteps,
        () => FindGiftBox() is not null && Board.HasFreeCell
    );

    public static readonly Tutorial Chest = OnBoard(
        Tutorials.Chest,
        nameof(Chest),
        ChestSteps,
        () => FindChest() is not null && Data.GetGameData().CurrentUnlockChest == ""
    );

    public static readonly Tutorial SpeedUp = OnBoard(
        Tutorials.SpeedUp,
        nameof(SpeedUp),
        SpeedUpSteps,
        IsEmptySourceSelected
    );

    /// <summary>
    /// Due once the task that unlocks bubbles is done. The id is recorded before the line is said,
    /// and from then on merges may leave the bubbles that the Bubble lesson waits for.
    /// </summary>
    public static readonly Tutorial BubbleDrops = OnBoard(
        Tutorials.BubbleDrops,
        nameof(BubbleDrops),
        () => [Watch(LandingSeconds), Record(Tutorials.BubbleDrops), Say(Wink("bubble_drops"))],
        () => Data.IsDoneTask(Data.DoubleBubbleConfig.UnlockTaskID)
    );

    public static readonly Tutorial Bubble = OnBoard(Tutorials.Bubble, nameof(Bubble), BubbleSteps, HasBubble);

    /// <summary>
    /// Asks for the level alone and not for an open storage, because it is the lesson's own first
    /// step that opens it.
    /// </summary>
    public static readonly Tutorial Inventory = OnBoard(
        Tutorials.Inventory,
        nameof(Inventory),
        InventorySteps,
        () => Level >= InventoryHolder.INVENTORY_UNLOCK_LEVEL
    );

    /// <summary>
    /// Built without OnBoard because it also names a popup. If "Storage" were not listed, opening
    /// it would count as an interruption and hide the tutorial. The ordinary storage must be
    /// unlocked, as OnClickInventory shows only a notice otherwise.
    /// </summary>
    public static readonly Tutorial SourceInventory = new(
        Tutorials.SourceInventory,
        nameof(SourceInventory),
        SourceInventorySteps
    )
    {
        Scene = SceneNames.Merge,
        When = () => Level >= InventoryHolder.RESOURCE_INVENTORY_UNLOCK_LEVEL && InventoryHolder.IsUnlocked,
        Popups = ["Storage"],
    };

    public static readonly Tutorial LockedArea = OnBoard(
        Tutorials.LockedArea,
        nameof(LockedArea),
        LockedAreaSteps,
        () => TutorialUnlockBoard.ReadyAreas.Any()
    );

    /// <summary>
    /// Due with a splitter on the board, or from level 7 without one. In the second case the step
    /// about the splitter is skipped and only the shop is pointed out.
    /// </summary>
    public static readonly Tutorial Boosters = OnBoard(
        Tutorials.Boosters,
        nameof(Boosters),
        BoostersSteps,
        () => HasSplitter() || Level >= LatestBoosterLevel
    );

    /// <summary>
    /// The first source that the player puts together from parts, as the hearth from bricks, merge by merge. The opening
    /// has shown the market crate, whose parts lie ready on the first board.
    /// </summary>
    public static readonly Tutorial BuildSource = OnBoard(
        Tutorials.BuildSource,
        nameof(BuildSource),
        BuildSourceSteps,
        () => Data.IsDoneTutorial(Tutorials.BoardBasics) && FindPartPair() is not null
    );

    /// <summary>Opened by the top bar, in either scene, in place of the first refill.</summary>
    public static readonly Tutorial Energy = new(Tutorials.Energy, nameof(Energy), EnergySteps);

    static GamePlayController Board => GamePlayController.Instance;
    static DataController Data => DataController.Instance;
    static int Level => LevelPanelController.GetCurrentLevel();
    /// <summary>
    /// Relies on the scene having a storage holder; both lessons that read it are bound to the
    /// merge scene.
    /// </summary>
    static Node StorageButton => Run.Current.Scenes.Find<InventoryHolder>()!.Node;

    /// <summary>
    /// IsDue compares the scene before it calls the condition, so a condition given here may use
    /// the board without checking that the merge scene is active.
    /// </summary>
    static Tutorial OnBoard(int id, string name, Func<Node[]> steps, Func<bool> when) =>
        new(id, name, steps) { Scene = SceneNames.Merge, When = when };

    static ItemController? FindGiftBox() =>
        Board.ItemControllers.Find(view => view is { IsFree: true, itemDataBase.ItemType: ItemKinds.FreeSource });

    static ItemController? FindChest() =>
        Board.ItemControllers.Find(view => view.IsFree && view.itemData.IsClosedChest);

    static bool HasBubble() =>
        Board.ItemControllers.Exists(view => view.itemData.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE);

    static bool HasSplitter() => Board.GetHighestItemHolder(ItemChains.Splitter) is not null;

    /// <summary>
    /// With nothing selected the pattern does not match, so this is false rather than a failure.
    /// </summary>
    static bool IsEmptySourceSelected() => Board.CurrentSelectedItem is { IsRechargingSource: true, HasCharge: false };

    /// <summary>The lowest part of a source not on the board of which one copy can be dragged onto another.</summary>
    static string? FindPartPair() =>
        Board
            .ItemControllers.Select(view => view.itemData.ID)
            .Distinct()
            .Where(id => Data.GetSourceBuiltFrom(id) is { } source && !HasBuilt(source) && CanMergeTwo(id))
            .MinBy(id => ItemId.Parse(id).ItemLevel);

    /// <summary>One in a carton on the first board does not count: the player has not seen it.</summary>
    static bool HasBuilt(ItemDataBase source) =>
        Board.ItemControllers.Exists(view =>
            view is { IsFree: true }
            && view.itemDataBase.ItemTypeID == source.ItemTypeID
            && view.itemDataBase.ItemLevel >= source.ItemLevel
        );

    /// <summary>
    /// Returns a lookup and not a node, so that the button can be sought after an earlier tap has
    /// changed what the bar shows.
    /// </summary>
    static Func<Node?> BarButton(string name) => Targets.In<InfoDetailController>(name);

    static Node[] QueueSteps()
    {
        var queue = new QueueItemTutorial();
        var icon = Targets.OnCounter("QueueIcon");
        // Lies on the item's picture inside the icon, and has no target while the icon is missing.
        var item = new TutorialSpot(() => icon()?.Get<DisplayItem>()!.image) { Margin = 26 };
        return
        [
            Watch(LandingSeconds),
            Tap(Cheer("queue"), item, queue.OnClickQueueItem).With(queue),
            Record(Tutorials.Queue),
        ];
    }

    static Node[] GiftBoxSteps()
    {
        var button = new TutorialSpot();
        // Only the id is handed over. The focus searches the board again when its step begins and
        // takes the last mergeable copy, which need not be the box found here; if none is left, it
        // passes the step.
        var focus = new MergeItemFocusTutorial(FindGiftBox()!.itemData.ID, button);
        return
        [
            Watch(LandingSeconds),
            Tap(Wink("gift_box"), button, focus.OnTapItem).With(focus),
            Record(Tutorials.GiftBox),
            Watch(LandingSeconds),
            Say(Smile("gift_box_collect")).Undimmed(),
        ];
    }

    static Node[] ChestSteps()
    {
        var (button, bar) = (new TutorialSpot(), new ItemInformationPanelTutorial());
        // One selection is enough here, where the gift box needs OnTapItem to be used as well: the
        // next step presses the bar's button for the selected chest.
        var focus = new MergeItemFocusTutorial(FindChest()!.itemData.ID, button);
        return
        [
            Watch(LandingSeconds),
            Tap(Cheer("chest"), button, focus.OnClickItem).With(focus),
            Tap(Smile("chest_open"), BarButton("OpenChest"), bar.OnClickOpenChest).With(bar),
            Record(Tutorials.Chest),
            Say(Wink("chest_wait"), new(() => Board.CurrentSelectedItem?.Cell.Node)),
        ];
    }

    /// <summary>
    /// The speed-up is free only until this id is done, so Record has to come after the tap. The
    /// source may recharge or lose the selection while the first line is read, which is why the tap
    /// is checked again.
    /// </summary>
    static Node[] SpeedUpSteps()
    {
        var bar = new ItemInformationPanelTutorial();
        return
        [
            Say(Think("recharge"), new(() => Board.CurrentSelectedItem?.Cell.Node)),
            Tap(Wink("recharge_free"), BarButton("SpeedUp"), bar.OnClickRechargeItem)
                .Unless(() => !IsEmptySourceSelected())
                .With(bar),
            Record(Tutorials.SpeedUp),
        ];
    }

    /// <summary>
    /// Freeing a bubble costs nothing only until this id is done, so Record has to follow the
    /// unlocking tap.
    /// </summary>
    static Node[] BubbleSteps()
    {
        var (button, bar) = (new TutorialSpot(), new ItemInformationPanelTutorial());
        var focus = new BubbleItemFocusTutorial(button);
        // The bubble may be gone before the second tap, which is then skipped. The closing line
        // needs a selected item of the TimeSkip chain; with no selection the comparison is against
        // null, so the line is skipped too.
        return
        [
            Watch(LandingSeconds),
            Tap(Cheer("bubble"), button, focus.OnClickItem).With(focus),
            Tap(Wink("bubble_free"), BarButton("Unlock"), bar.OnClickBreakBubble).Unless(() => !HasBubble()).With(bar),
            Record(Tutorials.Bubble),
            Say(Smile("bubble_timer"), new(() => Board.CurrentSelectedItem?.Cell.Node))
                .Unless(() => Board.CurrentSelectedItem?.itemDataBase.ItemTypeID != ItemChains.TimeSkip),
        ];
    }

    /// <summary>
    /// The drag passes by itself when no item suits, so the last line can follow without anything
    /// having been stored.
    /// </summary>
    static Node[] InventorySteps() =>
        [
            // The storage takes items only once this is recorded, and drops its padlock on the message.
            Record(Tutorials.Inventory),
            Watch(LandingSeconds).With(new DelaySendMessage(NoxMessageType.OnDataChange, delay: 0)),
            Say(Cheer("storage"), new(Targets.In<InventoryHolder>())),
            Drag(Smile("storage_drag"), new InventoryTutorial(StorageButton)),
            Say(Wink("storage_take"), new(Targets.In<InventoryHolder>())),
        ];

    static Node[] SourceInventorySteps()
    {
        // The same object has to serve the drag and both taps: OnClickInventory keeps the popup
        // that it opens, and the tab's tap works on that popup.
        var storage = new NewInventoryTutorial(StorageButton);
        Action showSources = storage.MoveItemToInventory;
        // Handlers run in the order in which they were added, so the items are moved before the
        // tab is opened.
        showSources += storage.OnClickSourceInventoryTab;
        return
        [
            Record(Tutorials.SourceInventory),
            Say(Cheer("sources"), new(Targets.In<InventoryHolder>())),
            Drag(Smile("sources_drag"), storage),
            Tap(Smile("sources_open"), Targets.In<InventoryHolder>(), storage.OnClickInventory),
            Tap(Smile("sources_tab"), Targets.In<InventoryPopup>("SourcesTab"), showSources),
            Say(Wink("sources_take")).Undimmed(),
        ];
    }

    static Node[] LockedAreaSteps()
    {
        var areas = new TutorialUnlockBoard();
        // First cannot come up empty, since the lesson's condition has just found an area by the
        // same query. The step points at this one area, but a press opens all that are ready.
        var area = TutorialUnlockBoard.ReadyAreas.First();
        return
        [
            Tap(Cheer("area"), () => area.Node, areas.OnClickUnlockBoard)
                .Unless(() => !area.unlockBtn.Active)
                .With(areas),
            Record(Tutorials.LockedArea),
        ];
    }

    static Node[] BoostersSteps()
    {
        // Both are moved onto the best splitter by the FocusItemHolderTutorial below, as its step
        // begins.
        var (frame, hand) = (new TutorialSpot(), new TutorialSpot().WithHand());
        return
        [
            Watch(LandingSeconds),
            Say(Cheer("booster"), frame)
                .Unless(() => !HasSplitter())
                .Holding(hand)
                .With(new FocusItemHolderTutorial(frame, hand) { itemTypeId = ItemChains.Splitter }),
            Record(Tutorials.Boosters),
            Say(Wink("booster_shop"), new(Targets.In<ShopIconController>())),
        ];
    }

    /// <summary>One drag for each level from the pair up to the source, past any that the board cannot show.</summary>
    static Node[] BuildSourceSteps()
    {
        // Neither lookup gives null here, as the condition has just found a pair whose source is
        // known.
        string first = FindPartPair()!;
        var source = Data.GetSourceBuiltFrom(first)!;
        var parts = new List<string>();
        // Follows MergeID from the pair up to the source, which is itself left out. If A merges
        // into B and B into the source, parts is [A, B] and two drags are built. The loop ends
        // only on reaching the source's row.
        for (var row = Data.GetItemDataBase(first)!; row != source; row = Data.GetItemDataBase(row.MergeID)!)
            parts.Add(row.ID);
        var (frame, hand) = (new TutorialSpot(), new TutorialSpot().WithHand());
        // Each Unless is asked at its step's turn, not now. Merging two of A gives one B, so the
        // drag for B shows only if another B is on the board by then. The closing line is skipped
        // unless the best item of the source's chain is exactly this source.
        return
        [
            Watch(LandingSeconds),
            .. parts.Select(
                (part, index) =>
                    Drag(index == 0 ? Cheer("build_parts") : Smile("build_more"), new MergeEventListenerTutorial(part))
                        .Unless(() => !CanMergeTwo(part))
            ),
            Record(Tutorials.BuildSource),
            Say(Wink("build_done"), frame)
                .Unless(() => Board.GetHighestItemHolder(source.ItemTypeID)?.ItemController?.itemData.ID != source.ID)
                .Holding(hand)
                .With(new FocusItemHolderTutorial(frame, hand) { itemTypeId = source.ItemTypeID }),
        ];
    }

    /// <summary>
    /// Asks for much the same as MergeEventListenerTutorial does when it starts: a pair to merge,
    /// and a copy that can be dragged. A single mergeable copy is not enough, as the count has to
    /// exceed 1.
    /// </summary>
    static bool CanMergeTwo(string id)
    {
        var items = Board.GetItemHoldersContainItem(id).Select(cell => cell.ItemController!.itemData).ToList();
        return items.Count(item => item.CanMerge) > 1 && items.Exists(item => item.CanMove);
    }

    /// <summary>
    /// Has no Record step; the id goes to the gift step together with the 50 energy. As the lesson
    /// is bound to no scene, its first spot allows for a missing top bar.
    /// </summary>
    static Node[] EnergySteps() =>
        [
            Say(Think("energy"), new(() => TopBarController.Current?.energy)),
            Gift(Wink("energy_gift"), Tutorials.Energy, new KeyValue(CollectibleId.Energy, FreeEnergy)),
        ];
}
