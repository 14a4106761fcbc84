namespace Quillonmoor.Platform;

/// <summary>What a node draws with, in its own space. It only takes notes: pixels are painted where they have changed.</summary>
public sealed class Painter
{
    /// <summary>In canvas pixels. Drawings this large are laid edge to edge, and are too dear to smooth even in motion.</summary>
    const float BackdropArea = 700 * 700;

    /// <summary>In window pixels: how far a device may misplace an edge, and how far a smoothed one spreads.</summary>
    const float Doubt = 0.1f,
        Fringe = 1.5f;

    readonly BlurredCopy blurred = new();
    readonly TextPictures textPictures = new();
    Assets assets = null!;
    SKRectI clip;
    float alpha;
    bool grey;
    bool posed;
    bool reshaped;
    float resolution;

    /// <summary>From the space being drawn in to the window. A node may put a placement of its own in front.</summary>
    internal Matrix3x2 ToWindow { get; set; }
    internal List<Stamp> Stamps { get; } = [];

    /// <summary>Starts the notes of a frame, by the run's count, afresh.</summary>
    internal void Clear(long frame)
    {
        Stamps.Clear();
        textPictures.Frame = frame;
    }

    public void FillRect(SKRect rect, SKColor colour) =>
        Add(new() { Shape = Shape.Rect, Target = rect }, colour, rect, solid: rect);

    /// <summary>Fills a rectangle but for some rounded holes. Pass the same array for as long as they stay the same.</summary>
    public void FillAround(SKRect rect, SKRect[] holes, float radius, SKColor colour) =>
        Add(
            new()
            {
                Shape = Shape.Pierced,
                Target = rect,
                Source = holes,
                Amount = radius,
            },
            colour,
            rect
        );

    public void FillOval(SKRect rect, SKColor colour) => Add(new() { Shape = Shape.Oval, Target = rect }, colour, rect);

    /// <summary>Fills some degrees of a disc, clockwise from the top.</summary>
    public void FillSlice(SKRect rect, float degrees, SKColor colour) =>
        Add(
            new()
            {
                Shape = Shape.Slice,
                Target = rect,
                Amount = degrees,
            },
            colour,
            rect
        );

    public void StrokeRoundRect(SKRect rect, float radius, SKColor colour, float width) =>
        Add(
            new()
            {
                Shape = Shape.RoundRect,
                Target = rect,
                Amount = radius,
                StrokeWidth = width,
            },
            colour,
            rect
        );

    public void StrokeLine(Vector2 from, Vector2 to, SKColor colour, float width)
    {
        var ends = new SKRect(from.X, from.Y, to.X, to.Y);
        Add(
            new()
            {
                Shape = Shape.Line,
                Target = ends,
                StrokeWidth = width,
            },
            colour,
            ends.Standardized
        );
    }

    /// <summary>Draws a sprite into a rectangle, multiplied by a tint.</summary>
    public void Draw(Sprite sprite, SKRect target, SKColor tint, float blurRadius = 0)
    {
        if (assets.Raster(sprite, resolution * target.Width / sprite.Size.X) is not { } raster)
            return;
        AddWhole(blurRadius > 0 ? blurred.Of(raster, blurRadius / target.Width) : raster, target, tint);
    }

    public void Draw(SKImage image, SKRect target, SKColor tint) =>
        Add(
            new()
            {
                Source = image,
                Part = image.Info.Rect,
                Target = target,
            },
            tint,
            target
        );

    /// <summary>Has a sprite rasterised for its natural size here, so that it is ready when it comes to be drawn.</summary>
    public void Prepare(Sprite sprite) => assets.Raster(sprite, resolution);

    /// <summary>Draws a sprite at any width by stretching only what lies between its two ends.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, float endWidth)
    {
        if (assets.Raster(sprite, resolution) is not { } raster)
            return;
        var all = raster.Rect;
        float end = MathF.Round(endWidth * all.Width / sprite.Size.X);
        bool copies = !posed && IsLifeSize(all.Size, SKRect.Create(sprite.Size.X, target.Height));
        endWidth = end / (copies ? Math.Abs(ToWindow.M11) : all.Width / sprite.Size.X);
        Slice(0, end, target.Left, target.Left + endWidth);
        Slice(end, all.Width - end, target.Left + endWidth, target.Right - endWidth);
        Slice(all.Width - end, all.Width, target.Right - endWidth, target.Right);

        void Slice(float from, float to, float left, float right) =>
            AddPart(
                raster,
                new(from, 0, to, all.Height),
                new(left, target.Top, right, target.Bottom),
                SKColors.White,
                copies
            );
    }

    /// <summary>Draws a sprite, and continues its first and last lines up to a top and down to a bottom.</summary>
    public void DrawExtended(Sprite sprite, SKRect target, float top, float bottom)
    {
        if (assets.Raster(sprite, resolution * target.Width / sprite.Size.X) is not { } raster)
            return;
        var all = raster.Rect;
        if (top < target.Top)
            Continue(line: 1, top, target.Top + 1);
        if (bottom > target.Bottom)
            Continue(all.Height - 2, target.Bottom - 1, bottom);
        AddWhole(raster, target, SKColors.White);

        void Continue(float line, float from, float to) =>
            AddPart(
                raster,
                SKRect.Create(0, line, all.Width, 1),
                new(target.Left, from, target.Right, to),
                SKColors.White,
                IsLifeSize(all.Size, target)
            );
    }

