/*
 * Chooses one move on the board per call, by trying rules in order of priority until one takes the
 * turn. Sit calls MoveOnBoard on beats when no loading, tutorial or popup is in the way. A rule's
 * true means that the turn is spent, not that the move succeeded, since Press and Drag may only
 * scroll or wait. Longer actions, such as selecting and then using an item, go on because the next
 * call reads the board again and reaches the same rule.
 */
namespace Quillonmoor.Dev;

// The board. Each rule makes its move and answers true, or answers false to leave it to the next.
public sealed partial class Bot
{
    /// <summary>With fewer free cells, presents stay in the queue and in their boxes.</summary>
    const int RoomForPresents = 3;

    /// <summary>With fewer free cells, nothing is made that no order has asked for.</summary>
    const int RoomToStockUp = 12;

    /// <summary>
    /// Null until the first board move. It outlasts the move, as do the loose items: when Fetch
    /// opens the storage, its buttons are judged by both.
    /// </summary>
    Plan plan = null!;

    /// <summary>The items that can be moved.</summary>
    List<ItemController> loose = [];
    List<ItemHolder> freeCells = [];
    /// <summary>
    /// Kept between moves to spare a search of the whole tree, and emptied when a sitting starts.
    /// </summary>
    List<UnlockWithLevel> areas = [];

    GamePlayController Board => game.BoardController;

    /// <returns>False when only waiting would bring more.</returns>
    bool MoveOnBoard()
    {
        // All three are rebuilt first, because the last move or a popup since then may have
        // changed the board.
        plan = new Plan(game.Data);
        loose = Board.ItemControllers.FindAll(view => view.itemData.ITEM_STATUS == ITEM_STATUS.NONE);
        freeCells = [.. Board.ItemHolders.Where(cell => cell.ItemController is null)];
        return Serve()
            || GoRenovating()
            || OpenArea()
            || Merge(spareFinished: true)
            || Fetch()
            || Boost()
            || OpenPresents()
            || Produce()
            || Consume(view => view.itemDataBase.ItemTypeID is ItemChains.Coin or ItemChains.Gem)
            || WaitForCounter();
    }

    bool Serve()
    {
        if (GamePlayTaskList.Instance.activeTasksList.Find(order => order.CanCompleteTask()) is not { } ready)
            return false;
        Press(ready.Node.Find("Serve")!);
        return true;
    }

    /// <summary>A delivery takes a moment to bring the next order and the level's rewards.</summary>
    bool WaitForCounter()
    {
        // The orders on show are compared as a set with those in the data. If the data lists three
        // and two are shown, or a level's reward is pending, the turn is spent waiting.
        var shown = GamePlayTaskList.Instance.activeTasksList.Select(order => order.gameTask);
        if (
            shown.ToHashSet().SetEquals(game.Data.ListGameCurrentTasks)
            && LevelPanelController.GetCurrentReward() is null
        )
            return false;
        Wait("the counter to catch up");
        return true;
    }

    bool GoRenovating()
    {
        // The pattern needs exactly one matching node, so a missing shortcut leaves the turn to
        // the next rule.
        if (Renovation.GetTotalCompleteableTask() == 0 || game.Nodes("Orders/Renovate") is not [var shortcut])
            return false;
        Press(shortcut);
        return true;
    }

    bool OpenArea()
    {
        // One destroyed area means that the list belongs to a scene that is gone, so all are
        // looked up again.
        if (areas.Exists(area => area.IsDestroyed) || areas.Count == 0)
            areas = [.. game.Run.Root.GetAll<UnlockWithLevel>()];
        if (areas.Find(area => area.Node.IsShown && area.CanUnlockBoard()) is not { } due)
            return false;
        if (due.Node.Find("Open") is { IsShown: true } button)
            Press(button);
        else
            Wait("an area to open");
        return true;
    }

    /// <summary>Webs come first, since each one frees a cell.</summary>
    bool Merge(bool spareFinished)
    {
        // These may be dragged. With spareFinished, items that the plan counts as finished stay
        // whole; MakeRoom passes false to give them up when the board is full.
        var candidates = loose.FindAll(view =>
            !view.IsMaxLevel()
            && !(spareFinished && plan.Finished.Contains(view.itemData))
            && view.itemData.UnlockStart == ChestStates.Closed
            && view.itemDataBase.ItemType != ItemKinds.FreeSource
        );
        // Webbed items serve only as targets: the twin to be dragged comes from the candidates,
        // which are all loose.
        var webbed = Board.ItemControllers.Where(view => view.itemData.ITEM_STATUS == ITEM_STATUS.COBWEBBED);
        foreach (var target in webbed.Concat(candidates))
        {
            if (candidates.Find(view => view != target && view.itemData.ID == target.itemData.ID) is not { } twin)
                continue;
            // A failed drag still spends the turn, but is not counted.
            if (Drag(twin.Cell.Node, target.Cell.Node))
                Tally.Merges++;
            return true;
        }
        return false;
    }

