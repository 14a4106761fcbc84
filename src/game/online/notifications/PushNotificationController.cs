/*
 * Schedules local notifications along two paths. On start it registers the channels, dismisses old
 * notices and, after a short quiet time, schedules the morning reminders and subscribes to the
 * loading message. That message reaches Handle, which works out from the game state when energy
 * will be full and when the sources are ready. Both paths end in Replace, which cancels the notice
 * of the same id before it schedules the new one.
 */
namespace Quillonmoor.Online;

/// <summary>Schedules the daily reminders, and the notices that energy is full and that the sources are ready again.</summary>
public sealed class PushNotificationController : Singleton<PushNotificationController>, IMessageHandle
{
    /// <summary>
    /// Each id stands for one kind of notice. Replace cancels by it, so two kinds must not share a
    /// number, and it is also sent as the badge number.
    /// </summary>
    public const int EnergyId = 1;
    public const int ComeBackId = 2;
    public const int SourcesId = 3;
    public const int PiggyBankId = 7;

    const string GameChannel = "game_channel0";
    const string LastRemindersKey = "last_init_local_push";
    const float QuietSeconds = 7;
    const int ReminderHour = 7;

    static ILocalNotifications Manager => Run.Services.Get<ILocalNotifications>();

    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber,
        bool reschedule,
        int id,
        string? channelId,
        string? smallIcon,
        string? largeIcon
    ) =>
        Manager.Schedule(
            new(id, title, body, deliveryTime, string.IsNullOrEmpty(channelId) ? GameChannel : channelId)
            {
                BadgeNumber = badgeNumber,
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
                Reschedule = reschedule,
            }
        );

    public void CancelNotification(int id) => Manager.Cancel(id);

    public void Handle(Message message)
    {
        if (Run.Scenes.ActiveName != SceneNames.Decoration)
            return;
        // A full cooldown is counted for each missing point: with a cooldown of 120 seconds, 10
        // missing points would give a time 20 minutes ahead.
        int missing = DataController.ENERGY_MAX - DataController.Instance.Energy;
        // Not awaited, so this Replace and the next may interleave; their different ids keep them
        // apart.
        if (missing > 0)
            Replace(EnergyId, "energy", Run.WallNow.AddSeconds(missing * DataController.ENERGY_COOLDOWN)).Forget();
        if (LastRecharge() is { } instant)
            Replace(SourcesId, "sources", Utils.ConvertFromUnixTime(instant)).Forget();
    }

    protected override void OnStart()
    {
        Manager.Initialize(
            Channel(GameChannel, "Default Game Channel", "Generic notifications"),
            Channel("news_channel2", "News Channel", "News feed notifications"),
            Channel("reminder_channel1", "Reminder Channel", "Reminder notifications")
        );
        Manager.DismissAll();
        After(
            QuietSeconds,
            () =>
            {
                ScheduleReminders().Forget();
                this.Subscribe(NoxMessageType.OnLoadingCompleted);
            }
        );
    }

    static NotificationChannel Channel(string id, string name, string description) =>
        new(id, name, description)
        {
            PopsUp = true,
            ShowsBadge = true,
            PublicOnLockScreen = true,
            VibrationPattern = [0, 100],
        };

    /// <summary>When the last of the exhausted sources on the board is ready again; none without any.</summary>
    static double? LastRecharge()
    {
        var data = DataController.Instance;
        double now = ToolHelper.ConvertToUnixTimeNow();
        // Items of other kinds yield null, which Max skips. With no exhausted source the result is
        // null and Handle schedules no notice.
        return data.GetGameData()
            .IIDOnBoard.Where(item => item is { ITEM_STATUS: ITEM_STATUS.NONE, CurrentItemCandrop: 0 })
            .Max(item =>
                data.GetItemDataBase(item.ID) is { ItemType: ItemKinds.RechargingSource } row
                    ? now + item.RechargeLeft(row, now)
                    : (double?)null
            );
    }

    static string Words(string key) => Text.Of("notifications", key).ToString();

    async Task ScheduleReminders()
    {
        if (!DayStamp.Renew(LastRemindersKey))
            return;
        var morning = Run.WallNow.Date.AddHours(ReminderHour);
        // At 06:30 this gives 07:00 today; from 07:00 on it gives 07:00 tomorrow.
        await Replace(PiggyBankId, "piggy_bank", Run.WallNow < morning ? morning : morning.AddDays(1));
        await NextFrame();
        // Counted from today's 07:00 whatever the hour, so each renewal moves this reminder
        // further ahead.
        await Replace(ComeBackId, "come_back", morning.AddDays(2));
        Log.Info("Init local push");
    }

    async Task Replace(int id, string subject, DateTime time)
    {
        CancelNotification(id);
        await NextFrame();
        // The time is cut to the whole minute: 18:42:37 becomes 18:42:00.
        SendNotification(
            Words(subject + "_title"),
            Words(subject + "_body"),
            time.AddTicks(-(time.Ticks % TimeSpan.TicksPerMinute)),
            badgeNumber: id,
            reschedule: false,
            id,
            GameChannel,
            "icon_small",
            "icon_big"
        );
    }
}
