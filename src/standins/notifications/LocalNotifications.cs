/*
 * Mirrors a list of scheduled notifications to a JSON file, and passes each to the display once
 * its delivery time is reached. Initialize has to come first: it sets the channels that Schedule
 * checks against, reloads the saved list and starts the timer. From then on Schedule, Cancel and
 * the timer's ShowDue change the list under its lock and save it before letting go.
 */
using System.Text.Json;

namespace Quillonmoor.Standins;

/// <summary>
/// Keeps the waiting notifications in the data folder and hands each to the system's display when it falls due. It
/// watches the clock on a timer of its own, because a minimised game gets no frames.
/// </summary>
public sealed class LocalNotifications(Run run) : ILocalNotifications, IDisposable
{
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(5);

    readonly string path = Path.Combine(run.DataDir, "notifications.json");
    readonly List<LocalNotification> waiting = [];
    NotificationChannel[] channels = [];
    INotificationDisplay? display;
    ITimer? timer;

    public IReadOnlyList<LocalNotification> Waiting
    {
        get
        {
            lock (waiting)
                return [.. waiting];
        }
    }

    public void Initialize(params NotificationChannel[] channels)
    {
        this.channels = channels;
        display = run.Services.Find<INotificationDisplay>();
        // An entry that fell due while no game was running is kept only if Reschedule is set, and
        // the first timer tick, five seconds on, then shows it. A null in the saved JSON is
        // skipped.
        waiting.AddRange(Load().Where(kept => kept is not null && (kept.Reschedule || !IsDue(kept))));
        timer = run.Options.WallClock.CreateTimer(_ => ShowDue(), null, CheckInterval, CheckInterval);
    }

    public void Schedule(LocalNotification notification)
    {
        if (!Array.Exists(channels, channel => channel.Id == notification.Group))
            throw new ArgumentException($"There is no channel {notification.Group}.");
        lock (waiting)
        {
            // Scheduling an Id again replaces the waiting entry instead of adding a second.
            waiting.RemoveAll(other => other.Id == notification.Id);
            waiting.Add(notification);
            Save();
        }
    }

    public void Cancel(int id)
    {
        lock (waiting)
            if (waiting.RemoveAll(other => other.Id == id) > 0)
                Save();
    }

    public void DismissAll() => display?.DismissAll();

    public void Dispose() => timer?.Dispose();

    bool IsDue(LocalNotification notification) => notification.DeliveryTime <= run.WallNow;

    void ShowDue()
    {
        lock (waiting)
            foreach (var due in waiting.FindAll(IsDue))
            {
                // Removed and saved before it is shown, so that a restart does not show it again.
                // Cancel takes the lock a second time, which the same thread may do, and FindAll
                // made a separate list, so the loop is undisturbed.
                Cancel(due.Id);
                display?.Show(due);
            }
    }

    List<LocalNotification> Load()
    {
        return DamagedFile.ReadText(path, json => JsonSerializer.Deserialize<List<LocalNotification>>(json)) ?? [];
    }

    void Save() => AtomicFile.TryWrite(path, JsonSerializer.Serialize(waiting));
}
