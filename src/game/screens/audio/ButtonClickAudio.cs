/*
 * Shrinks the node on press, restores it on release or when disabled, and plays the click sound on
 * a completed click.
 */
namespace Quillonmoor.Screens;

/// <summary>Makes a button sink while it is pressed, and click.</summary>
public sealed class ButtonClickAudio : Behaviour, IPressHandler, IClickHandler
{
    const float Sink = 0.1f;

    Vector2? baseScale;

    /// <summary>None for a silent button.</summary>
    public string? btnClickAudio { get; set; } = "sfx_click";
    public bool isNotScale { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (isNotScale)
            return;
        // A second press before release keeps the first stored scale, so the sinking does not add
        // up: 1 goes to 0.9, not 0.8.
        baseScale ??= Node.Scale;
        Node.Scale = baseScale.Value - new Vector2(Sink);
    }

    public void OnPointerUp(PointerEvent e) => Rise();

    public void OnPointerClick(PointerEvent e)
    {
        if (btnClickAudio is not null)
            AudioController.Current?.PlaySfx(btnClickAudio);
    }

    protected override void OnDisable() => Rise();

    /// <summary>
    /// Without a stored scale this changes nothing, so it may run twice, as when a release is
    /// followed by disabling.
    /// </summary>
    void Rise()
    {
        Node.Scale = baseScale ?? Node.Scale;
        baseScale = null;
    }
}
