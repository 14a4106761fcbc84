/*
 * Joins the library to the attribution client, with the arrival of the remote settings as the
 * trigger. OnCreate subscribes to the settings and login events and builds the event sender.
 * OnGetConfig then settles the environment, fills in the client's global parameters and calls
 * StartClient at most once. StartClient subscribes to the level and impression logs, so their
 * handlers stay silent until the client has been started. These handlers only choose event names;
 * the token lookup and the limits belong to AttributionEvents.
 */
using System.Globalization;
using Vyk.Utilities;

namespace Vyk;

/// <summary>
/// Starts the attribution client when the remote settings arrive, turns the library's impressions, level starts and
/// logins into attribution events, and reports the client's findings back as analytics events.
/// </summary>
/// <param name="table">The text of the event table; none when the build lacks it.</param>
public sealed class VykAdjustInfo(string? table) : Behaviour
{
    public const string TableName = "p-tracking";

    AttributionEnvironment adjustEnvironment = AttributionEnvironment.Production;
    AttributionEvents events = null!;
    bool hasTriedToStart;

    static IAttribution Client => Run.Services.Get<IAttribution>();
    static VykCore Library => VykCore.Instance;
    /// <summary>
    /// The time of day is cut off because the value serves both as the daily stamp and as the end
    /// of the retention count.
    /// </summary>
    static DateTime ServerDay => Library.GetServerUtcTime().Date;

    protected override void OnCreate()
    {
        VykClient.OnGetConfig += OnGetConfig;
        VykClient.OnLoginSuccess += OnLoginSuccess;
        Node.MoveUnder(Run.Persistent);
        events = new(Client, Prefs, table);
    }

    void OnGetConfig(ConfigResponse config)
    {
        // Any other environment leaves the field as it was, which is Production until some
        // settings say otherwise.
        adjustEnvironment = config.environment switch
        {
            Core.Environment.Production => AttributionEnvironment.Production,
            Core.Environment.Development => AttributionEnvironment.Sandbox,
            _ => adjustEnvironment,
        };
        // Hands over a function, not the id itself, so that the id is read when it is wanted and
        // not now, before the client has started.
        Library.SetFunctionGetAdjustId(() => Client.Adid);
        // Leaving here keeps hasTriedToStart false, so later settings can still start the client
        // once a scene holds the component.
        if (Run.Scenes.Find<Adjust>() is not { } adjustObj)
        {
            LogUtil.LogError("Can't FindObjectOfType<Adjust>()!");
            return;
        }
        Describe(adjustObj);
        var login = Library.GetLoginInfo();
        // Added before the start so that the first events can carry them, and set again each time
        // settings arrive.
        Client.AddGlobalCallbackParameter("appId", login.appId);
        Client.AddGlobalCallbackParameter("deviceId", login.deviceId);
        Client.AddGlobalCallbackParameter("appVersion", login.version);
        Client.AddGlobalCallbackParameter("os", login.os.ToString(CultureInfo.InvariantCulture));
        if (hasTriedToStart)
            return;
        // Set before the checks, so a failed check is final for this component: later settings
        // refresh the parameters but do not try again.
        hasTriedToStart = true;
        if (!adjustObj.startManually)
            LogUtil.LogError("Please set Adjust is Start SDK Manually!");
        else if (adjustObj.appToken.Length == 0)
            LogUtil.LogError("The attribution client's application token is missing");
        else
            StartClient(adjustObj.appToken);
    }

    /// <summary>
    /// Catches every exception, so that trouble with the report does not keep OnGetConfig from
    /// starting the client.
    /// </summary>
    void Describe(Adjust adjustObj)
    {
        try
        {
            adjustObj.environment = adjustEnvironment;
            Library.SetAdjustInfo(new(adjustObj.appToken, adjustEnvironment.ToString(), Client.SdkVersion));
        }
        catch (Exception failure)
        {
            LogUtil.LogError("SetAdjustInfo error: " + failure.Message);
        }
    }