    /// <param name="reach">A box that the glyphs stay within.</param>
    internal void DrawText(SKTextBlob glyphs, SKRect reach, SKColor colour, float strokeWidth = 0, float drop = 0)
    {
        if (reshaped)
        {
            var (picture, box) = textPictures.For(glyphs, reach, strokeWidth, drop);
            if (picture is not null && assets.Raster(picture, resolution) is { } raster)
            {
                AddWhole(raster, box, colour, fleeting: true);
                return;
            }
        }
        Add(
            new()
            {
                Shape = Shape.Text,
                Source = glyphs,
                StrokeWidth = strokeWidth,
                Amount = drop,
            },
            colour,
            reach
        );
    }

    /// <param name="posed">An animation moves, scales or turns what is drawn now.</param>
    /// <param name="reshaped">An animation scales or turns it.</param>
    internal void Begin(
        Assets assets,
        in Matrix3x2 toWindow,
        SKRectI clip,
        float alpha,
        bool grey,
        bool posed,
        bool reshaped,
        float imageScale,
        float detail
    )
    {
        (this.assets, ToWindow, this.clip, this.alpha, this.grey) = (assets, toWindow, clip, Math.Min(alpha, 1), grey);
        (this.posed, this.reshaped) = (posed, reshaped);
        // Magnification counts in coarse steps, so that a zoom or a bounce does not rasterise on every frame.
        resolution =
            imageScale
            * detail switch
            {
                < 0.36f => 0.35f,
                < 0.7f => 0.6f,
                < 1.26f => 1,
                < 1.7f => 1.5f,
                _ => 2,
            };
    }

    /// <summary>Whether an image would be shown upright and at its own size, give or take a pixel.</summary>
    bool IsLifeSize(SKSize image, SKRect target) =>
        ToWindow is { M12: 0, M21: 0 }
        && Math.Abs(Math.Abs(target.Width * ToWindow.M11) - image.Width) <= 1
        && Math.Abs(Math.Abs(target.Height * ToWindow.M22) - image.Height) <= 1;

    /// <summary>
    /// Smoothing is most of what a pixel costs without a graphics card, and an image on whole pixels needs none. One
    /// that is being animated may drift slowly, which would show if it moved by whole pixels.
    /// </summary>
    /// <param name="fleeting">The image is soon let go, and is kept off the shared textures.</param>
    void AddWhole(Raster raster, SKRect target, SKColor tint, bool fleeting = false)
    {
        bool isBackdrop = target.Width * target.Height >= BackdropArea;
        bool copies = (isBackdrop || !posed) && IsLifeSize(raster.Rect.Size, target);
        if (copies && !isBackdrop)
            target.Inflate(
                (raster.Rect.Width / Math.Abs(ToWindow.M11) - target.Width) / 2,
                (raster.Rect.Height / Math.Abs(ToWindow.M22) - target.Height) / 2
            );
        AddPart(raster, raster.Rect, target, tint, copies, fleeting);
    }

    void AddPart(Raster raster, SKRect part, SKRect target, SKColor tint, bool copies, bool fleeting = false)
    {
        if (copies)
            target = Geometry.OnWholePixels(target, ToWindow);
        // Slanting edges are smoothed, and would show between bands.
        if (ToWindow.M12 != 0)
            AddBand(raster.Ink, solid: default);
        else
            foreach (var band in raster.Bands)
                AddBand(band.Ink, band.Solid);

        void AddBand(SKRect ink, SKRect solid)
        {
            if (!ink.IntersectsWith(part))
                return;
            ink.Intersect(part);
            var place = Geometry.Map(ink, part, target);
            var stamp = new Stamp
            {
                Source = raster.Image,
                Part = ink,
                Target = place,
                Copies = copies,
                Fleeting = fleeting,
            };
            Add(
                stamp,
                tint,
                place,
                solid.IntersectsWith(part) ? Geometry.Map(SKRect.Intersect(solid, part), part, target) : default
            );
        }
    }

    void Add(Stamp stamp, SKColor colour, SKRect reach, SKRect solid = default)
    {
        stamp.Colour = colour.WithAlpha((byte)(colour.Alpha * alpha));
        var touched = Geometry.Bounds(SKRect.Inflate(reach, stamp.StrokeWidth, stamp.StrokeWidth), ToWindow);
        bool hasHardEdges = stamp.Shape is Shape.Image or Shape.Rect && ToWindow.M12 == 0;
        stamp.Bounds = SKRectI.Intersect(clip, Geometry.Pixels(touched, margin: hasHardEdges ? Doubt : Fringe));
        if (stamp.Colour.Alpha == 0 || stamp.Bounds.Width <= 0 || stamp.Bounds.Height <= 0)
            return;
        (stamp.ToWindow, stamp.Clip, stamp.Grey) = (ToWindow, clip, grey);
        if (stamp.Colour.Alpha == byte.MaxValue && !stamp.IsTurned && !solid.IsEmpty)
            stamp.Solid = SKRectI.Intersect(clip, Geometry.Pixels(Geometry.Bounds(solid, ToWindow), -Doubt));
        Stamps.Add(stamp);
    }
}
