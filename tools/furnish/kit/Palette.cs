/*
 * Holds the shared colours: opaque ones converted from hex numbers, then translucent tints derived
 * from them. Initialisers run from top to bottom, so a colour must stand below those it is made
 * from. Moved above them, it would be built from a default Colour, which is black with zero
 * opacity.
 */
namespace Quillonmoor.Furnish;

static class Palette
{
    /// <summary>
    /// Pen leaves this exact value untinted and ToIcon emboldens only strokes equal to it, so
    /// another colour with the same numbers would be treated as ink.
    /// </summary>
    public static readonly Colour Ink = 0x5a3320;
    public static readonly Colour Cream = 0xfffaf0;
    public static readonly Colour Oak = 0xcf9050;
    public static readonly Colour Walnut = 0x94582f;
    public static readonly Colour Straw = 0xecc57e;
    public static readonly Colour Red = 0xd8574d;
    public static readonly Colour Teal = 0x45b3b0;
    public static readonly Colour Navy = 0x35629c;
    public static readonly Colour Gold = 0xf5bd3f;
    public static readonly Colour Lemon = 0xffdf55;
    public static readonly Colour Orange = 0xf58f3b;
    public static readonly Colour Pink = 0xf79ab4;
    public static readonly Colour Lilac = 0xab8ae0;
    public static readonly Colour Wine = 0x9c3350;
    public static readonly Colour Leaf = 0x62b548;
    public static readonly Colour Pine = 0x3c9455;
    public static readonly Colour Grass = 0x9fd468;
    public static readonly Colour Clay = 0xdb7c50;
    public static readonly Colour Soil = 0x7d4e32;
    public static readonly Colour Stone = 0xe2d4bb;
    public static readonly Colour Steel = 0xc9d6dc;
    public static readonly Colour Iron = 0x4d5560;
    public static readonly Colour Sky = 0xa9e2f7;
    public static readonly Colour Water = 0x52c3dc;
    public static readonly Colour Glow = 0xffeda0;
    public static readonly Colour Glass = Sky.Light(.4).Alpha(.38);
    public static readonly Colour Shine = Cream.Alpha(.55);
    public static readonly Colour Shade = Ink.Alpha(.13);
    public static readonly Colour Seam = Ink.Alpha(.3);
    public static readonly Colour[] Blooms = [Pink, Lemon, Cream, Red, Lilac, Orange];
}
