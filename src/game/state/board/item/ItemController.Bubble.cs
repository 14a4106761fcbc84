/*
 * Runs the life of a bubble and the opening of cartons. CheckDropDoubleBubble may spawn a
 * time-stamped bubble after a merge; SetUpBubble bursts one that is already too old, or subscribes
 * it to the board's one-second tick, where TickBubble watches its age. Burst then leaves a gem or
 * takes the item off the board. The status in itemData tells bubbles and cartons apart.
 */
namespace Quillonmoor.State;

// Bubbles and sealed cartons.
public sealed partial class ItemController
{
    /// <summary>In seconds.</summary>
    public const int BUBBLE_LIFETIME = 90;

    /// <summary>Seconds of game time from the run's start, or from one time-skip bubble, to the next.</summary>
    const int TIMESKIP_BUBBLE_COOLDOWN = 180;

    const int MaxBubbles = 3;
    const int TimeSkipBubblePercent = 30;

    /// <summary>The chance that a bubble which burst while the player was away leaves a gem.</summary>
    const int MissedBubbleGemPercent = 30;

    const string TimeSkipItem = "27_4_1";
    const string GemItem = "35_4_1";

    /// <summary>An advert for this bubble is on screen, and the bubble waits for it.</summary>
    public bool WatchingAdsBubble { get; set; }

    bool IsBubble => itemData.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE;

    bool IsCarton => itemData.ITEM_STATUS == ITEM_STATUS.SEAL_CARTON;

    bool HasExpired => itemData.BubbleAge(Now) >= BUBBLE_LIFETIME;

    static bool KnowsBubbles => Data.IsDoneTutorial(Tutorials.Bubble);

    /// <summary>Perhaps leaves a bubble beside this view, which shows the result of a merge.</summary>
    public void CheckDropDoubleBubble(ItemDataBase result)
    {
        var config = Data.DoubleBubbleConfig;
        var bubbles = Board.ItemControllers.FindAll(view => view.IsBubble);
        if (
            Board.GetEmptyItemHolderNearest(Point) is not { } cell
            || !Data.IsDoneTask(config.UnlockTaskID)
            || !Data.IsDoneTutorial(Tutorials.BubbleDrops)
            || config.NoneDropBubble.Contains(result.ID)
            || bubbles.Count >= MaxBubbles
        )
            return;

        // Looks one and two merges ahead of the result; when the catalogue lacks the next item,
        // the second counts as not ordered.
        bool nextIsOrdered = Data.TaskConditionContainItem(result.MergeID);
        bool secondIsOrdered =
            Data.GetItemDataBase(result.MergeID) is { } next && Data.TaskConditionContainItem(next.MergeID);
        if (!Chance(config.PercentFor(result, nextIsOrdered, secondIsOrdered)))
            return;

        var cooldown = Run.Local<BubbleCooldown>();
        bool maySkipTime =
            !nextIsOrdered
            && !secondIsOrdered
            && Time.Now - cooldown.timeSkipBubbleTimestamp >= TIMESKIP_BUBBLE_COOLDOWN;
        // Until the bubble tutorial is done the id is the time-skip item, whatever the cooldown or
        // the orders say. After that a time skip has a 30 percent chance when it is allowed and
        // none otherwise, and failing it the bubble holds a copy of the result.
        string id = Chance(maySkipTime ? TimeSkipBubblePercent : 0) || !KnowsBubbles ? TimeSkipItem : result.ID;
        // Returns before the cooldown is stamped, so a bubble refused as a duplicate does not
        // restart the wait.
        if (bubbles.Exists(view => view.itemData.ID == id))
            return;
        if (id == TimeSkipItem)
            cooldown.timeSkipBubbleTimestamp = Time.Now;

        var bubble = new IngameItemData
        {
            ID = id,
            ITEM_STATUS = ITEM_STATUS.DOUBLE_BUBBLE,
            BubbleTimeStamp = Now,
        };
        Board.SpawnItemController(bubble, cell, Node.WorldPosition);
        MessageManager.Send(NoxMessageType.OnItemSpawned, id, nameof(ITEM_STATUS.DOUBLE_BUBBLE));
        Play("sfx_bubble_spawn");
    }

    /// <summary>Opens the cartons beside this view, where the player's level has reached their cells.</summary>
    public void CheckSealCarton()
    {
        int level = LevelPanelController.GetCurrentLevel();
        foreach (var cell in Board.GetNeighbor10Point(Point).Where(cell => cell.unlockLevel <= level))
            cell.ItemController?.UnLockSealCarton();
    }

    public void UnLockSealCarton()
    {
        if (!IsCarton)
            return;
        // The status changes before ReSetUpData, so that the view is set up again as a webbed
        // item.
        itemData.ITEM_STATUS = ITEM_STATUS.COBWEBBED;
        Play("sfx_box_open");
        BoardEffects.Show(BoardEffects.BoxBreak, Node);
        ReSetUpData();
        DOSpawnAnimation();
    }

    void SetUpBubble()
    {
        // Whatever its item, a bubble may leave a gem here, unlike in TickBubble, where only a
        // time skip does.
        if (HasExpired)
            Burst(leavesGem: Chance(MissedBubbleGemPercent) && KnowsBubbles);
        else
            Board.SubcribeITimer(this);
    }

    /// <summary>
    /// An expired bubble under an advert is left alone and checked again at the next tick, so it
    /// bursts on the first one after the flag is cleared.
    /// </summary>
    void TickBubble()
    {
        if (!HasExpired)
        {
            PlayItemAnimation(ItemAnimations.Bubble);
        }
        else if (!WatchingAdsBubble)
        {
            if (Board.IsInGamePlay)
                Play("sfx_bubble_break");
            Burst(leavesGem: itemData.ID == TimeSkipItem && KnowsBubbles);
        }
    }

    void Burst(bool leavesGem)
    {
        BoardEffects.Show(BoardEffects.BubbleBreak, Node);
        if (leavesGem)
            Change2OtherItem(GemItem);
        else
            LeaveBoard();
    }

    /// <summary>
    /// With 30, draws of 0 to 29 pass; with 0, none does.
    /// </summary>
    static bool Chance(int percent) => Run.Random.Between(0, 99) < percent;

    sealed class BubbleCooldown
    {
        public double timeSkipBubbleTimestamp;
    }
}