    void StartClient(string appToken)
    {
        Client.Start(
            new(appToken, adjustEnvironment)
            {
                VerboseLog = adjustEnvironment == AttributionEnvironment.Sandbox,
                AttributionChanged = OnAttributionChanged,
                EventSucceeded = outcome => LogOutcome(outcome, "Adjust OnEventSuccess: ", "adjust_event_success_log"),
                EventFailed = outcome => LogOutcome(outcome, "Adjust OnEventFailure: ", "adjust_event_fail_log"),
            }
        );
        // Must run only once, which hasTriedToStart ensures: a second subscription would count
        // each impression twice.
        VykAnalytics.OnMainLevelLog += OnMainLevel;
        VykAnalytics.OnAdimpressionLog += OnAdImpression;
    }

    static void OnAttributionChanged(Attribution attribution)
    {
        Library.SetInstallChannel(attribution.Network);
        VykAnalytics.LogEvent(
            "adjust_attribution_log",
            new("adid", attribution.Adid),
            new("network", attribution.Network),
            new("adgroup", attribution.Adgroup),
            new("campaign", attribution.Campaign),
            new("creative", attribution.Creative),
            new("clickLabel", attribution.ClickLabel),
            new("trackerName", attribution.TrackerName),
            new("trackerToken", attribution.TrackerToken),
            new("costType", attribution.CostType),
            new("costAmount", attribution.CostAmount ?? 0),
            new("costCurrency", attribution.CostCurrency),
            new("fbInstallReferrer", attribution.FbInstallReferrer)
        );
    }

    /// <summary>
    /// Both the success and the failure callbacks end here. Outside the sandbox nothing is logged
    /// or sent.
    /// </summary>
    void LogOutcome(AttributionEventOutcome outcome, string logText, string eventName)
    {
        if (adjustEnvironment != AttributionEnvironment.Sandbox)
            return;
        LogUtil.Log(logText + outcome.Message);
        VykAnalytics.LogEvent(
            eventName,
            new("adid", outcome.Adid),
            new("message", outcome.Message),
            new("timestamp", outcome.Timestamp),
            new("eventToken", outcome.EventToken),
            new("callbackId", outcome.CallbackId)
        );
    }

    void OnMainLevel(string level, LevelTrackingStatus status)
    {
        // Other statuses are ignored. Level "3" gives "Start_level_3", which goes out at its first
        // start only.
        if (status == LevelTrackingStatus.start)
            events.SendOncePerInstallation("Start_level_" + level);
    }

    /// <summary>
    /// One interstitial can send up to three events: the plain one each time, a numbered one such
    /// as "Show_adfull_5" for the fifth, and one for the first of the server's day. Banners have no
    /// numbered event, and other types send nothing.
    /// </summary>
    void OnAdImpression(string level, string adType)
    {
        switch (Utils.GetAdType(adType))
        {
            case AdType.interstitial:
                events.Send("Inter_impression");
                events.SendCount("Show_adfull_", "vyk_show_ad_full");
                events.SendOncePerDay("Interstitial_Impression_day", "vyk_show_ad_inter_last", ServerDay);
                break;
            case AdType.videoReward:
                events.Send("Reward_impression");
                events.SendCount("Show_reward_", "vyk_show_ad_reward");
                events.SendOncePerDay("Reward_Impression_day", "vyk_show_ad_reward_last", ServerDay);
                break;
            case AdType.banner:
                events.Send("Banner_impression");
                events.SendOncePerDay("Banner_Impression_day", "vyk_show_ad_banner_last", ServerDay);
                break;
        }
    }

    void OnLoginSuccess()
    {
        Client.AddGlobalCallbackParameter("userId", Library.UserId ?? "");
        // Counts calendar days, not spans of 24 hours: an installation late in the evening and a
        // login the next morning give "Day1_retention". Further logins on that day repeat the name
        // and send nothing. Without an install date there is no event.
        if (Library.GetInstallDate() is { } created)
            events.SendOncePerInstallation("Day" + (ServerDay - created.Date).Days + "_retention");
    }
}
