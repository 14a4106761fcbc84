namespace Quillonmoor.Platform;

public enum KeyCode
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
    Menu,
}

/// <summary>Takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnKey(KeyCode key);
}
