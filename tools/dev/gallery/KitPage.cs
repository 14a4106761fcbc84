/*
 * Builds two popups from the UI kit in a bare game, without a save or a scene of the game, and
 * shoots each once. The first holds the pieces to look at and the second the inputs; both go on
 * the same root, so the first is destroyed before the second is built. Some captions are too long
 * on purpose, to show how a piece copes with them.
 */
namespace Quillonmoor.Dev;

/// <summary>The pieces of the UI kit side by side.</summary>
public sealed class KitPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = Driver.Bare();
        game.Run.Root.Add(
            Ui.Popup(
                "The UI Kit",
                Nothing,
                Ui.Picture(Art.Ui("banner_shop"), 700),
                Ui.Paragraph(
                    "Rich text wraps, with <b>weight</b>, <color=#d8574d>colour</color> and <link=https://tovrane.example>links</link> in it."
                ),
                Ui.Row(
                    Ui.Card(Ui.Reward("3000000", "x100"), Ui.GemButton(out var price, Nothing)),
                    Ui.Card(Ui.Reward("2_1_4", "x2"), Ui.AdvertButton("Free", Nothing))
                ),
                Ui.Row(new ProgressBar(520).Show(3, 5), Ui.Timer(out var timer)),
                Ui.Row(
                    Ui.Button("Serve", Nothing),
                    Ui.Button("A caption that is far too long", Nothing, Theme.GoldButton)
                ),
                Ui.Row(
                    Ui.IconButton("home", Nothing).Holding(Ui.Badge()),
                    Ui.IconButton("shop", Nothing, Theme.TealButton),
                    Ui.Button("Wait", Nothing, Theme.GreyButton, 220),
                    Ui.Button("Sell", Nothing, Theme.RedButton, 220)
                )
            )
        );
        (price.Text, timer.Text) = ("x5", "01:23:45");
        // Gives the popup time to open, with the price and the timer already filled in through the
        // out parameters.
        game.Advance(1);
        studio.Shot(game, "kit");

        // The popup was the last thing added to the root, so it is the last child; adding anything
        // after it would make this destroy the wrong node.
        game.Run.Root.Children[^1].Destroy();
        ShootInputs(studio, game);
    }

    static void ShootInputs(Studio studio, Driver game)
    {
        // Shared by "This one" and "Or that", which makes them a choice between two; the toggles
        // in the row above have no group.
        var choices = new ToggleGroup();
        game.Run.Root.Add(
            Ui.Popup(
                "Inputs",
                Nothing,
                Ui.Slider(out var slider, null, Ui.ContentWidth),
                Ui.Row(Ui.Slider(out _, null, 200, isSwitch: true), Ui.Slider(out var on, null, 200, isSwitch: true)),
                Ui.Row(Ui.Toggle(out var ticked, "Ticked", null), Ui.Toggle(out _, "Not ticked", null)),
                Ui.Row(
                    Ui.Toggle(out var chosen, "This one", null, group: choices),
                    Ui.Toggle(out _, "Or that", null, group: choices)
                ),
                Ui.TextField(out _, "Enter a gift code"),
                Ui.TextField(out var field, "")
            )
        );
        (slider.Value, on.Value, ticked.IsOn, chosen.IsOn) = (0.4f, 1, true, true);
        field.Text = "A line too long for its field scrolls along with the caret";
        game.Advance(1);
        // Focus comes after the text is in and the popup has settled, and right before the
        // picture, so that the field is shot with its caret at the end of the long line.
        field.Focus();
        studio.Shot(game, "kit-inputs");
    }

    /// <summary>
    /// Fills the actions that popups and buttons ask for; nothing is tapped on this page.
    /// </summary>
    static void Nothing() { }
}
