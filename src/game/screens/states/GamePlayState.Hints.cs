namespace Quillonmoor.Screens;

// The hand that shows an idle player what to do next.
public sealed partial class GamePlayState
{
    const float FirstHintDelay = 7;
    const float IdleSeconds = 3;
    const float HintSeconds = 2;

    /// <summary>The share of the screen's width, from the left, where the level badge would hide the hand's target.</summary>
    const float CharacterIconReach = 0.25f;

    /// <summary>After this many orders, or renovations, the hand no longer points them out.</summary>
    const int GuidedTasks = 30;

    Node? handTutorial;

    /// <summary>Game time of the last press or hint.</summary>
    double timeStamp;

    /// <summary>The hands of the locked areas. While one of them shows, this one does not.</summary>
    public List<Node> unlockBoardHandTutorials { get; } = [];

    static GamePlayTaskList Strip => GamePlayTaskList.Instance;
    static Node decorationTaskIcon => Strip.decorTaskElement;
    static Node? queueIcon => GamePlayController.Instance.goInQueue?.Node;
    static List<ItemController> Items => GamePlayController.Instance.ItemControllers;

    public static bool ShouldShowPassiveTutorial() => Data.IsDoneTutorial(Tutorials.FirstSession);

    public static bool IsBehindCharacterIcon(Vector2 position) =>
        Run.Camera.WorldToViewport(position).X < CharacterIconReach;

    protected override void OnDisable()
    {
        handTutorial?.Destroy();
        handTutorial = null;
    }

    async Task TutorialLoop()
    {
        await Seconds(FirstHintDelay);
        var hand = handTutorial = Node.Add(Hand.Tapping().Named("IdleHand").OnLayer(Layers.BoardEffect).Hidden());
        while (true)
        {
            timeStamp = Time.Now;
            while (Time.Now - timeStamp <= IdleSeconds)
                await NextFrame();
            if (!ShouldShowPassiveTutorial())
                continue;
            if (HintTarget() is { } target)
            {
                hand.CanvasPosition = new(target.CanvasBounds.MidX, target.CanvasBounds.MidY);
                hand.Active = !isShowingTutorial && !unlockBoardHandTutorials.Exists(other => other.IsShown);
            }
            await Seconds(HintSeconds);
            hand.Active = false;
        }
    }

    void HideHandOnPress()
    {
        if (!Run.Input.WasPressed)
            return;
        timeStamp = Time.Now;
        handTutorial?.Active = false;
    }

    /// <summary>The most pressing thing first.</summary>
    static Node? HintTarget() =>
        InView(ReadyOrder())
        ?? InView(PlaceableQueueIcon())
        ?? InView(RenovationShortcut())
        ?? (WaitingChest() ?? NeededSource())?.Node;

    /// <summary>Passes over what is hidden, or scrolled away under the level badge.</summary>
    static Node? InView(Node? target) =>
        target is { IsShown: true } && !IsBehindCharacterIcon(target.WorldPosition) ? target : null;

    static Node? ReadyOrder() =>
        Strip.HasCompleteableMergeTask() && Data.GetGameData().DoneTasks.Count < GuidedTasks
            ? Strip.activeTasksList[0].continueBtn
            : null;

    static Node? PlaceableQueueIcon() => GamePlayController.Instance.HasFreeCell ? queueIcon : null;

    static Node? RenovationShortcut() =>
        DecorationDataController.Instance.GetTotalCompletedDecorationTask() < GuidedTasks ? decorationTaskIcon : null;

    static ItemController? WaitingChest() =>
        Items.Exists(item => item.IsUnlockingChest) ? null : Items.Find(item => item.IsChest && item.itemData.CanTap);

    /// <summary>A source of something that an order lacks or, when all of those are empty, a time skip.</summary>
    static ItemController? NeededSource()
    {
        var producers = Strip
            .activeTasksList.SelectMany(order => order.GetConditionIds())
            .Select(missing => Data.GetInfoMaxLevel(ItemId.Parse(missing).ItemTypeID))
            .SelectMany(chain => chain?.Source.Split(',') ?? [])
            .ToHashSet();
        var sources = Items.FindAll(item => item.IsRechargingSource && producers.Contains(item.itemData.ID));
        return sources.Count == 0 || sources.Exists(source => source.HasCharge)
            ? sources.FirstOrDefault()
            : Items.FindLast(item => item.IsFree && item.itemDataBase.ItemTypeID == ItemChains.TimeSkip);
    }
}
