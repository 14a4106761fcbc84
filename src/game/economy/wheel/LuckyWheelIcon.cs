/*
 * Puts the lucky wheel's icon at the screen edge and keeps it in step with the player's level and
 * the free spin. Build assembles the nodes and attaches the behaviour together with a small wheel
 * manager that turns the icon's own disc. OnStart settles the locked or unlocked look and may
 * queue the window, while Beckon, started at each enabling, polls for a free spin. OnClick,
 * OnStart and Beckon each ask IsUnlocked, which reads the current level afresh.
 */
namespace Quillonmoor.Economy;

/// <summary>The lucky wheel's edge icon: grey until the wheel is unlocked, and turning while a free spin waits.</summary>
public sealed class LuckyWheelIcon : Behaviour
{
    public const int UNLOCK_LEVEL = LevelPanelController.FeatureUnlockLevel;

    const int Priority = 50;
    const float TurnEverySeconds = 12;

    readonly IconPopup wheel = new(() => LuckyWheelLayout.Build(new()));
    readonly Node unlockTag = Ui.Icon("lock", 64).Named("Lock").On(Align.TopRight, -26, 30);
    FortuneWheelManager miniature = null!;
    double nextTurn;

    static bool IsUnlocked => LevelPanelController.GetCurrentLevel() >= UNLOCK_LEVEL;

    EdgeIcon Icon => (EdgeIcon)Node;

    public static Node Build()
    {
        var controller = new LuckyWheelIcon();
        var icon = new EdgeIcon(
            nameof(LuckyWheelIcon),
            "wheel_frame",
            LuckyWheelLayout.Words("icon"),
            controller.OnClick
        );
        var disc = Ui.Icon("wheel_disc", 98);
        icon.Picture.Holding(
            disc,
            Ui.Icon("wheel_frame", icon.Picture.Width),
            Ui.Icon("wheel_pointer", 40).On(Align.Top, y: 10)
        );
        // The frame now lies over the disc as a child, so the picture's own sprite has to go or
        // the frame would be there twice.
        icon.Picture.Sprite = null;
        controller.miniature = new(disc, [25, 50, 75, 100]);
        return icon.Holding(controller.unlockTag).With(controller, controller.miniature);
    }

    public void OnClick()
    {
        if (IsUnlocked)
            wheel.Open();
    }

    protected override void OnStart()
    {
        Icon.Picture.Grey = unlockTag.Active = !IsUnlocked;
        if (!IsUnlocked)
            Icon.Caption.Text = LuckyWheelLayout.Words("locked", UNLOCK_LEVEL);
        // CountFirst comes before the other tests, so it is called even when the wheel is locked
        // or has no free spin.
        if (Run.Local<SelfOpening<LuckyWheelIcon>>().CountFirst() && IsUnlocked && LuckyWheel.CanSpinFree())
            wheel.Queue(Priority);
    }

    protected override void OnEnable() => Beckon().Forget();

    async Task Beckon()
    {
        // A locked wheel ends the loop at once, so a level gained later starts the polling only at
        // the next enabling.
        while (IsUnlocked)
        {
            await Seconds(1);
            Icon.Badge.Active = LuckyWheel.CanSpinFree();
            if (!Icon.Badge.Active || Time.Now < nextTurn)
                continue;
            // With nextTurn at 0 the first free spin found turns the disc at once. Found at 100,
            // it sets 112, and until then the polls only refresh the badge.
            nextTurn = Time.Now + TurnEverySeconds;
            miniature.TurnWheel();
        }
    }
}