    /// <summary>A booster is used as soon as an item of its own level or more will take it.</summary>
    bool Boost()
    {
        if (freeCells.Count < RoomForPresents)
            return false;
        foreach (var booster in loose)
        {
            var row = booster.itemDataBase;
            // && binds before ||, so a finished item may be cloned but not split.
            var target = loose.Find(view =>
                view.itemDataBase.ItemLevel >= row.ItemLevel
                && (view.IsCloneable(row) || view.IsSplitable(row) && !plan.Finished.Contains(view.itemData))
            );
            if (target is null)
                continue;
            Drag(booster.Cell.Node, target.Cell.Node);
            return true;
        }
        return false;
    }

    bool OpenPresents()
    {
        // Use answers false for null, so without a closed chest the rule goes on to the charged
        // presents.
        if (State.CurrentUnlockChest == "" && Use(loose.Find(view => view.itemData.IsClosedChest)))
            return true;
        var present = loose.Find(view =>
            view.HasCharge
            && (
                view.itemDataBase.ItemType is ItemKinds.Chest or ItemKinds.FreeSource
                || view.itemDataBase.ItemType == ItemKinds.WebbingSource && game.Data.Energy > 0
            )
        );
        if (present is null && State.ListItemInQueue.Count == 0)
            return false;
        // If tidying up finds nothing to do, its false passes the turn on to Produce.
        if (freeCells.Count < RoomForPresents)
            return TidyUp();
        if (present is not null)
            return Use(present);
        if (Board.goInQueue is { } icon)
            Press(icon.Node);
        else
            Wait("the queue's icon");
        return true;
    }

    bool Produce()
    {
        // Exists stops at the first missing chain for which ClearShore has spent the turn.
        if (plan.Missing.Exists(ClearShore))
            return true;
        var sources = loose.FindAll(view => view.HasCharge && view.itemDataBase.ItemType != ItemKinds.WebbingSource);
        // The first missing chain that has a source wins, and within it the source of the highest
        // level. If chains 3 and 7 are missing and only 7 has a source, 3 gives null and is
        // skipped.
        var source = plan
            .Missing.Select(chain =>
                sources
                    .Where(view => view.itemDataBase.CanDropItem && Plan.Drops(view.itemDataBase.DropItem, chain))
                    .MaxBy(view => view.itemDataBase.ItemLevel)
            )
            .FirstOrDefault(view => view is not null);
        if (source is null && game.Data.Energy > 0 && Consume(ItemChains.TimeSkip))
            return true;
        // With nothing wanted and 12 or more cells free, the fullest recharging source is used
        // instead.
        if (freeCells.Count >= RoomToStockUp)
            source ??= sources.Where(view => view.IsRechargingSource).MaxBy(view => view.itemData.CurrentItemCandrop);
        if (source is null)
            return false;
        // Without energy, an energy item is used first. Failing that, a source is tapped until a
        // refill has been declined in this sitting; after that the rule gives up.
        if (game.Data.Energy == 0)
            return Consume(ItemChains.Energy) || !hasDeclinedRefill && freeCells.Count > 0 && Use(source);
        if (freeCells.Count == 0)
            return MakeRoom();
        // A tap may only select the source, so a drop is counted by comparing charges: 5 then 5
        // adds none, 5 then 4 adds one.
        int charge = source.itemData.CurrentItemCandrop;
        Use(source);
        Tally.Drops += source.itemData.CurrentItemCandrop == charge ? 0 : 1;
        return true;
    }

    /// <summary>What a source drops by itself needs a free cell beside it.</summary>
    bool ClearShore(int chain)
    {
        var source = loose.Find(view =>
            view.itemData.CurrentSubTypeItemCandrop > 0 && Plan.Drops(view.itemDataBase.SubTypeDrop, chain)
        );
        if (source is null)
            return false;
        if (freeCells.Count == 0)
            return MakeRoom();
        var shore = Board.GetNeighborPoint(source.Point);
        // The first free item beside the source makes way; if there is none, the source itself
        // moves.
        var inTheWay = shore.Select(cell => cell.ItemController).FirstOrDefault(view => view?.IsFree == true) ?? source;
        Drag(inTheWay.Cell.Node, freeCells[0].Node);
        return true;
    }

    bool Consume(int chain) => Consume(view => view.itemDataBase.ItemTypeID == chain);

    bool Consume(Predicate<ItemController> which) =>
        Use(loose.Find(view => view.itemDataBase.ItemType == ItemKinds.Consumable && which(view)));

    /// <summary>One tap, which selects the item or, once it is selected, uses it.</summary>
    bool Use(ItemController? view)
    {
        // The result of Press is ignored, so a covered item also spends the turn.
        if (view is not null)
            Press(view.Cell.Node);
        return view is not null;
    }
}
