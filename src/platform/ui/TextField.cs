/*
 * Every edit, whether typed, pasted, deleted or assigned to Text, goes through Replace, which
 * filters it, updates the label and the placeholder and then notifies. The caret is an index in
 * UTF-16 units, moved by MoveCaret and drawn by OnFrame, which also scrolls the line to keep it in
 * view. Focus lives in Run.Input, so IsFocused asks there. The label must show the text unit for
 * unit, with tags off and no cut by MostCharacters, because WidthOf is given indices into it.
 */
using System.Text;

namespace Quillonmoor.Platform;

/// <summary>One line of text that the player edits. A press gives it the keyboard; one elsewhere takes it away.</summary>
/// <param name="line">A label without a box, pinned to the left of a clipping parent.</param>
/// <param name="caret">A sibling of the line, pinned likewise.</param>
public sealed class TextField(Label line, Node caret, Node placeholder) : Behaviour, IPressHandler, IKeyboardHandler
{
    const double BlinkPeriod = 1;

    string text = "";
    int position;
    float scroll;
    /// <summary>
    /// The frame in which focus was last given, so that OnFrame does not take the same press for
    /// one elsewhere.
    /// </summary>
    long pressFrame;
    double blinkStart;

    /// <summary>The most UTF-16 units it holds.</summary>
    public int CharacterLimit { get; set; } = 64;
    public Action<string>? OnValueChanged { get; set; }

    /// <summary>Called with the text when the player presses Enter.</summary>
    public Action<string>? OnSubmit { get; set; }
    public bool IsFocused => Run.Input.Focus == this;

    /// <summary>
    /// Setting it is an edit like any other: the limit applies, the caret goes to the end and a
    /// change is notified.
    /// </summary>
    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    /// <summary>
    /// Steps over both halves of a surrogate pair, so the caret never lands inside one; at 0 it
    /// stays.
    /// </summary>
    int Previous => Math.Max(0, position - (position > 1 && char.IsLowSurrogate(text[position - 1]) ? 2 : 1));
    int Next => After(position);

    public void Focus()
    {
        Run.Input.Focus = this;
        pressFrame = Time.Frame;
        MoveCaret(position);
    }

    public void OnPointerDown(PointerEvent e)
    {
        Focus();
        float x = line.FromCanvas(e.Position).X;
        int index = 0;
        // Passes each character whose middle lies left of the press. With characters 10 wide, 17
        // passes the middles at 5 and 15 but not 25, so the caret goes to 2.
        while (index < text.Length && x > (line.WidthOf(index) + line.WidthOf(After(index))) / 2)
            index = After(index);
        MoveCaret(index);
    }

    public void OnPointerUp(PointerEvent e) { }

    public void OnText(string text) => Replace(position, position, text);

    public void OnKey(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.Backspace:
                Replace(Previous, position, "");
                break;
            case KeyCode.Delete:
                Replace(position, Next, "");
                break;
            case KeyCode.Paste:
                OnText(Run.Host.ClipboardText.Trim());
                break;
            case KeyCode.Left or KeyCode.Right:
                MoveCaret(key == KeyCode.Left ? Previous : Next);
                break;
            case KeyCode.Home or KeyCode.End:
                MoveCaret(key == KeyCode.Home ? 0 : text.Length);
                break;
            case KeyCode.Enter:
                // Focus goes before the call, so a listener that calls Focus again keeps it.
                Blur();
                OnSubmit?.Invoke(text);
                break;
            case KeyCode.Escape:
                Blur();
                break;
        }
    }

    protected override void OnCreate() => Node.Hittable = true;

    protected override void OnStart() => OnFrame();

    protected override void OnDisable() => Blur();

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed && pressFrame != Time.Frame)
            Blur();
        float room = line.Parent!.Width - caret.Width;
        float caretX = line.WidthOf(position);
        // The inner clamp scrolls the least that shows the caret; the outer one leaves no gap
        // after the text's end. With room 200 and the caret at the end of 260, scroll becomes 60;
        // once the text shrinks to 150 it returns to 0.
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, Math.Max(0, line.TextSize.X - room));
        line.Position = new(-scroll, 0);
        caret.Position = new(caretX - scroll, 0);
        caret.Alpha = IsFocused && (Time.Real - blinkStart) % BlinkPeriod < BlinkPeriod * 0.6 ? 1 : 0;
    }

    void Blur()
    {
        if (IsFocused)
            Run.Input.Focus = null;
    }

    int After(int index) => index < text.Length ? index + (char.IsHighSurrogate(text[index]) ? 2 : 1) : index;

    void MoveCaret(int index) => (position, blinkStart) = (index, Time.Real);

    /// <summary>Puts as much of a text as there is room for in the place of a range, without line breaks and the like.</summary>
    void Replace(int from, int to, string insertion)
    {
        // Enumerating runes turns a lone surrogate into the replacement character, so the text
        // holds whole pairs only.
        var edited = new StringBuilder(text[..from]);
        // The tail after the range is kept, so with a limit of 64 and a tail of 10 the part before
        // it may grow to 54.
        int room = CharacterLimit - (text.Length - to);
        foreach (var rune in insertion.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (edited.Length + rune.Utf16SequenceLength > room)
                break;
            edited.Append(rune);
        }
        MoveCaret(edited.Length);
        string before = text;
        line.Text = text = edited + text[to..];
        placeholder.Active = text.Length == 0;
        // Comes last, so that a listener finds text, caret and label in agreement and may edit
        // again.
        if (text != before)
            OnValueChanged?.Invoke(text);
    }
}
