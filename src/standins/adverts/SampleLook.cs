/*
 * Supplies the colours, text styles and small builders from which the banner, the sample card and
 * the consent form are put together. The builders return nodes that belong to no parent yet, and
 * the caller places them. Cover is the exception: it adds its node to the running game at once.
 */
using SkiaSharp;

namespace Quillonmoor.Standins;

/// <summary>The flat, plain look of what the stand-ins show, so that nobody takes it for a screen of the game.</summary>
static class SampleLook
{
    /// <summary>Over everything that the game draws.</summary>
    public const int SystemLayer = 8000;

    public static readonly SKColor Night = new(0xff17454b);
    public static readonly SKColor Cream = new(0xfffffaf0);
    public static readonly SKColor Teal = new(0xff23949a);
    public static readonly SKColor Gold = new(0xffffd23f);
    public static readonly TextStyle Headline = new(60, new(0xff5a3320)) { Bold = true };
    public static readonly TextStyle Body = new(38, new(0xff8a6443));
    public static readonly TextStyle OnDark = new(34, Cream);

    /// <summary>
    /// The keys are looked up among the "adverts" texts, so the consent form's words belong there
    /// too.
    /// </summary>
    public static Text Words(string key, params object[] arguments) => Text.Of("adverts", key, arguments);

    public static Slab Plate(SKColor colour, float width, float height, float radius = 60) =>
        new Slab("Plate", new(colour, colour, radius)).Sized(width, height);

    public static Label Write(Text text, TextStyle style, float width, float height) =>
        new Label("Label", text, style).Within(width, height);

    /// <summary>
    /// Takes the bare name: "lock" loads the sprite "ui/lock".
    /// </summary>
    public static Image Picture(string name, float width, float height) =>
        new Image("Picture", Run.Current.Assets.Sprite("ui/" + name)).Sized(width, height);

    /// <summary>
    /// The text gets 20 less than the plate, so the banner's tag of 280 leaves it 260.
    /// </summary>
    public static Node Tag(float width = 330) =>
        Plate(Gold, width, 46).Holding(Write(Words("sample"), Headline with { Size = 28 }, width - 20, 44));

    public static Node TextButton(string name, Text text, Action onClick, float width) =>
        Plate(Teal, width, 116)
            .Named(name)
            .Holding(Write(text, OnDark with { Size = 42, Bold = true }, width - 50, 100))
            .With(new Button(onClick));

    /// <summary>
    /// The glyph takes 55 percent of the plate: 48.4 for a size of 88.
    /// </summary>
    public static Node CloseButton(Action onClick, float size) =>
        Plate(Teal, size, size)
            .Named("Close")
            .Holding(Picture("glyph_close", size * 0.55f, size * 0.55f))
            .With(new Button(onClick));

    /// <summary>Lays content over the whole window, which then takes no other click.</summary>
    public static Node Cover(string name, SKColor backdrop, params IEnumerable<Node?> content)
    {
        // Hittable lets the bare backdrop catch clicks meant for what lies below. Alpha starts at
        // 0 for the fade that follows.
        var cover = new Box(name, backdrop) { Hittable = true, Alpha = 0 }
            .Fill()
            .OnLayer(SystemLayer)
            .Holding(content);
        Tween.Alpha(cover, 1, 0.15f).InRealTime();
        // Nothing here removes the cover: the caller must keep the returned node and destroy it,
        // or the window stays blocked.
        return Run.Current.Persistent.Add(cover);
    }
}
