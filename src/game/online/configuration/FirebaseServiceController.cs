namespace Quillonmoor.Online;

/// <summary>The game's door to the online services. It starts them and, come what may, triggers the start-up load.</summary>
public sealed partial class FirebaseServiceController : Singleton<FirebaseServiceController>
{
    const float LoadFallbackSeconds = 4;

    bool hasLoadData;

    // None of the three until the dependency check has succeeded.
    IAuthentication? auth;
    IDocumentStore? database;
    ITreeStore? oldDatabase;

    /// <summary>Every catalogue is served from its built-in copy.</summary>
    public bool isTestMode { get; private set; }

    /// <summary>The dependency check has succeeded; until then no service may be used.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>Ends once it is known whether the services can be used.</summary>
    public Task DependenciesChecked { get; private set; } = Task.CompletedTask;

    static IRemoteConfig RemoteConfig => Run.Services.Get<IRemoteConfig>();

    protected override void OnRegistration()
    {
        DataController.Instance.CloudCopyDue += PostData;
        Connect().Forget();
        After(LoadFallbackSeconds, TriggerLoad);
    }

    async Task Connect()
    {
        await (DependenciesChecked = CheckDependencies());
        if (IsAvailable)
            await Fetch();
        TriggerLoad();
    }

    async Task CheckDependencies()
    {
        var check = RemoteConfig.CheckAndFixDependencies();
        // However quick the answer, the load waits until the other boot controllers have started.
        await NextFrame();
        var status = await check;
        IsAvailable = status == DependencyStatus.Available;
        if (!IsAvailable)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        auth = Run.Services.Get<IAuthentication>();
        database = Run.Services.Get<IDocumentStore>();
        oldDatabase = Run.Services.Get<ITreeStore>();
    }

    async Task Fetch()
    {
        try
        {
            await RemoteConfig.Fetch(cacheExpiration: TimeSpan.Zero);
            RemoteConfig.Activate().Forget();
        }
        catch (Exception exception)
        {
            Log.Error("cant fetch remote config");
            Log.Warning(exception.ToString());
        }
        isTestMode = !RemoteConfig.GetBool(RemoteKeys.ShouldOverrideLocalData);
    }

    void TriggerLoad()
    {
        if (hasLoadData)
            return;
        hasLoadData = true;
        DataController.Instance.LoadData();
    }
}
