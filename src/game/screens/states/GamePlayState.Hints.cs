namespace Quillonmoor.Screens;

// The hand that shows an idle player what to do next.
public sealed partial class GamePlayState
{
    const float FirstHintDelay = 7;
    const float IdleSeconds = 3;
    const float HintSeconds = 2;

    /// <summary>The share of the screen's width, from the left, where the level badge would hide the hand's target.</summary>
    const float CharacterIconReach = 0.25f;

    Node? handTutorial;

    /// <summary>Game time of the last press or hint.</summary>
    double timeStamp;

    /// <summary>The hands of the locked areas. While one of them shows, this one does not.</summary>
    public List<Node> unlockBoardHandTutorials { get; } = [];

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
    Node? HintTarget() => (WaitingChest() ?? NeededSource())?.Node;

    static ItemController? WaitingChest() =>
        Items.Exists(item => item.IsUnlockingChest) ? null : Items.Find(item => item.IsChest && item.itemData.CanTap);

    /// <summary>A source of something that an order lacks or, when all of those are empty, a time skip.</summary>
    static ItemController? NeededSource()
    {
        var producers = Data
            .ListGameCurrentTasks.SelectMany(task => task.CompleteCondition)
            .Where(wanted => Data.CountItem(wanted.Key) < wanted.GetValueToInt())
            .Select(wanted => ItemId.TryParse(wanted.Key, out var id) ? Data.GetInfoMaxLevel(id.ItemTypeID) : null)
            .SelectMany(chain => chain?.Source.Split(',') ?? [])
            .ToHashSet();
        var sources = Items.FindAll(item => item.IsRechargingSource && producers.Contains(item.itemData.ID));
        return sources.Count == 0 || sources.Exists(source => source.HasCharge)
            ? sources.FirstOrDefault()
            : Items.FindLast(item => item.IsFree && item.itemDataBase.ItemTypeID == ItemChains.TimeSkip);
    }
}
