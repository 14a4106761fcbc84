/*
 * Describes one made-up advert campaign and draws its pictures and films when they are asked for.
 * For gives the advert of a kind, with a link built from the creative's file name; Render later
 * takes that name back, finds the same table entry and paints it. Each entry pairs an output width
 * with a crop of the harbour drawing, and boat and title are placed in that drawing's units.
 * Nothing is cached, so each call reads the drawings again.
 */
using SkiaSharp;
using Svg.Skia;
using Vyk;

namespace Quillonmoor.Standins;

/// <summary>An in-house campaign for a sister game that does not exist, composed from two drawings on request.</summary>
sealed class SampleCampaign(string artFolder)
{
    public const string Folder = "/creatives/";

    const string Id = "gullwick-sails";
    const string InstallLink = "market://details?id=com.tovrane.gullwicksails";
    /// <summary>
    /// Two seconds of film, in which the boat rocks through exactly one swell.
    /// </summary>
    const int FilmFrames = 2 * IVideoStream.FramesPerSecond;

    static readonly SKColor Ink = new(0xff5a3320);

    // Places are in the units of the harbour drawing, which is 1200 square.
    static readonly Framing Upright = new(
        SKRect.Create(262.5f, 0, 675, 1200),
        Boat: new(520, 900),
        Title: new(600, 205)
    );
    static readonly Framing Wide = new(SKRect.Create(0, 250, 1200, 675), Boat: new(560, 850), Title: new(250, 430));

    /// <summary>
    /// The width is in pixels, and the height follows from the crop: Upright is 675 by 1200, so
    /// 1080 wide gives a scale of 1.6 and a height of 1920. An entry without a title point, such as
    /// the icon, gets no words.
    /// </summary>
    static readonly Dictionary<VykAdsType, Creative> Creatives = new()
    {
        [VykAdsType.Icon] = new("icon.png", 256, new(SKRect.Create(270, 460, 460, 460), Boat: new(500, 880))),
        [VykAdsType.Banner] = new(
            "banner.png",
            1200,
            new(SKRect.Create(0, 400, 1200, 400), new(600, 790), new(220, 560))
        ),
        [VykAdsType.Square] = new(
            "square.png",
            720,
            new(SKRect.Create(150, 60, 900, 900), new(460, 900), new(440, 220))
        ),
        [VykAdsType.AdFullPortrait] = new("portrait.png", 1080, Upright),
        [VykAdsType.AdFullLandscape] = new("landscape.png", 1920, Wide),
        [VykAdsType.VideoAdPortrait] = new("portrait.mjpeg", 540, Upright, IsFilm: true),
        [VykAdsType.VideoAdLandscape] = new("landscape.mjpeg", 960, Wide, IsFilm: true),
    };

    /// <summary>
    /// A kind without an entry still gets a campaign, with an empty list of adverts.
    /// </summary>
    public static Campaign For(VykAdsType kind, Uri origin) =>
        new()
        {
            id = Id,
            ads = Creatives.GetValueOrDefault(kind) is { } creative
                ?
                [
                    new()
                    {
                        type = kind,
                        name = creative.FileName,
                        url = new Uri(origin, Folder + creative.FileName).AbsoluteUri,
                        installLink = InstallLink,
                    },
                ]
                : [],
        };

    /// <summary>A picture is a PNG; a film is JPEG frames end to end, which takes no encoder to make.</summary>
    public byte[]? Render(string fileName)
    {
        // The name is only compared with the table, case included, and takes no part in a file
        // path.
        if (Creatives.Values.FirstOrDefault(creative => creative.FileName == fileName) is not { } creative)
            return null;
        var view = creative.Framing.View;
        float scale = creative.Width / view.Width;
        using var surface = SKSurface.Create(new SKImageInfo(creative.Width, (int)MathF.Round(view.Height * scale)));
        surface.Canvas.Scale(scale);
        // Comes after the scale, so the shift is in drawing units and brings the crop's top left
        // corner to the pixel origin.
        surface.Canvas.Translate(-view.Left, -view.Top);
        using SKSvg harbour = SKSvg.CreateFromFile(Path.Combine(artFolder, "harbour.svg")),
            boat = SKSvg.CreateFromFile(Path.Combine(artFolder, "sailboat.svg"));
        using var file = new MemoryStream();
        for (int frame = 0; frame < (creative.IsFilm ? FilmFrames : 1); frame++)
        {
            // The surface is not cleared between frames; the harbour painted over it is what hides
            // the last boat.
            surface.Canvas.DrawPicture(harbour.Picture);
            // The last frame stops one step short of a full turn, so a looping film runs on
            // without a repeated frame. A still uses swell 0: upright and 8 units above its keel
            // point.
            DrawBoat(surface.Canvas, boat.Picture!, creative.Framing.Boat, MathF.Tau * frame / FilmFrames);
            if (creative.Framing.Title is { } title)
                DrawTitle(surface.Canvas, title);
            using var picture = surface.Snapshot();
            using var encoded = picture.Encode(
                creative.IsFilm ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
                88
            );
            encoded.SaveTo(file);
        }
        return file.ToArray();
    }

    static void DrawBoat(SKCanvas canvas, SKPicture boat, SKPoint keel, float swell)
    {
        // Without the restore, each frame's shift and tilt would add to the one before.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(keel.X + 14 * MathF.Sin(swell), keel.Y - 8 * MathF.Cos(swell));
        canvas.RotateDegrees(4 * MathF.Sin(swell));
        // Puts the boat's middle, 95% of the way down, on the origin, so that it tilts about a
        // point near its bottom.
        canvas.DrawPicture(boat, -boat.CullRect.MidX, -0.95f * boat.CullRect.Height);
    }

    static void DrawTitle(SKCanvas canvas, SKPoint at)
    {
        using var font = Fonts.Get(bold: true, 88);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            IsStroke = true,
            StrokeWidth = 16,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var face = new SKPaint { IsAntialias = true };
        foreach (var (word, drop, colour) in new[] { ("Gullwick", 0, 0xfffffaf0), ("Sails", 92, 0xffffd23f) })
        {
            face.Color = new(colour);
            // The outline is drawn twice, once 5 units lower, for a thicker edge below. The face
            // comes last and covers the inner half of the stroke, leaving 8 of its 16 units
            // outside the letters.
            canvas.DrawText(word, at.X, at.Y + drop + 5, SKTextAlign.Center, font, outline);
            canvas.DrawText(word, at.X, at.Y + drop, SKTextAlign.Center, font, outline);
            canvas.DrawText(word, at.X, at.Y + drop, SKTextAlign.Center, font, face);
        }
    }

    sealed record Framing(SKRect View, SKPoint Boat, SKPoint? Title = null);

    sealed record Creative(string Ending, int Width, Framing Framing, bool IsFilm = false)
    {
        public string FileName => $"{Id}-{Ending}";
    }
}
