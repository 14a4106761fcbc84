/*
 * Declares the tutorials that come after the opening, joining a recorded id to a method that
 * builds its steps, with a scene, condition or popup names where needed. Steps run in array order,
 * and a tap does its real action before moving on. Where Record stands decides from which point a
 * player who leaves is not taught again.
 */
using static Quillonmoor.Screens.Line;
using static Quillonmoor.Screens.Steps;

namespace Quillonmoor.Screens;

/// <summary>The restaurant's later tutorials, spread out so that no visit brings a crowd of them.</summary>
public static class MapLessons
{
    /// <summary>
    /// Compared with &gt;=, so a player whose third piece brought no lesson can still get it with
    /// the fourth.
    /// </summary>
    const int MapModePieces = 3;
    const int AchievementsLevel = 4;
    /// <summary>
    /// Used both in the button's name, Level_2_1_1, and as the id of the item that is checked and
    /// claimed.
    /// </summary>
    const string FirstDiscovery = "2_1_1";

    /// <summary>Lets the heroine's cheer end, and the camera move on to the next task.</summary>
    const float CelebrationSeconds = 1.8f;

    public static readonly Tutorial TaskList = new(Tutorials.TaskList, nameof(TaskList), TaskListSteps)
    {
        Scene = SceneNames.Decoration,
        When = () => IsOpeningOver && Decoration.GetTotalCompleteableTask() > 0,
        Popups = ["TaskPanel"],
    };

    public static readonly Tutorial MapMode = new(Tutorials.MapMode, nameof(MapMode), MapModeSteps)
    {
        Scene = SceneNames.Decoration,
        When = () => IsOpeningOver && Decoration.GetTotalCompletedDecorationTask() >= MapModePieces,
        Popups = [nameof(DecorationSkinPanel)],
    };

    /// <summary>Queued by the achievements' icon, which is there long before the player has attention to spare.</summary>
    public static readonly Tutorial Achievements = new(Tutorials.Achievements, nameof(Achievements), AchievementsSteps)
    {
        When = () => LevelPanelController.GetCurrentLevel() >= AchievementsLevel,
        Popups = [nameof(AchievementPanel), nameof(AchievementGroupPanel)],
    };

    public static readonly Tutorial SaveProgress = new(Tutorials.SaveProgress, nameof(SaveProgress), SaveProgressSteps)
    {
        Popups = ["Settings"],
    };

    /// <summary>It records nothing: only a good rating ends it.</summary>
    public static readonly Tutorial RateUs = new(Tutorials.RateUs, nameof(RateUs), RateUsSteps);

    static DecorationDataController Decoration => DecorationDataController.Instance;
    /// <summary>
    /// Turns true when the welcome gift is unwrapped, since Gift records the FirstSkin id in that
    /// click.
    /// </summary>
    static bool IsOpeningOver => DataController.Instance.IsDoneTutorial(Tutorials.FirstSkin);

    /// <summary>
    /// Null when the controller is not there; the callers' ?. then makes the click do nothing,
    /// while the step still moves on.
    /// </summary>
    static T? Find<T>()
        where T : Behaviour => Run.Current.Scenes.Find<T>();

    static Node[] TaskListSteps()
    {
        var home = new MainMenuTutorial();
        return
        [
            Tap(Smile("tasks"), Targets.In<MainMenuState>("Tasks"), () => Find<MainMenuState>()?.OnClickTaskBtn()),
            Record(Tutorials.TaskList),
            Tap(
                    Wink("tasks_go"),
                    Targets.Under(() => MainMenuTutorial.AffordableRow?.Node, "Go"),
                    home.OnClickCompleteDecorationTask
                )
                .With(home),
        ];
    }

    static Node[] MapModeSteps()
    {
        var (home, brush) = (new MainMenuTutorial(), new RenovateBtnTutorial(Furniture.First));
        // Looked up while the steps are built, so the piece must already be in the scene; its
        // bubble is read only when needed.
        var piece = DecorationItem.Find(Furniture.First)!;
        return
        [
            Watch(CelebrationSeconds),
            Tap(Think("map_mode"), Targets.In<MainMenuState>("Decorate"), home.OnClickDecorationBtn).With(home),
            Record(Tutorials.MapMode),
            Watch(0.8f).With(new FocusFurnitureTutorial(piece.id)),
            Tap(Smile("map_mode_brush"), () => piece.decorationBubble, brush.OnClickRenovate).With(brush),
            Choose<DecorationSkinPanel>(Wink("map_mode_choose"), suggested: "Apply"),
        ];
    }

    /// <summary>
    /// Recorded before the first tap, so leaving half way does not bring it back. The claim is
    /// passed over if the item cannot be opened when that step begins.
    /// </summary>
    static Node[] AchievementsSteps() =>
        [
            Record(Tutorials.Achievements),
            Tap(Cheer("achievements"), Targets.In<AchievementIcon>(), AchievementPanel.Spawn),
            Tap(
                Smile("achievements_group"),
                Targets.In<AchievementElement>(),
                () => Find<AchievementElement>()?.OnClick()
            ),
            Tap(
                    Wink("achievements_claim"),
                    Targets.In<AchievementGroupPanel>("Level_" + FirstDiscovery),
                    () => Find<AchievementGroupPanel>()?.OnClickClaimAchievement(FirstDiscovery)
                )
                .Unless(() => !AchievementItem.CanOpen(DataController.Instance.GetItemDataBase(FirstDiscovery)!)),
        ];

    /// <summary>
    /// The last step only points at the sign-in button: a click anywhere ends it, and a player
    /// already logged in does not see it.
    /// </summary>
    static Node[] SaveProgressSteps() =>
        [
            Watch(CelebrationSeconds),
            Record(Tutorials.SaveProgress),
            Tap(Think("save"), Targets.In<SettingBtnController>(), SettingPanelController.Spawn),
            Say(Smile("save_sign_in"), new(Targets.In<SettingPanelController>("SaveProgress")))
                .Unless(AccountTransactionController.Instance.IsLoggedIn),
        ];

    /// <summary>
    /// The click that ends the line also spawns the rating panel. Without a Record, another of the
    /// last pieces can start this again.
    /// </summary>
    static Node[] RateUsSteps() =>
        [
            Watch(CelebrationSeconds),
            Say(Cheer("rate"), then: () => RateUsController.Spawn(Run.Current.Scenes.ActiveRoot, forceSpawn: false))
                .Undimmed(),
        ];
}
