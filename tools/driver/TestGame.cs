using System.Text.Json.Nodes;
using Quillonmoor.Standins;

namespace Quillonmoor.Driving;

/// <summary>The whole game on the local stand-ins, without a window.</summary>
public partial class TestGame : Driver
{
    /// <summary>Long frames get through scene switches sooner.</summary>
    const float SwitchStep = 0.1f;

    /// <summary>Starts the loopback backend with each launch. Off, the game opens no socket at all.</summary>
    public bool HasBackend { get; set; }

    public DataController Data => In(() => DataController.Instance);
    public GameData State => Data.GetGameData();

    /// <summary>The state as it was last saved, whether or not the disk has taken it yet.</summary>
    public GameData Saved => SaveFile.Of(Run).Read();
    public string Scene => Run.Scenes.ActiveName;

    /// <summary>Every line that reached the analytics service, over all launches.</summary>
    public List<JsonNode> Analytics => ServiceLines(LocalAnalytics.FileName);
    public List<JsonNode> Attribution => ServiceLines(LocalAttribution.FileName);

    string ServicesFolder => ServicesDir ?? Path.Combine(DataDir, "services");

    /// <summary>A first launch, arrived in the restaurant.</summary>
    public static TestGame NewPlayer() => new TestGame().Start();

    /// <summary>In the restaurant, on a new game's state with every tutorial done and whatever else is arranged.</summary>
    public static TestGame OnMap(Action<GameData>? arrange = null) => new TestGame().Start(arrange ?? (_ => { }));

    /// <summary>As <see cref="OnMap"/>, and then over to the board.</summary>
    public static TestGame OnBoard(Action<GameData>? arrange = null) => OnMap(arrange).GoTo(SceneNames.Merge);

    /// <summary>Sets a state's progress to the very start of a level. For use in an arrangement.</summary>
    public static void SetLevel(GameData state, int level)
    {
        var levels = LevelPanelController.levelRewardsCollection.levelRewards;
        state.rewardProgress = level > 1 ? levels[level - 2].rewardsProgress[^1].taskCount : 0;
        state.DoneTasks = [.. Catalogues.Tasks().Take(state.rewardProgress).Select(task => task.TaskID)];
    }

    /// <summary>Launches and waits for the restaurant. With an arrangement, the save is first replaced by that state.</summary>
    public TestGame Start(Action<GameData>? arrange = null)
    {
        Launch();
        if (arrange is not null)
        {
            var state = DataController.NewGameData();
            state.Tutorials.AddRange(Tutorials.All);
            arrange(state);
            SaveFile.Of(Run).Write(state);
        }
        return WaitForScene(SceneNames.Decoration);
    }

    /// <summary>Closes the window and starts again, perhaps some time later.</summary>
    public TestGame Relaunch(TimeSpan away = default)
    {
        Quit();
        SkipClock(away);
        return Start();
    }

    /// <summary>Switches scene without looking for the button that does it.</summary>
    public TestGame GoTo(string scene)
    {
        bool reset = scene == SceneNames.Reset;
        In(() => SceneController.Instance).LoadScene(scene, currentAddressable: true, nextAddressable: !reset);
        if (reset)
            WaitUntil(() => Scene == SceneNames.Reset);
        return WaitForScene(reset ? SceneNames.Decoration : scene);
    }

    /// <summary>Plays until a scene is there, with neither curtain nor boot screen before it.</summary>
    public TestGame WaitForScene(string scene)
    {
        for (
            double end = Run.Time.Real + 30;
            Scene != scene || SceneController.Instance.isLoading || Sees("LoadCanvas");
            Frame(SwitchStep)
        )
            if (Run.Time.Real > end)
                throw new TimeoutException($"The scene is {Scene}, not {scene}.");
        return this;
    }

    /// <summary>The data folder's settings, for the next launch.</summary>
    public TestGame WithSettings(string json)
    {
        AtomicFile.Write(Path.Combine(DataDir, "settings.json"), json);
        return this;
    }

    /// <summary>What the remote configuration serves from the next launch on.</summary>
    public TestGame WithRemoteConfig(string json)
    {
        AtomicFile.Write(Path.Combine(ServicesFolder, LocalRemoteConfig.FileName), json);
        return this;
    }

    /// <summary>As served, byte for byte, be it text or not.</summary>
    public TestGame WithRemoteConfig(byte[] served)
    {
        AtomicFile.Write(Path.Combine(ServicesFolder, LocalRemoteConfig.FileName), served);
        return this;
    }

    /// <summary>Lists this device as a test device from the next launch on, in place of any other remote value.</summary>
    public TestGame AsTestDevice()
    {
        string path = Path.Combine(DataDir, "device-id");
        string id = AtomicFile.ReadText(path) ?? Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, id);
        return WithRemoteConfig($$"""{ "test_ids": { "ids": ["{{id}}"] } }""");
    }

    /// <summary>The analytics events of a name, each as its parameter values joined by spaces.</summary>
    public List<string> Events(string name) =>
        [
            .. Analytics
                .Where(line => (string?)line["event"] == name)
                .Select(line => string.Join(' ', line["parameters"]!.AsObject().Select(entry => entry.Value))),
        ];

    /// <summary>A list that fills with the bus messages of these types for the rest of the run.</summary>
    public List<Message> Listen(params NoxMessageType[] types)
    {
        var listener = new Listener();
        foreach (var type in types)
            In(() => MessageManager.Instance).AddSubcriber(type, listener);
        return listener.Heard;
    }

    protected override void Wire(Run run)
    {
        // The first request of a process waits for a cold server, on a machine that may be busy with other tests.
        run.Settings.Override(
            HasBackend ? """{ "VykSettings": { "requestTimeOut": 60 } }""" : """{ "backend": { "use": "none" } }"""
        );
        Game.Boot(run);
        StandIns.Install(run);
        Game.Launch(run);
        if (!OffersOpenThemselves)
            QuietenOffers(run);
        if (ScriptsAdverts)
            Adverts.Install();
    }

    /// <summary>Evaluates with this game's run current, for when several games are open.</summary>
    T In<T>(Func<T> get)
    {
        Run.MakeCurrent();
        return get();
    }

    List<JsonNode> ServiceLines(string fileName) =>
        [
            .. (AtomicFile.ReadText(Path.Combine(ServicesFolder, fileName)) ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!),
        ];

    sealed class Listener : IMessageHandle
    {
        public List<Message> Heard { get; } = [];

        public void Handle(Message message) => Heard.Add(message);
    }
}
