/*
 * Leads a new player through the greeting, the first order on the board, the way back, the first
 * renovation and the choice of its look. The parts hand over through saved state rather than
 * calling each other: recorded ids, the first order, and the task state and skin of the first
 * piece. Conditions on the tutorials decide which part may start, and Unless checks, asked as a
 * step begins, pass over what is already done. ChooseLook and Play build the steps that several
 * parts share.
 */
using static Quillonmoor.Screens.Line;
using static Quillonmoor.Screens.Steps;

namespace Quillonmoor.Screens;

/// <summary>
/// A new player's first minutes, from the greeting to the first renovated piece. The game may be closed at any step, so
/// each part looks at the state to see where to take up.
/// </summary>
public static class Opening
{
    /// <summary>
    /// These ids are compared with itemData.ID on the board. The crate is tapped until it drops a
    /// seedling, and a free tomato shows that the seedlings have been merged.
    /// </summary>
    const string Basket = "1_1_3";
    const string Crate = "1_2_4";
    const string Seedling = "2_1_1";
    const string Tomato = "2_1_2";
    const string FirstOrder = "0_1_1";
    /// <summary>
    /// Gives both the button's name, Skin2, and the look handed to DecorationSkinTutorial, so the
    /// hand and the click agree.
    /// </summary>
    const int SuggestedLook = 2;
    const int WelcomeGems = 5;

    public static readonly Tutorial Welcome = new(Tutorials.FirstSession, nameof(Welcome), WelcomeSteps)
    {
        Scene = SceneNames.Decoration,
    };

    public static readonly Tutorial BoardBasics = new(Tutorials.BoardBasics, nameof(BoardBasics), BoardSteps)
    {
        Scene = SceneNames.Merge,
    };

    /// <summary>
    /// Needs the first piece to be affordable but not yet paid for, because the lesson sends the
    /// player off to renovate it.
    /// </summary>
    public static readonly Tutorial Shortcut = new(Tutorials.BoardBasicsFollowUp, nameof(Shortcut), ShortcutSteps)
    {
        Scene = SceneNames.Merge,
        When = () => FirstPiece == DecorationTaskState.Completeable,
    };

    /// <summary>
    /// Wider than the shortcut's condition: a piece already paid for passes too, and
    /// RenovationSteps then has only the record to make.
    /// </summary>
    public static readonly Tutorial Renovation = new(Tutorials.Renovation, nameof(Renovation), RenovationSteps)
    {
        Scene = SceneNames.Decoration,
        When = () => FirstPiece != DecorationTaskState.NotEnoughGold,
        Popups = [nameof(DecorationDetailPanel), nameof(DecorationSkinPanel)],
    };

    /// <summary>For a player who left between paying for the first piece and choosing its look.</summary>
    public static readonly Tutorial UnchosenLook = new(Tutorials.FirstSkin, nameof(UnchosenLook), UnchosenLookSteps)
    {
        Scene = SceneNames.Decoration,
        When = IsRenovated,
        Popups = [nameof(DecorationSkinPanel)],
    };

    /// <summary>Queued by the look chooser.</summary>
    public static readonly Tutorial FirstSkin = new(Tutorials.FirstSkin, nameof(FirstSkin), FirstSkinSteps);

    static DecorationTaskState FirstPiece => DecorationDataController.Instance.GetTaskState(Furniture.First);

    /// <summary>
    /// False for a skin of 0 and also when there is no decoration state, as a null compared with 0
    /// gives false.
    /// </summary>
    static bool IsRenovated() => DecorationDataController.Instance.GetDecorationState(Furniture.First)?.Skin > 0;

    static bool HasServed() => DataController.Instance.IsDoneTask(FirstOrder);

    static bool Has(string itemId) => GamePlayController.Instance.ItemControllers.Exists(IsFreeCopyOf(itemId));

    /// <summary>
    /// Copies on the board that are not free do not count, so a tomato still held there does not
    /// make the lesson skip ahead.
    /// </summary>
    static Predicate<ItemController> IsFreeCopyOf(string itemId) => view => view.IsFree && view.itemData.ID == itemId;

    static Node[] WelcomeSteps()
    {
        // Both the fade and the linger, so the step's node is switched off only when the picture
        // has had its 0.5 seconds to vanish.
        const float FadeSeconds = 0.5f;
        var piece = DecorationItem.Find(Furniture.First)!;
        var harbour = TutorialLayout.Harbour();
        return
        [
            Say(Smile("welcome"), then: () => Tween.Alpha(harbour, 0, FadeSeconds), linger: FadeSeconds)
                .Holding(harbour),
            Say(Think("welcome_cafe"))
                .Undimmed()
                .With(
                    new SetCharacterTargetTutorial(Camera.ToUnits(piece.StandingPlace)),
                    new CharacterVirtualCameraAssign()
                ),
            Say(Smile("welcome_coins"), new(() => piece.taskBubble)).With(new FocusFurnitureTutorial(piece.id)),
            Record(Tutorials.FirstSession),
            Play(Wink("welcome_play")),
        ];
    }

