using Vyk.Models;
using Vyk.Utilities;

namespace Vyk;

// The session: logging in, and what the login reply tells.
public abstract partial class VykClient
{
    const string CountryCodeKey = "CountryCode";
    const int LoginRetrySeconds = 10;
    const double ReloginPollSeconds = 0.1;

    /// <summary>Logins that one session start may attempt; zero or less for no limit.</summary>
    public int loginRetry = 10;

    LoginInfo? loginInfo;
    string vykToken = "";
    int retryCount;
    bool shouldRelogin;
    bool isWatchingForRelogin;
    double diffSecondWithServer;
    bool isTest;
    DateTime? installDate;

    public bool IsLoggedIn => vykToken.Length > 0;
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
        Login();
        if (!isWatchingForRelogin)
            IETryRelogin().Forget();
    }

    public void Login()
    {
        if (loginInfo is not { } record)
            return;
        record.appId = record.appId.Trim();
        if (!record.IsValid() || retryCount <= 0)
            return;
        retryCount--;
        record.countryCode = Prefs.GetString(CountryCodeKey);
        if (record.countryCode.Length > 0)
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
            KeepAndRetry();
        }

        void OnFailureAfterLookup(long status, string text)
        {
            if (logRuntime)
                LogError($"Fail to login: {status} {text}");
            KeepAndRetry();
        }

        void KeepAndRetry()
        {
            SaveLoginService.WriteFileSync(applicationFolder, record);
            RetryLoginLater();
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
                await SendLogin(record, onError: null);
            await RealSeconds(ReloginPollSeconds);
        }
        isWatchingForRelogin = false;
    }

    Task SendLogin(LoginInfo record, ErrorCallback? onError) =>
        SendRequest<LoginResponse>(LoginRequest(record), ProcessLoginInfo, onError, forceAuthen: false);

    internal RequestInfo LoginRequest(LoginInfo record) =>
        GetRequestResolver().Resolve(new(DomainHelper.GetLoginUrl(), RequestInfo.Post), record);

    void RetryLoginLater() => After(LoginRetrySeconds, Login);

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
