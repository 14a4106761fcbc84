/*
 * Drives the text field, slider, switch and toggle through simulated taps, drags and key presses,
 * then checks both what each widget holds and what the screen shows. Each test gets its own bare
 * game, because xUnit builds a new instance per case, and Dispose closes it. Widgets must be under
 * the run's root before they can be tapped.
 */
namespace Quillonmoor.Tests;

public sealed class InputWidgetTests : IDisposable
{
    readonly Driver game = Driver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// "abc|Left|Backspace|X" puts the caret before c, removes b and types X there: "aXc". An emoji
    /// takes two UTF-16 units, so after seven digits it would make nine against a limit of eight
    /// and is dropped whole. The paste loses its leading space and line break and is cut to the
    /// four characters that still fit.
    /// </summary>
    [Theory]
    [InlineData("abc|Left|Backspace|X", "aXc")]
    [InlineData("abc|Home|Backspace|Delete|End|Delete|d", "bcd")]
    [InlineData("a😀b|Left|Backspace", "ab")]
    [InlineData("1234567😀", "1234567")]
    [InlineData("1234|Left|Paste", "123ABCD4")]
    [InlineData("a|Escape|b", "a")]
    public void A_text_field_edits_at_its_caret_within_its_limit(string keys, string expected)
    {
        game.Tap(game.Run.Root.Add(Ui.TextField(out var field, "Code", characterLimit: 8)));
        game.Host.ClipboardText = " AB\nCDEF\n";

        foreach (string key in keys.Split('|'))
        {
            if (Enum.GetNames<KeyCode>().Contains(key))
                game.Run.Input.PressKey(Enum.Parse<KeyCode>(key));
            else
                game.Run.Input.Type(key);
            game.Frame();
        }

        Assert.Equal(expected, field.Text);
        Assert.Equal([expected], game.Texts());
    }

    [Fact]
    public void The_keyboard_follows_the_press_and_is_given_back()
    {
        game.Run.Root.Add(Ui.Column(Ui.TextField(out var first, "One"), Ui.TextField(out var second, "Two")));
        second.Text = "<b>tags</b>";
        game.Tap(first.Node);
        // Ten units inside the left edge puts the caret before the first character, so "no " lands
        // in front. The tags must show literally, not as markup.
        game.TapAt(Driver.Middle(second.Node) with { X = second.Node.CanvasBounds.Left + 10 });
        game.Type("no ");
        Assert.Equal(["One", "", "no <b>tags</b>"], game.Texts());

        game.TapAt(new(0, 800));
        Assert.False(game.Host.TextInputActive);

        game.Tap(first.Node);
        Assert.True(game.Host.TextInputActive);
        first.Node.Destroy();
        Assert.False(game.Host.TextInputActive);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_switch_flips()
    {
        var flips = new List<float>();
        game.Run.Root.Add(
            Ui.Column(Ui.Slider(out var slider, null), Ui.Slider(out var onOff, flips.Add, 200, isSwitch: true))
        );

        game.Tap(slider.Node);
        Assert.Equal(0.5f, slider.Value, 0.01f);
        game.Drag(Driver.Middle(slider.Node), new(500, 300));
        Assert.Equal(1, slider.Value);

        game.Tap(onOff.Handle);
        game.Advance(0.5);
        // The handle's middle is read only now, after the tap has moved it. The drag back must
        // report one 0 and no values in between.
        game.Drag(Driver.Middle(onOff.Handle), new(-300, 0));
        Assert.Equal([1, 0], flips);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_the_new_one_is_told_last()
    {
        var heard = new List<string>();
        var group = new ToggleGroup();
        game.Run.Root.Add(
            Ui.Column(
                Ui.Toggle(out var a, "A", on => heard.Add($"a {on}"), group: group),
                Ui.Toggle(out var b, "B", on => heard.Add($"b {on}"), group: group)
            )
        );
        a.SetIsOnWithoutNotify(true);

        game.Tap(b.Node);
        // Tapping the toggle that is already on changes nothing and is not reported.
        game.Tap(b.Node);

        Assert.Equal(["a False", "b True"], heard);
        Assert.True(Assert.Single(game.Nodes("Tick")).IsAtOrUnder(b.Node));
    }
}
