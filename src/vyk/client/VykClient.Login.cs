using Vyk.Models;
using Vyk.Utilities;

namespace Vyk;

// The session: logging in, and what the login reply tells.
public abstract partial class VykClient
{
    const string CountryCodeKey = "CountryCode";
    const double ReloginPollSeconds = 0.1;
    const double NetworkPollSeconds = 1;

    /// <summary>Logins that one session start may attempt; zero or less for no limit.</summary>
    public int loginRetry = 10;

    readonly LoginPacer loginPacer = new();
    LoginInfo? loginInfo;
    string vykToken = "";
    int retryCount;
    bool shouldRelogin;
    bool isWatchingForRelogin;
    bool isLoginUnderWay;
    bool isLoginWaiting;
    int loginTicket;
    double diffSecondWithServer;
    bool isTest;
    DateTime? installDate;

    public bool IsLoggedIn => vykToken.Length > 0;

    /// <summary>Whether there is a session and the last login that tried for one got it.</summary>
    internal bool LoginsGetThrough => IsLoggedIn && !loginPacer.IsFailing;

    public bool IsAllowTracking { get; set; }
    public bool IsNewUser { get; set; }
    public string? UserId { get; set; }

    public string GetAccessToken() => vykToken;

    /// <summary>When the account was made, once a login has said so.</summary>
    public DateTime? GetInstallDate() => installDate;

    /// <summary>The device's UTC time, corrected by what the last login said of the server's.</summary>
    public DateTime GetServerUtcTime() => Run.UtcNow.AddSeconds(diffSecondWithServer);

    public LoginInfo GetLoginInfo()
    {
        loginInfo ??= GetLoginInfo(appId);
        loginInfo.userClassify = userClassify;
        return loginInfo;
    }

    public abstract LoginInfo GetLoginInfo(string applicationId);

    public virtual void Init()
    {
        sdkVersion.vykSdk = GetVykSDKVersion();
        Init(GetLoginInfo());
    }

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    /// <summary>Starts a session anew, with a fresh budget of login attempts.</summary>
    public void Init(LoginInfo record)
    {
        Log("Vyk Environment: " + environment);
        record.installChannel = GetInstallChannel();
        loginInfo = record;
        DomainHelper.SetDomain(environment);
        vykToken = "";
        retryCount = PositiveOr(loginRetry, int.MaxValue);
        // A new session does not wait for the turn of a login that the one before had waiting; a login already on
        // its way serves it, since two would only race to set the token.
        (isLoginWaiting, loginTicket) = (false, loginTicket + 1);
        Login(paced: false);
        if (!isWatchingForRelogin)
            IETryRelogin().Forget();
    }

    /// <summary>
    /// Logs in when the pace of logins allows. This is the one way to a login: a call while one is on its way, or
    /// waits for its turn, joins it. Only the logins of a session start and their retries spend its budget; one owed
    /// because the backend refused the session's token does not, nor do its retries, until a login succeeds.
    /// </summary>
    public void Login() => Login(paced: true);

    void Login(bool paced)
    {
        if (loginInfo is not { } record)
            return;
        record.appId = record.appId.Trim();
        if (!record.IsValid() || isLoginUnderWay || isLoginWaiting)
            return;
        bool spendsBudget = !shouldRelogin;
        if (spendsBudget && retryCount <= 0)
            return;
        if (paced && loginPacer.WaitFrom(Time.Now) is > 0 and var wait)
        {
            LoginWhen(async () => await Seconds(wait));
            return;
        }
        if (spendsBudget)
            retryCount--;
        isLoginUnderWay = true;
        // Offline, the login fails without a word on the wire, so it does not count against the pace.
        if (Http.IsReachable)
            loginPacer.Left(Time.Now);
        record.countryCode = Prefs.GetString(CountryCodeKey);
        // Offline, the lookup would only fail too.
        if (record.countryCode.Length > 0 || !Http.IsReachable)
        {
            SendLogin(record, OnFailure).Forget();
            return;
        }
        GetCountryCode(country =>
            {
                record.countryCode = country;
                Prefs.SetString(CountryCodeKey, country);
                Prefs.Save();
                SendLogin(record, OnFailureAfterLookup).Forget();
            })
            .Forget();

        void OnFailure(long status, string text)
        {
            if (status == Failed)
                retryCount = 0;
            KeepAndRetry(status);
        }

        void OnFailureAfterLookup(long status, string text)
        {
            if (logRuntime)
                LogError($"Fail to login: {status} {text}");
            KeepAndRetry(status);
        }

        void KeepAndRetry(long status)
        {
            SaveLoginService.WriteFileSync(applicationFolder, record);
            isLoginUnderWay = false;
            if (status != NoNetwork || Http.IsReachable)
            {
                RetryLoginLater();
                return;
            }
            // Nothing was sent, so nothing is spent: the login goes as soon as there is a network.
            if (spendsBudget)
                retryCount = Math.Min(retryCount + 1, PositiveOr(loginRetry, int.MaxValue));
            LoginWhen(NetworkReturns);
        }
    }

