using Tmds.DBus.Protocol;

namespace Quillonmoor.Desktop;

/// <summary>
/// Shows notifications through the desktop's notification service on the session bus. It connects only when there is
/// something to show, and without a bus or a service it shows nothing.
/// </summary>
/// <param name="iconFolder">Holds each icon as an SVG file of its name.</param>
public sealed class DBusNotifications(string? busAddress, string iconFolder) : INotificationDisplay, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    const int DefaultExpiry = -1;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The service's own id of each notification shown, by the game's id.</summary>
    readonly Dictionary<int, uint> shown = [];
    readonly Lock gate = new();
    Task lastCall = Task.CompletedTask;

    // Kept open, because some desktops take a notification away when its sender leaves the bus.
    DBusConnection? connection;

    public void Show(LocalNotification notification) =>
        Enqueue(() =>
            Call(async bus =>
                shown[notification.Id] = await bus.CallMethodAsync(
                    Notify(bus, notification),
                    static (reply, _) => reply.GetBodyReader().ReadUInt32(),
                    null
                )
            )
        );

    public void DismissAll() =>
        Enqueue(async () =>
        {
            foreach (uint id in shown.Values.ToList())
                await Call(bus => bus.CallMethodAsync(Close(bus, id)));
            shown.Clear();
        });

    /// <summary>The service's ids mean nothing to a later run, so what is on show goes with this one.</summary>
    public void Dispose()
    {
        DismissAll();
        lastCall.Wait(TimeSpan.FromSeconds(1));
        connection?.Dispose();
    }

    static MessageBuffer Close(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    MessageBuffer Notify(DBusConnection bus, LocalNotification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Quillonmoor");
        writer.WriteUInt32(shown.GetValueOrDefault(notification.Id));
        writer.WriteString(notification.LargeIcon is { } icon ? Path.Combine(iconFolder, icon + ".svg") : "");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        // Neither actions nor hints.
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    void Enqueue(Func<Task> work)
    {
        lock (gate)
            lastCall = lastCall.ContinueWith(_ => work(), TaskScheduler.Default).Unwrap();
    }

    async Task Call(Func<DBusConnection, Task> call)
    {
        if (busAddress is null)
            return;
        try
        {
            if (connection is null)
            {
                connection = new(busAddress);
                await connection.ConnectAsync().AsTask().WaitAsync(Patience);
            }
            await call(connection).WaitAsync(Patience);
        }
        catch (Exception failure)
        {
            Log.Info($"The desktop takes no notifications: {failure.Message}");
            connection?.Dispose();
            connection = null;
        }
    }
}
