namespace Quillonmoor.Platform;

/// <summary>The system's place for notifications, where it has one. Safe from any thread; never waits or throws.</summary>
public interface INotificationDisplay
{
    void Show(LocalNotification notification);

    void DismissAll();
}
