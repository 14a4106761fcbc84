namespace Quillonmoor.Online;

/// <summary>The game's door to the online services. It starts them and, come what may, triggers the start-up load.</summary>
public sealed partial class FirebaseServiceController : Singleton<FirebaseServiceController>
{
    const float LoadFallbackSeconds = 4;

    bool hasLoadData;

    /// <summary>Every catalogue is served from its built-in copy.</summary>
    public bool isTestMode { get; private set; }

    /// <summary>The dependency check has succeeded; until then no service may be used.</summary>
    public bool IsAvailable { get; private set; }

    static IRemoteConfig RemoteConfig => Run.Services.Get<IRemoteConfig>();

    protected override void OnRegistration()
    {
        Connect().Forget();
        After(LoadFallbackSeconds, TriggerLoad);
    }

    async Task Connect()
    {
        var check = RemoteConfig.CheckAndFixDependencies();
        // However quick the answer, the load waits until the other boot controllers have started.
        await NextFrame();
        var status = await check;
        IsAvailable = status == DependencyStatus.Available;
        if (IsAvailable)
            await Fetch();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        TriggerLoad();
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
