namespace Quillonmoor.Screens;

public static partial class Ui
{
    const float InputHeight = 96;

    /// <summary>A knob on a track that fills up to it. With <paramref name="isSwitch"/> it rests only at 0 and 1.</summary>
    /// <param name="marks">What lies on the track under the knob, such as the words "On" and "Off".</param>
    public static Node Slider(
        out Slider slider,
        Action<float>? onChanged,
        float width = 520,
        bool isSwitch = false,
        params IEnumerable<Node?> marks
    )
    {
        const float Margin = 8;
        float track = isSwitch ? InputHeight - 16 : 52;
        var fill = Plate(Theme.GreenFill, 0, track - 2 * Margin).Pin(Align.Left, Margin);
        var knob = Plate(Theme.CreamButton with { Radius = InputHeight }, InputHeight, InputHeight).Named("Knob");
        slider = new Slider(knob, fill) { WholeNumbers = isSwitch, OnValueChanged = onChanged };
        return Group(width, InputHeight, [Plate(Theme.Track, width, track), fill, .. marks, knob])
            .Named("Slider")
            .With(slider);
    }

    /// <summary>A tick box before its words, all one target. In a group it is round, as one choice among several.</summary>
    public static Node Toggle(
        out Toggle toggle,
        Text text,
        Action<bool>? onChanged,
        float width = 400,
        ToggleGroup? group = null
    )
    {
        const float BoxSize = 76;
        var tick = Icon("check", BoxSize * 1.05f).At(8, -8).Named("Tick");
        var box = Plate(group is null ? Theme.Field : Theme.Field with { Radius = BoxSize }, BoxSize, BoxSize, tick)
            .Pin(Align.Left);
        var words = Label(text, Theme.Strong)
            .Within(width - BoxSize - Gap, InputHeight)
            .Aligned(Align.Left)
            .Pin(Align.Right);
        toggle = new Toggle(tick, group) { OnValueChanged = onChanged };
        return Group(width, InputHeight, box, words).Named("Toggle").With(toggle).OnClick(toggle.Click);
    }

    /// <summary>A line to type in, which shows a hint while it is empty.</summary>
    public static Node TextField(
        out TextField field,
        Text placeholder,
        float width = ContentWidth,
        int characterLimit = 64
    )
    {
        float room = width - 2 * Gap - 8;
        var line = new Label("Line", "", Theme.Strong) { ReadsTags = false }.Pin(Align.Left);
        var hint = Label(placeholder, Theme.Body with { Colour = Theme.SoftInk.WithAlpha(150) })
            .Within(room - 8, InputHeight - 16)
            .Aligned(Align.Left)
            .Pin(Align.Right);
        var caret = new Box("Caret", Theme.Red).Sized(4, 52).Pin(Align.Left);
        var view = new Node("View") { Clips = true }
            .Sized(room, InputHeight)
            .Holding(hint, line, caret);
        field = new TextField(line, caret, hint) { CharacterLimit = characterLimit };
        return Plate(Theme.Field, width, InputHeight, view).Named("TextField").With(field);
    }
}
