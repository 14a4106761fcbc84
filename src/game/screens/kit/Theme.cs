/*
 * Builds the shared styles once, as static fields that the screens read and vary through "with"
 * copies. Plate and Glossy turn 0xRRGGBB numbers into slab styles by way of Hex, and text styles
 * borrow colours from the fields above them. Static fields initialise in the order they are
 * written, so a field must stay below those it reads. Outline and depth also enter layout sums: a
 * button's words get its height less the depth and both outlines, and contents shift up by half
 * the depth.
 */
using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>Every colour, plate and type style of the game's screens.</summary>
public static class Theme
{
    /// <summary>
    /// Outlined reads this field, but DarkPill and Track repeat the number as a literal, so a new
    /// ink has to be entered there too. Moved below Outlined, it would still be an empty colour
    /// when read, and the words would lose their edge without an error.
    /// </summary>
    public static readonly SKColor Ink = Hex(0x5a3320);
    public static readonly SKColor SoftInk = Hex(0x8a6443);
    public static readonly SKColor Cream = Hex(0xfffaf0);
    public static readonly SKColor Wood = Hex(0xcf9050);
    public static readonly SKColor Red = Hex(0xd8574d);
    public static readonly SKColor Teal = Hex(0x45b3b0);
    public static readonly SKColor Green = Hex(0x4ba62c);
    public static readonly SKColor Gold = Hex(0xffd23f);
    public static readonly SKColor Pink = Hex(0xf46fc8);
    public static readonly SKColor Blue = Hex(0x3fa9f5);
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// An alpha of 175 out of 255 covers about 69 percent, so what lies behind stays visible.
    /// </summary>
    public static readonly SKColor Dimmer = Hex(0x2e1a10).WithAlpha(175);

    // Plates
    public static readonly SlabStyle Panel = Plate(0xfff6e2, 0xffe3b5, 0xa8652e, radius: 56, outline: 10, depth: 14);
    public static readonly SlabStyle Card = Plate(0xfffdf7, 0xffeed0, 0xcf9050, radius: 34, outline: 5, depth: 8);
    /// <summary>
    /// Has the radius, outline and depth of Card, so a swap between the two changes colours and
    /// leaves the contents in place.
    /// </summary>
    public static readonly SlabStyle ReadyCard = Plate(0xf7ffe9, 0xdff5bd, 0x4ba62c, radius: 34, outline: 5, depth: 8);
    public static readonly SlabStyle GoldCard = Plate(0xfff8d6, 0xffdf7e, 0xdd9a1c, radius: 34, outline: 5, depth: 8);
    public static readonly SlabStyle Well = Plate(0xf1d5a6, 0xf8e2bb, 0, radius: 26, outline: 0, depth: 0);
    public static readonly SlabStyle ReadyWell = Plate(0xc6ec9c, 0xdaf5b8, 0, radius: 26, outline: 0, depth: 0);
    /// <summary>
    /// DisplayItem puts this on an unknown item's tile in place of Well. The equal shape and zero
    /// depth keep the icon centred, since Tile offsets it by half of the depth at creation only.
    /// </summary>
    public static readonly SlabStyle EmptyWell = Plate(0xdcb683, 0xe8c898, 0, radius: 26, outline: 0, depth: 0);
    public static readonly SlabStyle Field = Plate(0xfff3dc, 0xffffff, 0xb97a3f, radius: 22, outline: 5, depth: 0);
    public static readonly SlabStyle Pill = Plate(0xfffaf0, 0xffe9c4, 0xb97a3f, radius: 60, outline: 5, depth: 4);
    public static readonly SlabStyle Medallion = Plate(0xfffaf0, 0xffdfa8, 0xa8652e, radius: 70, outline: 5, depth: 6);
    public static readonly SlabStyle EnergyFill = Plate(0xd3f4ff, 0x7cccf8, 0, radius: 60, outline: 0, depth: 0);
    public static readonly SlabStyle Ledge = Plate(0xf0c48a, 0xcf9050, 0x7a4a2b, radius: 24, outline: 5, depth: 14);
    public static readonly SlabStyle Hatch = Plate(0x6fdcd0, 0x2f9ea0, 0x176a70, radius: 38, outline: 6, depth: 8);
    public static readonly SlabStyle Sailcloth = Plate(0x86bcc8, 0x5f9bb0, 0x3d6b80, radius: 24, outline: 5, depth: 7);
    public static readonly SlabStyle SailclothSeam = Plate(
        0x93c6d0,
        0x6aa6b9,
        0xc4e4e8,
        radius: 14,
        outline: 3,
        depth: 0
    );
    public static readonly SlabStyle DarkPill = Plate(0x6b3f27, 0x5a3320, 0, radius: 60, outline: 0, depth: 0);
    public static readonly SlabStyle NameTab = Plate(0x2fa3a4, 0x1c7f86, 0x176a70, radius: 26, outline: 4, depth: 4);
    public static readonly SlabStyle Ribbon = Plate(
        0xf07a68,
        0xcc453d,
        0x8f2b2b,
        radius: 34,
        outline: 6,
        depth: 10
    ) with
    {
        Gloss = true,
    };
    public static readonly SlabStyle RibbonTail = Plate(0xb93d38, 0xa03131, 0x8f2b2b, radius: 18, outline: 6, depth: 4);
    public static readonly SlabStyle Badge = Plate(0xff6f5e, 0xdb2f2a, 0xfffaf0, radius: 60, outline: 4, depth: 0);
    /// <summary>
    /// ProgressBar sets its fill 6 in from the sides, which leaves 2 beyond this outline of 4.
    /// Widen the outline past 6 and the fill would overlap it.
    /// </summary>
    public static readonly SlabStyle Track = Plate(0x7a4a2b, 0x96613a, 0x5a3320, radius: 60, outline: 4, depth: 0);
    public static readonly SlabStyle GreenFill = Plate(0xb3ec62, 0x55b22f, 0, radius: 60, outline: 0, depth: 0) with
    {
        Gloss = true,
    };
    public static readonly SlabStyle GoldFill = Plate(0xffe873, 0xf2a114, 0, radius: 60, outline: 0, depth: 0) with
    {
        Gloss = true,
    };
    public static readonly SlabStyle BlueFill = Plate(0x8fe3ff, 0x2d8fe8, 0, radius: 60, outline: 0, depth: 0) with
    {
        Gloss = true,
    };

