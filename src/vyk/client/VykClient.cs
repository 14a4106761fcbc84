using Vyk.Utilities;

namespace Vyk;

/// <summary>
/// The library's object: it holds the session, the clock and the uploader. While a run has none, the library's
/// static operations send nothing and call none of their callbacks.
/// </summary>
public abstract partial class VykClient : Behaviour
{
    readonly AppInfo appInfo = new();
    readonly SDKVersion sdkVersion = new();
    string appId = "";
    bool logRuntime;
    int requestTimeOut = 2;
    Core.Environment environment;
    RequestContentType requestContentType;
    string applicationFolder = "";
    ResponseResolver resolver = null!;

    /// <summary>After every successful login, a renewed one included.</summary>
    public static event Action OnLoginSuccess
    {
        add => Shared.LoginSuccess += value;
        remove => Shared.LoginSuccess -= value;
    }

    /// <summary>With a copy of the remote settings, or of the defaults when there are none to be had.</summary>
    public static event Action<ConfigResponse> OnGetConfig
    {
        add => Shared.GetConfig += value;
        remove => Shared.GetConfig -= value;
    }

    /// <summary>With the server's message, when it is under maintenance.</summary>
    public static event Action<string> OnMaintain
    {
        add => Shared.Maintain += value;
        remove => Shared.Maintain -= value;
    }

    /// <summary>With the URL, the status and the text of every failed main-thread request.</summary>
    public static event Action<string, long, string> OnApiError
    {
        add => Shared.ApiError += value;
        remove => Shared.ApiError -= value;
    }

    /// <summary>Whole seconds for which the application has been running and not paused.</summary>
    public int TimeCount { get; set; }

    static SharedState Shared => Run.Local<SharedState>();

    public static VykClient? GetInstance() => Shared.Instance is { IsDestroyed: false } client ? client : null;

    public static void SetInstance(VykClient client) => Shared.Instance = client;

    public static string GetVykSDKVersion() => "1.2.3.8";

    public string GetAppId() => appId;

    public void SetAppId(string id) => appId = id;

    public bool AllowLogRuntime() => logRuntime;

    public void SetLogRuntime(bool on) => logRuntime = on;

    public int GetRequestTimeOut() => requestTimeOut;

    public void SetRequestTimeOut(int seconds) => requestTimeOut = PositiveOr(seconds, requestTimeOut);

    public RequestContentType GetRequestContentType() => requestContentType;

    public void SetRequestContentType(RequestContentType type) => requestContentType = type;

    public Core.Environment GetEnvironment() => environment;

    public void SetEnvironment(Core.Environment value)
    {
        environment = value;
        DomainHelper.SetDomain(value);
    }

    public string GetApplicationFolder() => applicationFolder;

    public ResponseResolver GetResolver() => resolver;

    public abstract IVykRequestResolver GetRequestResolver();

    public abstract IVykResponseResolver GetResponseResolver();

    public virtual void Log(string message) => LogUtil.Log(message);

    public virtual void LogWarning(string message) => LogUtil.LogWarning(message);

    public virtual void LogError(string message) => LogUtil.LogError(message);

    public virtual void LogException(Exception failure) => LogUtil.LogException(failure);

    public virtual void LogRequestInfo(RequestInfo request, long status) =>
        LogUtil.LogRequestInfo(this, request, status);

    protected override void OnCreate()
    {
        CountSeconds().Forget();
        Run.Scenes.SceneLoaded += CountScene;
        if (GetInstance() is null)
            SetInstance(this);
        resolver = new(GetResponseResolver());
        DomainHelper.SetDomain(environment);
        applicationFolder = Run.DataDir;
    }

    protected override void OnStart()
    {
        LoadStopwatches();
        StartUploader();
    }

    protected override void OnPause(bool paused)
    {
        // The report and the queue go first: the application may never be resumed.
        if (paused)
        {
            OnPause();
            SecureQueue();
        }
        foreach (var stopwatch in stopwatches)
            stopwatch.OnAppPause(paused);
        if (!paused)
            OnResume();
    }

    protected override void OnQuit()
    {
        foreach (var stopwatch in stopwatches)
            stopwatch.OnAppQuit();
        VykAnalytics.SessionTimeLog(IsNewUser);
        StopUploader();
    }

    protected override void OnDestroy()
    {
        Run.Scenes.SceneLoaded -= CountScene;
        backgroundTaskRuner?.RequestStop();
    }

    internal void LogWhenAsked(Exception failure)
    {
        if (logRuntime)
            LogException(failure);
    }

    static int PositiveOr(int value, int fallback) => value > 0 ? value : fallback;

    sealed partial class SharedState
    {
        public VykClient? Instance;

        public event Action? LoginSuccess;
        public event Action<ConfigResponse>? GetConfig;
        public event Action<string>? Maintain;
        public event Action<string, long, string>? ApiError;

        public Delegate.InvocationListEnumerator<Action> LoginListeners =>
            Delegate.EnumerateInvocationList(LoginSuccess);

        public void RaiseGetConfig(ConfigResponse config) => GetConfig?.Invoke(config);

        public void RaiseMaintain(string message) => Maintain?.Invoke(message);

        public void RaiseApiError(string url, long status, string text) => ApiError?.Invoke(url, status, text);
    }
}
