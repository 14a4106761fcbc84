using Vyk;

namespace Quillonmoor;

/// <summary>Where a host boots the game and, once it has registered the outside services, starts it.</summary>
public static class Game
{
    /// <summary>
    /// Pays for the first use of the drawing on a thread of its own, so that the first frame finds that code ready. It
    /// needs no run, so it may start before there is one.
    /// </summary>
    public static Task WarmUpDrawing() => Task.Run(Run.Rehearse);

    /// <summary>
    /// Pays for the first use of the game-services library and the JSON reader, each on a thread of its own. Only
    /// <see cref="Launch"/> needs them, so a host starts this after the first frame, which it would only slow down.
    /// </summary>
    public static Task WarmUpReaders() =>
        Task.WhenAll(
            Task.Run(() =>
            {
                VykSerializer.CreateOptions();
                VykJson.FromJson<VykSettings>("{}");
            }),
            Task.Run(() =>
            {
                StateJson.Write(StateJson.Parse<GameData>("{}"));
                StateJson.Parse<List<GameTask>>("[{}]");
                StateJson.Parse<List<ItemDataBase>>("[{}]");
                StateJson.Parse<DecorationCollection>("{}");
                StateJson.Parse<MapLayout>("{}");
            })
        );

    /// <summary>
    /// Makes what the first frame shows: the boot scene under the boot screen. It needs no outside service, so a host
    /// may show it before it registers them and calls <see cref="Launch"/>.
    /// </summary>
    public static void Boot(Run run)
    {
        run.Scenes.Register(SceneNames.Boot, scene => scene.Add(new Box("Sky", Theme.Blue).Fill()));
        run.Scenes.Register(SceneNames.Loading, CurtainScene.Build);
        run.Scenes.Register(SceneNames.Reset, ResetScene.Build);
        run.Scenes.Register(SceneNames.Decoration, DecorationScene.Build);
        run.Scenes.Register(SceneNames.Merge, MergeScene.Build);

        run.Scenes.Load(SceneNames.Boot).With(new ResolutionLimiter(), new ATTPermissionRequest());
        run.Persistent.Add(BootScreen.Build());
    }

    /// <summary>Starts the game on a run that has booted, once the host has registered the outside services.</summary>
    public static void Launch(Run run)
    {
        GameServices.BeforeControllers(run);
        run.Persistent.Add(Controllers());
        GameServices.AfterControllers(run);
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
            Holder(new DailyReset()),
            Holder(new TutorialController(TutorialTriggers.All())),
            AdsController.Build(),
            DeveloperOverlay.Build(),
            SaveTrouble.Build(),
            Holder(new FirebaseServiceController()),
            AccountTransactionController.Build(),
            GiftCodeRedemption.Build(),
            Holder(new PushNotificationController())
        );

    static Node Holder(Behaviour controller) => new Node(controller.GetType().Name).With(controller);
}