    /// <summary>Asks the geolocation service for the device's country; the empty text when it does not say.</summary>
    public async Task GetCountryCode(Action<string> onDone)
    {
        string url = Run.Services.Get<BackendHosts>().CountryLookupUrl;
        var reply = await Http.Get(url, TimeSpan.FromSeconds(requestTimeOut));
        bool answered = reply.Result == HttpResult.Success;
        if (!answered)
            LogError("GetCountryCode Error: " + reply.Error);
        onDone(answered ? VykJson.TryFromJson<GeoInfo>(reply.Text())?.country ?? "" : "");
    }

    public void ProcessLoginInfo(LoginResponse? reply)
    {
        isLoginUnderWay = false;
        try
        {
            string token =
                reply?.accessToken.Replace(" ", "") ?? throw new InvalidDataException("The login reply is unreadable.");
            if (token.Length == 0)
            {
                RetryLoginLater();
                return;
            }
            vykToken = token;
            loginPacer.Succeeded();
            (isLoginWaiting, loginTicket) = (false, loginTicket + 1);
            ApplyLogin(reply);
            AnnounceLogin();
            SendAppInfo();
            VykApp.SetSDKVersion(sdkVersion);
            if (logRuntime)
                Log("Vyk login succeeded");
        }
        catch (Exception failure)
        {
            RetryLoginLater();
            LogWhenAsked(failure);
        }
    }

    /// <summary>Logs in again, outside the budget, for as long as the uploader finds the token rejected.</summary>
    async Task IETryRelogin()
    {
        isWatchingForRelogin = true;
        while (loginInfo is { } record && record.IsValid())
        {
            if (shouldRelogin)
                Login();
            await RealSeconds(ReloginPollSeconds);
        }
        isWatchingForRelogin = false;
    }

    /// <summary>
    /// The backend refused the session's token to a request that needed it: the session ends, and logins are owed
    /// outside the budget until one succeeds.
    /// </summary>
    void EndRefusedSession(string token)
    {
        // A token that a later login has replaced says nothing of the session.
        if (token.Length == 0 || token != vykToken)
            return;
        vykToken = "";
        loginPacer.Refused(Time.Now);
        shouldRelogin = true;
        Login();
    }

    Task SendLogin(LoginInfo record, ErrorCallback onError) =>
        SendRequest<LoginResponse>(LoginRequest(record), ProcessLoginInfo, onError, forceAuthen: false);

    internal RequestInfo LoginRequest(LoginInfo record) =>
        GetRequestResolver().Resolve(new(DomainHelper.GetLoginUrl(), RequestInfo.Post), record);

    void RetryLoginLater()
    {
        isLoginUnderWay = false;
        loginPacer.Failed(Time.Now);
        LoginWhen(async () => await Seconds(loginPacer.WaitFrom(Time.Now)));
    }

    /// <summary>Holds the next login until the wait is over. A later wait, or a login that succeeds, replaces it.</summary>
    void LoginWhen(Func<Task> wait)
    {
        int ticket = ++loginTicket;
        isLoginWaiting = true;
        LoginAfter().Forget();

        async Task LoginAfter()
        {
            await wait();
            if (ticket != loginTicket)
                return;
            isLoginWaiting = false;
            Login();
        }
    }

    async Task NetworkReturns()
    {
        while (!Http.IsReachable)
            await RealSeconds(NetworkPollSeconds);
    }

    void ApplyLogin(LoginResponse reply)
    {
        if (InstantAt(reply.utcTime) is { } serverNow)
            diffSecondWithServer = (serverNow - Run.UtcNow).TotalSeconds;
        shouldRelogin = false;
        isTest = reply.isTest;
        IsAllowTracking = reply.allowTracking;
        UserId = reply.userId;
        IsNewUser = reply.isNew;
        installDate = InstantAt(reply.createdAt) ?? installDate;
        Constants.LogBatchSize = PositiveOr(reply.logBatchSize, Constants.LogBatchSize);
        Constants.DelayTimeSendScore = PositiveOr(reply.delayTimeSendScore, Constants.DelayTimeSendScore);
        Constants.DelaySendTimePlay = PositiveOr(reply.delaySendTimePlay, Constants.DelaySendTimePlay);
    }

    void AnnounceLogin()
    {
        foreach (var listener in Shared.LoginListeners)
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                LogWhenAsked(failure);
            }
        }
    }

    /// <summary>None for a missing stamp, and for one so late that a clock set by it would run off the calendar.</summary>
    static DateTime? InstantAt(long ticks) =>
        ticks > 0 && ticks < DateTime.MaxValue.AddYears(-100).Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;
}