    // The shop
    public static readonly SlabStyle Shelf = Panel with { Radius = 46, Outline = 7, Depth = 10 };
    public static readonly SlabStyle ShelfHeading = Plate(
        0x55c4bd,
        0x23949a,
        0x176a70,
        radius: 28,
        outline: 5,
        depth: 6
    );
    public static readonly SlabStyle StallCounter = Plate(
        0xb9763a,
        0x8a5128,
        0x5a3320,
        radius: 0,
        outline: 7,
        depth: 0
    );

    // Buttons: green confirms, blue informs or shows an advert, red ends something, grey waits.
    public static readonly SlabStyle GreenButton = Glossy(0x9be052, 0x4ba62c, 0x2f7a2a);
    public static readonly SlabStyle BlueButton = Glossy(0x7fd8ff, 0x2d8fe8, 0x1b5fae);
    public static readonly SlabStyle RedButton = Glossy(0xff8a6b, 0xd9352b, 0x8f2b2b);
    public static readonly SlabStyle GoldButton = Glossy(0xffdd5e, 0xf29a14, 0xa8610f);
    public static readonly SlabStyle TealButton = Glossy(0x6fdcd0, 0x23949a, 0x176a70);
    /// <summary>
    /// A style to choose by hand: SetAvailable greys a button through its Grey flag instead and
    /// leaves its style alone.
    /// </summary>
    public static readonly SlabStyle GreyButton = Glossy(0xd6cdc2, 0xa79b8e, 0x776a5e);
    /// <summary>
    /// ButtonText compares a button's style with this one to pick dark Strong words over white
    /// outlined ones. The comparison is by value, so a "with" copy that alters anything gets the
    /// white words.
    /// </summary>
    public static readonly SlabStyle CreamButton = Glossy(0xfffaf0, 0xffdfa8, 0xa8652e);

    /// <summary>Laid over a button that waits, in the grey of waiting.</summary>
    public static readonly SlabStyle WaitVeil = Plate(0xd6cdc2, 0xa79b8e, 0, radius: 36, outline: 0, depth: 0);

    // Type
    public static readonly TextStyle Title = new(62, White) { Bold = true, Outline = Ribbon.Edge };
    public static readonly TextStyle Heading = new(48, Ink) { Bold = true };
    public static readonly TextStyle Strong = new(38, Ink) { Bold = true };
    public static readonly TextStyle Body = new(38, Ink);
    public static readonly TextStyle Note = new(31, SoftInk);

    /// <summary>White with an ink edge, to stand on pictures and on the dimmed scene.</summary>
    public static readonly TextStyle Outlined = new(42, White) { Bold = true, Outline = Ink };
    public static readonly TextStyle SmallOutlined = Outlined with { Size = 30 };

    /// <summary>
    /// Sets the top byte to full alpha, so 0x5a3320 becomes 0xff5a3320 and 0 becomes opaque black.
    /// For transparency, apply WithAlpha to the result, as Dimmer does.
    /// </summary>
    public static SKColor Hex(uint rgb) => new(0xff000000 | rgb);

    /// <summary>An edge colour of 0 means none.</summary>
    public static SlabStyle Plate(uint top, uint bottom, uint edge, float radius, float outline, float depth) =>
        new(Hex(top), Hex(bottom), radius)
        {
            Edge = edge == 0 ? SKColors.Empty : Hex(edge),
            Outline = outline,
            Depth = depth,
        };

    /// <summary>
    /// One shape for the whole family, so Restyle can exchange these styles without moving the
    /// words. At the default height of 116 the face left for words is 116 - 9 - 2 * 5 = 97.
    /// </summary>
    static SlabStyle Glossy(uint top, uint bottom, uint edge) =>
        Plate(top, bottom, edge, radius: 36, outline: 5, depth: 9) with
        {
            Gloss = true,
        };
}
