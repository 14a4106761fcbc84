namespace Quillonmoor;

/// <summary>Where a host starts the game, once it has registered the outside services.</summary>
public static class Game
{
    /// <summary>Pays for the first use of the fonts and the JSON reader. It needs no run, so any thread may call it.</summary>
    public static void WarmUp()
    {
        Fonts.Get(bold: true, size: 1).Dispose();
        StateJson.Write(StateJson.Parse<GameData>("{}"));
        StateJson.Parse<List<GameTask>>("[{}]");
        StateJson.Parse<List<ItemDataBase>>("[{}]");
        StateJson.Parse<DecorationCollection>("{}");
        StateJson.Parse<MapLayout>("{}");
    }

    public static void Launch(Run run)
    {
        run.Scenes.Register(SceneNames.Boot, scene => scene.Add(new Box("Sky", Theme.Blue).Fill()));
        run.Scenes.Register(SceneNames.Loading, CurtainScene.Build);
        run.Scenes.Register(SceneNames.Reset, ResetScene.Build);
        run.Scenes.Register(SceneNames.Decoration, DecorationScene.Build);
        run.Scenes.Register(SceneNames.Merge, MergeScene.Build);

        GameServices.BeforeFirstScene(run);
        run.Scenes.Load(SceneNames.Boot).With(new ResolutionLimiter(), new ATTPermissionRequest());
        run.Persistent.Add(Controllers());
        GameServices.AfterFirstScene(run);
    }

    /// <summary>The singletons that outlive every scene. They register in this order and hear of the quit in reverse.</summary>
    static Node Controllers() =>
        Ui.Layer(
            "Controllers",
            Holder(new PowerManager()),
            Holder(new MessageManager()),
            Holder(new LanguageManager()),
            Holder(new DataController()),
            Holder(new APIController()),
            Holder(new AudioController()),
            Holder(new ResourceHelper()),
            Holder(new IAPSilentProcesser()),
            Holder(new DecorationDataController()),
            Holder(new PlayerClassifyController()),
            Holder(new QuestController()),
            Holder(new TutorialController(TutorialTriggers.All())),
            AdsController.Build(),
            BootScreen.Build(),
            DeveloperOverlay.Build(),
            Holder(new FirebaseServiceController()),
            AccountTransactionController.Build(),
            Holder(new PushNotificationController())
        );

    static Node Holder(Behaviour controller) => new Node(controller.GetType().Name).With(controller);
}
