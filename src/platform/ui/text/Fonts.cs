/*
 * Both typefaces are loaded once and shared, while each call of Get makes a new SKFont for the
 * caller to dispose.
 */
namespace Quillonmoor.Platform;

/// <summary>The two weights that ship with the game.</summary>
public static class Fonts
{
    static readonly SKTypeface Regular = Load("OpenSans-SemiBold.ttf");
    static readonly SKTypeface Bold = Load("OpenSans-ExtraBold.ttf");

    /// <summary>
    /// Without hinting and with linear metrics, widths scale with the size, which lets TextLayout
    /// measure at one size for all.
    /// </summary>
    public static SKFont Get(bool bold, float size) =>
        new(bold ? Bold : Regular, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface Load(string file) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));
}
