namespace Quillonmoor.Platform;

/// <summary>A kind of notification, and how a system that can tell them apart should present it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool PopsUp { get; init; }
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }
    public bool HighPriority { get; init; }
    public bool PublicOnLockScreen { get; init; }

    /// <summary>Milliseconds of rest and of vibration, by turns.</summary>
    public int[] VibrationPattern { get; init; } = [];
}

/// <param name="DeliveryTime">On the local wall clock.</param>
/// <param name="Group">The id of its channel.</param>
public sealed record LocalNotification(int Id, string Title, string Body, DateTime DeliveryTime, string Group)
{
    public int? BadgeNumber { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>Whether it is still shown, late, when its time passed while the game was closed.</summary>
    public bool Reschedule { get; init; }
}

/// <summary>Notifications that wait on this device for their time, across runs.</summary>
public interface ILocalNotifications
{
    void Initialize(params NotificationChannel[] channels);

    /// <summary>Replaces the waiting one of the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Takes away those that are on show.</summary>
    void DismissAll();
}
