/*
 * Lists which message starts which tutorial, as one array built by All. Most entries come from On,
 * for a message during play, or OnArrival, for a finished loading of the tutorial's scene;
 * OnOrOnArrival gives both. The rating and saving lessons instead wait for particular pieces and
 * pass only their Template.
 */
using static Quillonmoor.State.NoxMessageType;

namespace Quillonmoor.Screens;

/// <summary>What starts each tutorial. Of several that one message starts, the one listed last shows first.</summary>
public static class TutorialTriggers
{
    /// <summary>Half way through the first restaurant there is progress worth keeping.</summary>
    const string SaveProgressPiece = "104";

    /// <summary>
    /// Each piece gets its own entry under the same RateUs id, so the question can return at the
    /// next one.
    /// </summary>
    static readonly string[] LastPieces = ["109", "221", "343"];

    /// <summary>
    /// Order is priority: if piece 104 starts both SaveProgress and MapMode, MapMode shows first,
    /// being listed later. On arrival, the opening's parts likewise go before TaskList.
    /// </summary>
    public static TutorialItem[] All() =>
        [
            .. LastPieces.Select(piece => new RateUsTutorialItem(
                Tutorials.RateUs,
                OnDecorationTaskComplete,
                [piece],
                MapLessons.RateUs.Template
            )),
            new SaveProgressTutorialItem(
                Tutorials.SaveProgress,
                OnDecorationTaskComplete,
                [SaveProgressPiece],
                MapLessons.SaveProgress.Template
            ),
            On(OnDecorationTaskComplete, MapLessons.MapMode),
            OnArrival(MapLessons.TaskList),
            .. OnOrOnArrival(OnCompleteTask, BoardLessons.BubbleDrops),
            On(OnItemMerged, BoardLessons.BuildSource),
            .. OnOrOnArrival(OnItemSpawned, BoardLessons.BuildSource),
            .. OnOrOnArrival(OnItemSpawned, BoardLessons.Boosters),
            .. OnOrOnArrival(OnItemSpawned, BoardLessons.Chest),
            .. OnOrOnArrival(OnItemSpawned, BoardLessons.GiftBox),
            .. OnOrOnArrival(OnItemSpawned, BoardLessons.Queue),
            .. OnOrOnArrival(OnLevelUp, BoardLessons.SourceInventory),
            .. OnOrOnArrival(OnLevelUp, BoardLessons.Inventory),
            On(OnLevelUp, BoardLessons.LockedArea),
            On(OnItemOutOfDrop, BoardLessons.SpeedUp),
            On(OnItemSpawned, BoardLessons.Bubble),
            OnArrival(Opening.UnchosenLook),
            OnArrival(Opening.Renovation),
            On(OnCompleteTask, Opening.Shortcut),
            OnArrival(Opening.BoardBasics),
            OnArrival(Opening.Welcome),
        ];

    static SituationalTutorialItem On(NoxMessageType type, Tutorial tutorial) => new(tutorial, type);

    /// <summary>
    /// The tutorial must have a Scene; the ! hides a missing one from the compiler.
    /// </summary>
    static SituationalTutorialItem OnArrival(Tutorial tutorial) => new(tutorial, OnLoadingCompleted, tutorial.Scene!);

    /// <summary>Arriving in the scene makes up for a message that came while the player was leaving.</summary>
    static TutorialItem[] OnOrOnArrival(NoxMessageType type, Tutorial tutorial) =>
        [On(type, tutorial), OnArrival(tutorial)];
}
