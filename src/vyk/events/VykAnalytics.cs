using Vyk.Models;
using Vyk.Utilities;

namespace Vyk;

public enum LevelTrackingStatus
{
    start = 0,
    win = 1,
    lose = 2,
    quit = 3,
}

/// <summary>The library's analytics calls. An event is only queued: the caller never waits for disk or network.</summary>
public static class VykAnalytics
{
    /// <summary>With the target level and the advert's type, for every impression.</summary>
    public static event Action<string, string> OnAdimpressionLog
    {
        add => Events.AdImpression += value;
        remove => Events.AdImpression -= value;
    }

    /// <summary>For games with numbered levels; see <see cref="RaiseMainLevelLog"/>.</summary>
    public static event Action<string, LevelTrackingStatus> OnMainLevelLog
    {
        add => Events.MainLevel += value;
        remove => Events.MainLevel -= value;
    }

    public static string LogSessionTimeUrl =>
        DomainHelper.domainSessionTime + "/api/analytic/log/sessiontime?duration={0}&isFirstSessionTime={1}";

    static Listeners Events => Run.Current.Local<Listeners>();

    public static string GetVykSDKVersion() => VykClient.GetVykSDKVersion();

    public static void LogEvent(string? eventName, params Parameter[] parameters)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            LogUtil.LogError("eventName is null or empty!!");
            return;
        }
        var item = new EventItem(eventName);
        item.AddParameter(new("sdkVersion", GetVykSDKVersion()));
        foreach (var parameter in parameters)
        {
            if (parameter.name.Length == 0)
                LogUtil.LogError("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }
        var now = VykClient.GetInstance()?.GetServerUtcTime() ?? Run.Current.UtcNow;
        item.AddParameter(new("utcTime", now.Ticks));
        VykClient.AddLogRequestToQueue(item);
    }

    public static void AdImpressionLog(
        string targetLevel,
        string adPlatform,
        string adSource,
        string adType,
        double value,
        string group = "",
        string userType = "",
        string subGroup = ""
    )
    {
        Events.RaiseAdImpression(targetLevel, adType);
        LogEvent(
            "ad_impression_log",
            new("targetLevel", targetLevel),
            new("adPlatform", adPlatform),
            new("adSource", adSource),
            new("adType", adType),
            new("value", value),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );
    }

    /// <summary>Logs the counters, summed by name.</summary>
    public static void CounterLog(
        CounterItem[] counters,
        string counterType,
        string group = "",
        string subGroup = "",
        string userType = "",
        string mainLevel = ""
    ) =>
        LogEvent(
            "counter_log",
            [
                new("counterType", counterType),
                new("group", group),
                new("subGroup", subGroup),
                new("userType", userType),
                new("mainLevel", mainLevel),
                .. counters.GroupBy(c => c.paramterName, (name, same) => new Parameter(name, same.Sum(c => c.value))),
            ]
        );

    public static void TimePlayRealTimeLog(float timePlay)
    {
        int seconds = (int)timePlay;
        if (seconds <= 0)
            return;
        LogUtil.Log($"TimePlayRealTimeLog: {seconds}");
        LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
    }

    /// <summary>Ends the session's measurement and reports it at once, past the queue. It is not sent again.</summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        int seconds = VykSessionTime.GetDuration();
        if (seconds <= 0 || VykClient.GetInstance() is not { } client)
            return;
        bool isFirst = VykSessionTime.IsFirstSessionTime();
        client.SendAndForget(new(Utils.FillUrl(LogSessionTimeUrl, seconds, isFirst && isNewUser), RequestInfo.Get));
    }

    public static void RaiseMainLevelLog(string level, LevelTrackingStatus status) =>
        Events.RaiseMainLevel(level, status);

    sealed class Listeners
    {
        public event Action<string, string>? AdImpression;
        public event Action<string, LevelTrackingStatus>? MainLevel;

        public void RaiseAdImpression(string level, string adType) => AdImpression?.Invoke(level, adType);

        public void RaiseMainLevel(string level, LevelTrackingStatus status) => MainLevel?.Invoke(level, status);
    }
}