    /// <summary>
    /// The checks let a returning player take up midway. With a free seedling the crate is passed
    /// over but the merge is still taught; with a free tomato both are, and the tick and the
    /// serving follow. BoardBasics is recorded before the serving, so leaving at that button does
    /// not start the lesson over.
    /// </summary>
    static Node[] BoardSteps()
    {
        var counter = new MergeTaskTutorial();
        var (frame, hand) = (new TutorialSpot(), new TutorialSpot().WithHand());
        // Null when the order is no longer active. The serving step is then passed over, because a
        // null CanCompleteTask is not true.
        var order = GamePlayTaskList.Instance.activeTasksList.Find(order => order.gameTask.TaskID == FirstOrder);
        return
        [
            // A player who slipped past the greeting must not lose the save for it.
            Record(Tutorials.FirstSession),
            Say(Smile("board_order"), new(() => order?.Node)).Unless(HasServed),
            Drag(Smile("board_merge"), new MergeEventListenerTutorial(Basket)).Unless(HasServed),
            Watch(0.7f),
            TapUntil(Cheer("board_source"), Crate, Seedling).Unless(() => HasServed() || Has(Seedling) || Has(Tomato)),
            Watch(0.5f),
            Drag(Think("board_web"), new MergeEventListenerTutorial(Seedling)).Unless(() => HasServed() || Has(Tomato)),
            Watch(0.9f),
            Say(Wink("board_carton"), new(FreedByTomato)).Unless(() => FreedByTomato() is null),
            Say(Cheer("board_tick"), frame)
                .Unless(() => !Has(Tomato))
                .Holding(hand)
                .With(new FocusItemHolderTutorial(frame, hand)),
            Record(Tutorials.BoardBasics),
            Tap(
                    Smile("board_serve"),
                    Targets.Under(order?.Node, "Serve"),
                    () => counter.OnClickCompleteTask(FirstOrder)
                )
                .Unless(() => order?.CanCompleteTask() != true)
                .With(counter),
            Watch(1.6f),
        ];
    }

    /// <summary>The cell below the tomato, whose carton the merge has opened.</summary>
    static Node? FreedByTomato() =>
        GamePlayController.Instance.ItemControllers.Find(IsFreeCopyOf(Tomato))?.Point is { } tomato
        && GamePlayController.Instance.GetItemHolder(tomato with { X = tomato.X + 1 }) is { } cell
        && cell.ItemController?.itemData.ITEM_STATUS == ITEM_STATUS.COBWEBBED
            ? cell.Node
            : null;

    /// <summary>
    /// Recorded before the tap, so the hint is given once even if the player leaves without
    /// following it. Looking for the button also scrolls the counter back to its head.
    /// </summary>
    static Node[] ShortcutSteps()
    {
        var counter = new MergeTaskTutorial();
        // The hammer that she speaks of sticks out of the button.
        var button = new TutorialSpot(Targets.OnCounter("Renovate")) { Margin = 48 };
        return
        [
            Record(Tutorials.BoardBasicsFollowUp),
            Tap(Cheer("shortcut"), button, counter.OnClickDecorationTask).With(counter),
        ];
    }

    static Node[] RenovationSteps()
    {
        // One instance serves three steps: it sits on the first, and its methods answer the taps
        // on the bubble and on the price.
        var bubble = new DecorationBubbleTutorial();
        var piece = DecorationItem.Find(Furniture.First)!;
        // Paying is behind this player, so the lesson is just closed. UnchosenLook starts on the
        // same test and takes care of the look.
        if (IsRenovated())
            return [Record(Tutorials.Renovation)];
        return
        [
            Watch(0.8f).With(new FocusFurnitureTutorial(piece.id), bubble),
            Tap(Smile("renovate_bubble"), () => piece.taskBubble, () => bubble.OnClickDecorationBubble(piece.id)),
            Tap(
                Wink("renovate_pay"),
                Targets.In<DecorationDetailPanel>("Complete"),
                bubble.OnClickCompleteDecorationTask
            ),
            Record(Tutorials.Renovation),
            .. ChooseLook(),
        ];
    }

    /// <summary>
    /// Holds no Record: the FirstSkin id is written only when the gift is unwrapped, so until then
    /// this lesson can return.
    /// </summary>
    static Node[] UnchosenLookSteps()
    {
        var chooser = new SelectDecorationItemPanelTutorial();
        return
        [
            Tap(Smile("look_unchosen"), Targets.In<MainMenuState>("Decorate"), chooser.OnClickSelectDecorationItem)
                .With(chooser),
            .. ChooseLook(),
        ];
    }

    /// <summary>Tries one look together, and then leaves the choice to the player.</summary>
    static Node[] ChooseLook()
    {
        // After the suggested look has been tried, the last step lasts until the popup closes,
        // whichever look is taken.
        var look = new DecorationSkinTutorial(Furniture.First, SuggestedLook);
        return
        [
            Tap(Think("look_try"), Targets.In<DecorationSkinPanel>($"Skin{SuggestedLook}"), look.OnClickSkin)
                .Undimmed()
                .KeepingInView(Targets.In<DecorationSkinPanel>("Panel"))
                .With(look),
            Watch(1),
            Choose<DecorationSkinPanel>(Smile("look_apply"), suggested: "Apply"),
        ];
    }

    /// <summary>
    /// Gift records the id itself. A Record ahead of it would cost a player who left before
    /// unwrapping the gems.
    /// </summary>
    static Node[] FirstSkinSteps() =>
        [
            Watch(1.4f),
            Gift(Cheer("look_gift"), Tutorials.FirstSkin, new KeyValue(CollectibleId.Gem, WelcomeGems)),
            Play(Wink("look_play")),
        ];

    static Node Play(Line line)
    {
        // The same object answers the click and is attached to the step, so a fresh one is made
        // for each step built.
        var home = new MainMenuTutorial();
        return Tap(line, Targets.In<MainMenuState>("Play"), home.OnClickPlay).With(home);
    }
}
