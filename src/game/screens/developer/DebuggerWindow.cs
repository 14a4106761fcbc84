/*
 * Gathers log messages and shows them on screen. The logger's event posts each message to Append,
 * which adds it to DebuggerLog and may open the window; OnFrame copies that text into the label
 * while the window is open. Messages are gathered while it is closed too, so opening it shows what
 * came before.
 */
namespace Quillonmoor.Screens;

/// <summary>Collects the log, and shows it in a window over the lower half of the screen that can be dragged about.</summary>
public sealed class DebuggerWindow : Singleton<DebuggerWindow>, IDragHandler
{
    const float Margin = 10;

    /// <summary>The older end of the log is let go beyond this many characters.</summary>
    const int MaxLength = 20_000;

    Node window = null!;
    Node column = null!;
    Label lines = null!;

    /// <summary>The scrolled area round the text. It only ever grows.</summary>
    Node RectView = null!;
    /// <summary>
    /// Kept in a field, because OnDestroy must remove the same delegate that was added.
    /// </summary>
    Action<LogLevel, string>? listener;

    public KeyCode OpenKey { get; init; } = KeyCode.Menu;

    /// <summary>Any message opens the window.</summary>
    public bool AutoShow { get; init; } = true;
    public TextStyle TextStyle { get; init; } = Theme.Note with { Size = 28, Colour = Theme.Cream };
    public string DebuggerLog { get; private set; } = "";

    public bool ShowWindow
    {
        get => window.Active;
        set => window.Active = value;
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) => window.Position += e.Delta;

    public void OnEndDrag(PointerEvent e) { }

    protected override void OnRegistration()
    {
        var run = Run;
        var size = new Vector2(run.Screen.CanvasSize.X - Margin, run.Screen.CanvasSize.Y / 2);
        // A tenth of the height goes to the close button and the rest to the text: a window 960
        // high gives 96 and 864.
        var (CloseButton, view) = (size / 10, size with { Y = 0.9f * size.Y });
        lines = new Label("Lines", "", TextStyle) { ReadsTags = false, TextAlign = Align.TopLeft }.Pin(Align.TopLeft);
        RectView = Ui.Group(view.X, view.Y, lines);
        // One scroll inside another: this one carries the text, and the horizontal one below moves
        // it sideways for long lines.
        column = Ui.Scroll(view.X, view.Y, RectView);
        window = new Box("LogWindow", Theme.Ink.WithAlpha(235)) { Size = size, Hittable = true }
            .Pin(Align.TopLeft, Margin, size.Y)
            .Hidden()
            .Holding(
                Ui.Button("X", Close, Theme.RedButton, CloseButton.X, CloseButton.Y).Named("Close").Pin(Align.TopLeft),
                Ui.Scroll(view.X, view.Y, column, Axis.Horizontal).Pin(Align.Bottom)
            );
        Node.Add(window);
        // Messages come from any thread.
        run.Logger.Logged += listener = (_, message) => run.Post(() => Append(message));
    }

    protected override void OnFrame()
    {
        // The key only opens the window; closing is left to the button.
        ShowWindow |= Run.Input.WasKeyPressed(OpenKey);
        if (!ShowWindow)
            return;
        lines.Text = DebuggerLog;
        RectView.Size = Vector2.Max(RectView.Size, lines.TextSize);
        // Widened with the text, or the outer scroll would have nothing more to reveal.
        column.Width = RectView.Width;
    }

    protected override void OnDestroy() => Run.Logger.Logged -= listener;

    void Append(string message)
    {
        // A stack trace is cut off where its first "at" line begins, leaving the message alone.
        int stackTrace = message.IndexOf("\n   at ", StringComparison.Ordinal);
        string all = DebuggerLog + (stackTrace < 0 ? message : message[..stackTrace].TrimEnd()) + "\n";
        // Keeps the newest end: 20,150 characters lose their first 150.
        DebuggerLog = all[Math.Max(0, all.Length - MaxLength)..];
        ShowWindow |= AutoShow;
    }

    /// <summary>
    /// Closing also empties the log, so the next opening starts with later messages only.
    /// </summary>
    void Close() => (ShowWindow, DebuggerLog) = (false, "");
}
