namespace Quillonmoor.Platform;

/// <summary>What the game may ask of the window and the system around it.</summary>
public interface IHost
{
    string ClipboardText { get; }

    /// <summary>Whether typed text is wanted; true while a text field has the focus.</summary>
    bool TextInputActive { get; set; }

    /// <summary>Hands a vetted address to the system. Game code calls <see cref="Run.OpenLink"/>.</summary>
    void OpenLink(Uri address);
}
