namespace Quillonmoor.Desktop;

/// <summary>The game window as a run's host, for a run that is made while the window opens.</summary>
/// <remarks>The run asks nothing of its host before its first frame, by when the window is there.</remarks>
sealed class WindowHost : IHost
{
    public GameWindow? Window { get; set; }

    public string ClipboardText => Opened.ClipboardText;
    public SKRect? SafeArea => Opened.SafeArea;

    public bool TextInputActive
    {
        get => Opened.TextInputActive;
        set => Opened.TextInputActive = value;
    }

    GameWindow Opened => Window ?? throw new InvalidOperationException("The window is not open yet.");

    public void OpenLink(Uri address) => Opened.OpenLink(address);
}
