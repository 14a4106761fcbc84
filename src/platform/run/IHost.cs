namespace Quillonmoor.Platform;

/// <summary>What the game may ask of the window and the system around it.</summary>
public interface IHost
{
    string ClipboardText { get; }

    /// <summary>The part of the window that nothing covers, in window pixels; none for all of it.</summary>
    SKRect? SafeArea { get; }

    /// <summary>Whether typed text is wanted; true while a text field has the focus.</summary>
    bool TextInputActive { get; set; }

    /// <summary>Hands a vetted address to the system. Game code calls <see cref="Run.OpenLink"/>.</summary>
    void OpenLink(Uri address);
}
