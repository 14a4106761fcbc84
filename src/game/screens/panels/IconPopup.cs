namespace Quillonmoor.Screens;

/// <summary>An edge icon's popup, of which there is never more than one, however it is asked for.</summary>
public sealed class IconPopup(Func<Node> build)
{
    Node? popup;

    /// <summary>Queues the popup, unless it is waiting or showing already.</summary>
    public void Queue(int priority)
    {
        if (popup is not { IsDestroyed: false })
            PanelQueuedManager.Instance.Push(popup = build(), priority);
    }

    /// <summary>Opens the popup at once. One that was waiting gives up its turn.</summary>
    public void Open()
    {
        if (popup is { IsShown: true } && !popup.Get<Popup>()!.IsClosing)
            return;
        popup?.Destroy();
        popup = Run.Current.Scenes.ActiveRoot.Add(build());
    }
}
