namespace Quillonmoor.Screens;

public static partial class Ui
{
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 116;

    /// <summary>Makes any node a button that sinks when pressed and clicks.</summary>
    public static T OnClick<T>(this T node, Action onClick)
        where T : Node => node.With(new ButtonClickAudio(), new Button(onClick));

    /// <summary>Lets a button be pressed, or greys it out.</summary>
    public static void SetAvailable(this Node button, bool isAvailable) =>
        (button.Get<Button>()!.Interactable, button.Grey) = (isAvailable, !isAvailable);

    /// <summary>Gives a glossy button another colour, with the edge of its words to match.</summary>
    public static void Restyle(this Slab button, SlabStyle style)
    {
        button.Style = style;
        var words = button.GetInChildren<Label>()!;
        words.Style = words.Style with { Outline = style.Edge };
    }

    /// <summary>A glossy button with words. Green unless another style is given.</summary>
    public static Slab Button(
        Text text,
        Action onClick,
        SlabStyle? style = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(null, text, out _, onClick, style, width, height);

    /// <summary>A glossy button with a picture before its words, which the caller may change later.</summary>
    public static Slab Button(
        Sprite? icon,
        Text text,
        out Label label,
        Action onClick,
        SlabStyle? style = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        style ??= Theme.GreenButton;
        float iconSize = icon is null ? 0 : height * 0.62f;
        float face = height - style.Depth - 2 * style.Outline;
        label = Label(text, ButtonText(style, height))
            .Within(width - iconSize - 44, face)
            .At(iconSize / 2, -style.Depth / 2);
        var picture = icon is null ? null : Icon(icon, iconSize).Pin(Align.Left, 20, -style.Depth / 2);
        return Plate(style, width, height, picture, label).Named("Button").OnClick(onClick);
    }

    /// <summary>A price in gems.</summary>
    public static Slab GemButton(out Label price, Action onClick, float width = 280, float height = ButtonHeight) =>
        Button(Art.Gem, "", out price, onClick, Theme.GreenButton, width, height).Named("GemButton");

    /// <summary>A price in coins.</summary>
    public static Slab CoinButton(out Label price, Action onClick, float width = 280, float height = ButtonHeight) =>
        Button(Art.Coin, "", out price, onClick, Theme.GreenButton, width, height).Named("CoinButton");

    public static Slab AdvertButton(Text text, Action onClick, float width = 280, float height = ButtonHeight) =>
        Button(Art.Ui("advert"), text, out _, onClick, Theme.BlueButton, width, height)
            .Named("AdvertButton")
            .WaitsForAdvert();

    /// <summary>Shows that the button waits, and takes no clicks, while a rewarded advert is pending.</summary>
    public static T WaitsForAdvert<T>(this T button)
        where T : Node => AdvertWait.On(button);

    /// <summary>A square button with a picture and no words.</summary>
    public static Slab IconButton(string icon, Action onClick, SlabStyle? style = null, float size = 132)
    {
        style ??= Theme.CreamButton;
        return Plate(style, size, size, Icon(icon, size * 0.72f).At(0, -style.Depth / 2)).Named(icon).OnClick(onClick);
    }

    public static Slab CloseButton(Action onClick) =>
        IconButton("glyph_close", onClick, Theme.RedButton with { Radius = 60 }, size: 104).Named("Close");

    static TextStyle ButtonText(SlabStyle style, float height) =>
        style == Theme.CreamButton
            ? Theme.Strong
            : Theme.Outlined with
            {
                Size = Math.Clamp(height * 0.39f, 30, 60),
                Outline = style.Edge,
            };
}
