namespace Quillonmoor.Screens;

/// <summary>The kinds of step that tutorials are written with.</summary>
public static class Steps
{
    /// <summary>The second half of a double click must not answer a step that the player has not seen.</summary>
    const float ClickDelay = 0.3f;

    /// <summary>By then the words, which appear in game time, are all there.</summary>
    const float PauseDelay = 4;

    /// <summary>Tessolde talks, perhaps about something lit, until a click anywhere. The board waits for a slow reader.</summary>
    /// <param name="then">Runs on that click.</param>
    /// <param name="linger">Seconds from that click to the next step.</param>
    public static Node Say(Line line, TutorialSpot? about = null, Action? then = null, float linger = 0)
    {
        var anywhere = new Node("Continue").Fill();
        var greeting = new GreetingTutorialState
        {
            childs = [anywhere],
            delay = linger,
            shouldPauseGame = Run.Current.Scenes.ActiveName == SceneNames.Merge,
            delayPauseGame = PauseDelay,
        };
        var step = new TutorialStep(line, about is null ? [] : [about]) { IsTalk = true };
        anywhere.With(new Button(Continue), new DelayClickBtn(ClickDelay));
        return Ui.Layer(line.Key, about, anywhere).With(step, greeting);

        void Continue()
        {
            if (!step.IsReady || TutorialSequence.Showing!.Node.GetInChildren<TutorialDialog>()!.SkipAhead())
                return;
            then?.Invoke();
            greeting.OnClickChangeState();
        }
    }

    /// <summary>The hand taps on a control. The tutorial's own button lies over it and does what it does.</summary>
    public static Node Tap(Line line, TutorialSpot button, Action onClick)
    {
        var greeting = new GreetingTutorialState { childs = [button], shouldPauseGame = false };
        button.WithHand().OnClick(onClick + greeting.OnClickChangeState).With(new DelayClickBtn(ClickDelay));
        return Ui.Layer(line.Key, button).With(new TutorialStep(line, button), greeting);
    }

    public static Node Tap(Line line, Func<Node?> target, Action onClick) =>
        Tap(line, new TutorialSpot(target), onClick);

    /// <summary>The player has the run of a popup until it closes, while the hand suggests one of its buttons.</summary>
    public static Node Choose<T>(Line line, string suggested)
        where T : Behaviour
    {
        var sheet = new TutorialSpot(Targets.In<T>("Panel")) { IsOpen = true };
        var hand = new TutorialSpot(Targets.In<T>(suggested)).WithHand();
        var popup = Targets.In<T>();
        var step = new TutorialStep(line, sheet) { IsOver = () => popup()?.Get<Popup>()?.IsClosing == true };
        return Ui.Layer(line.Key, sheet, hand).With(step).Undimmed();
    }

    /// <summary>The hand shows a drag from one lit place to another, and a listener waits for it.</summary>
    public static Node Drag(Line line, DragTutorial listener) =>
        Ui.Layer(line.Key, listener.From, listener.To, listener.handTutorial.Node)
            .With(new TutorialStep(line, listener.From, listener.To), listener);

    /// <summary>The hand taps on a source until it has dropped a certain item.</summary>
    public static Node TapUntil(Line line, string itemId, string spawnId)
    {
        var frame = new TutorialSpot();
        var button = new TutorialSpot().WithHand();
        var listener = new MergeSpawnEventListener(itemId, spawnId, frame, button);
        return Ui.Layer(line.Key, frame, button.OnClick(listener.OnClickItem))
            .With(new TutorialStep(line, frame), listener);
    }

    /// <summary>A present to unwrap. The same click records the tutorial, so it is given only once.</summary>
    public static Node Gift(Line line, int tutorialId, params KeyValue[] contents)
    {
        var reward = new RewardBtnTutorial(Pack.Of(contents));
        var record = new Node("Record").Hidden().With(new SaveTutorialProgress(tutorialId));
        var present = TutorialLayout.Present();
        var step = Tap(line, new TutorialSpot(() => present) { IsLit = false }, Unwrap);
        step.Holding(present, record).With(reward);
        present.SiblingIndex = 0;
        return step;

        void Unwrap()
        {
            // Recorded in the save of the grant itself, so that no kill gives the present twice.
            var done = DataController.Instance.GetGameData().Tutorials;
            if (!done.Contains(tutorialId))
                done.Add(tutorialId);
            reward.OnClaimReward();
            record.Active = true;
        }
    }

    /// <summary>Nothing is said, dimmed or clickable, so that the player sees what happens.</summary>
    public static Node Watch(float seconds) => new Node(nameof(Watch)).With(new TimeDelayTutorialState(seconds));

    public static Node Record(int tutorialId) =>
        Watch(0).Named(nameof(Record)).With(new SaveTutorialProgress(tutorialId));

    extension(Node step)
    {
        /// <summary>Passes over the step when the player is past it already, or cannot do it.</summary>
        public Node Unless(Func<bool> isNeedless)
        {
            step.Get<TutorialStep>()!.IsNeedless = isNeedless;
            return step;
        }

        public Node KeepingInView(Func<Node?> target)
        {
            step.Get<TutorialStep>()!.KeptInView = target;
            return step;
        }

        public Node Undimmed()
        {
            step.Get<TutorialStep>()!.Dims = false;
            return step;
        }
    }
}
