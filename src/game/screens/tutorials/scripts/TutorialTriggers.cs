namespace Quillonmoor.Screens;

/// <summary>What starts each tutorial. Of several that one message starts, the one listed last shows first.</summary>
public static class TutorialTriggers
{
    public static TutorialItem[] All() =>
        [
            OnArrival(Opening.UnchosenLook),
            OnArrival(Opening.Renovation),
            On(NoxMessageType.OnCompleteTask, Opening.Shortcut),
            OnArrival(Opening.BoardBasics),
            OnArrival(Opening.Welcome),
        ];

    static SituationalTutorialItem On(NoxMessageType type, Tutorial tutorial, params string[] pattern) =>
        new(tutorial, type, pattern);

    static SituationalTutorialItem OnArrival(Tutorial tutorial) =>
        On(NoxMessageType.OnLoadingCompleted, tutorial, tutorial.Scene!);
}
