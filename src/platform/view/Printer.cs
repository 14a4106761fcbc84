namespace Quillonmoor.Platform;

/// <summary>Turns stamps into pixels, leaving out what solid ones in front would paint over.</summary>
sealed class Printer : IDisposable
{
    /// <summary>In window pixels: about what one more draw call costs without a graphics card.</summary>
    public const int CallArea = 48 * 48;

    /// <summary>
    /// In window pixels: what a cut round a cover must leave unpainted for each piece that it adds. Panning the map
    /// shows that cuts which save less cost more than the pixels they leave out.
    /// </summary>
    const int CutArea = 4 * CallArea;

    /// <summary>How many groups back a piece may go. Past this, looking costs more than the call it saves.</summary>
    const int Lookback = 24;

    static readonly SKColor Background = new(0xfb, 0xe2, 0xb4);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // csharpier-ignore
    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix([
        0.27f, 0.53f, 0.1f, 0, 0.08f,
        0.27f, 0.53f, 0.1f, 0, 0.06f,
        0.27f, 0.53f, 0.1f, 0, 0.04f,
        0,     0,     0,    1, 0,
    ]);

    readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint imagePaint = new();
    readonly SKRoundRect hole = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly TexturePages pages = new();
    bool firstFrame = true;
    bool textAside;

    /// <summary>Paints strictly back to front, as a reference for the order that <see cref="Group"/> chooses.</summary>
    internal bool KeepsOrder { get; init; }

    /// <summary>Paints the first frame as on a graphics device, for a test of that frame on a plain canvas.</summary>
    internal bool AsOnDevice { get; init; }

    /// <summary>What is to be painted, nearest first.</summary>
    readonly List<(int Stamp, SKRectI Clip)> pieces = [];
    readonly List<SKRectI> covers = [];
    readonly List<PaintGroup> groups = [];
    readonly List<int> order = [];
    int[] next = [];

    /// <summary>
    /// Has the frame's small drawings ready on shared textures, when the canvas is on a graphics device. The first
    /// frame draws them as they are: making the pages costs it more than they save, and the window waits for it. It
    /// also paints its text aside on the processor and lays it on as pictures, since a graphics device would first
    /// build its programs for text, which costs that frame more than the text does.
    /// </summary>
    public void Prepare(SKCanvas canvas, ReadOnlySpan<Stamp> stamps)
    {
        if (canvas.Context is { } gpu && !firstFrame)
            pages.Take(gpu, stamps);
        textAside = firstFrame && (canvas.Context is not null || AsOnDevice);
        firstFrame = false;
    }

    public void Dispose() => pages.Dispose();

    /// <summary>Paints one area of the window afresh.</summary>
    public void Print(SKCanvas canvas, ReadOnlySpan<Stamp> stamps, SKRectI area)
    {
        bool covered = Plan(stamps, area);
        canvas.Save();
        canvas.ClipRect(area);
        if (!covered)
            canvas.Clear(Background);
        Group(stamps);
        for (int n = 0; n < order.Count; n++)
        {
            int i = order[n];
            ref readonly var stamp = ref stamps[pieces[i].Stamp];
            if (stamp is { Shape: Shape.Image, IsTurned: false, ToWindow: { M11: > 0, M22: > 0 } })
            {
                PrintUpright(canvas, stamp, pieces[i].Clip);
                continue;
            }
            canvas.Save();
            if (pieces[i].Clip != area)
                canvas.ClipRect(pieces[i].Clip);
            Print(canvas, stamp);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>
    /// Orders the pieces back to front, but lets a piece go earlier, past others that it does not touch, to follow one
    /// that paints the same way, so that runs of them take one call.
    /// </summary>
    void Group(ReadOnlySpan<Stamp> stamps)
    {
        groups.Clear();
        order.Clear();
        if (next.Length < pieces.Count)
            next = new int[pieces.Count * 2];
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var reach = Reach(stamps, i);
            var kind = Kind(stamps[pieces[i].Stamp]);
            int joins = -1;
            for (int g = KeepsOrder ? -1 : groups.Count - 1, looked = 0; g >= 0 && looked < Lookback; g--, looked++)
            {
                var group = groups[g];
                if (group.Kind.Equals(kind))
                    joins = g;
                if (group.Reach.IntersectsWith(reach) && Touches(stamps, group.First, reach))
                    break;
            }
            next[i] = -1;
            if (joins < 0)
            {
                groups.Add(new(kind, reach, i, i));
                continue;
            }
            var joined = groups[joins];
            next[joined.Last] = i;
            groups[joins] = joined with { Reach = SKRectI.Union(joined.Reach, reach), Last = i };
        }
        foreach (var group in groups)
            for (int i = group.First; i >= 0; i = next[i])
                order.Add(i);
    }

    bool Touches(ReadOnlySpan<Stamp> stamps, int first, SKRectI reach)
    {
        for (int i = first; i >= 0; i = next[i])
            if (Reach(stamps, i).IntersectsWith(reach))
                return true;
        return false;
    }

    SKRectI Reach(ReadOnlySpan<Stamp> stamps, int piece) =>
        SKRectI.Intersect(stamps[pieces[piece].Stamp].Bounds, pieces[piece].Clip);

    /// <summary>Pieces of one kind paint with the same texture and the same way of colouring.</summary>
    PaintKind Kind(in Stamp stamp)
    {
        if (stamp.Shape != Shape.Image)
            return new(null, stamp.Shape, 0, stamp.Grey, stamp.IsTurned, stamp.StrokeWidth > 0);
        var image = (SKImage)stamp.Source!;
        object texture = pages.Find(image, out var page, out _) ? page : image;
        return new(texture, Shape.Image, (uint)stamp.Colour | 0xff000000, stamp.Grey, stamp.IsTurned, stamp.Copies);
    }

    /// <param name="Variant">For a shape, that it is stroked; for an image, that it is copied pixel for pixel.</param>
    readonly record struct PaintKind(object? Texture, Shape Shape, uint Hue, bool Grey, bool Turned, bool Variant);

    readonly record struct PaintGroup(PaintKind Kind, SKRectI Reach, int First, int Last);

    /// <returns>Whether one stamp paints over the whole area.</returns>
    bool Plan(ReadOnlySpan<Stamp> stamps, SKRectI area)
    {
        pieces.Clear();
        covers.Clear();
        for (int i = stamps.Length - 1; i >= 0; i--)
        {
            ref readonly var stamp = ref stamps[i];
            if (!stamp.Bounds.IntersectsWith(area))
                continue;
            AddUncovered(i, SKRectI.Intersect(stamp.Bounds, area), SKRectI.Intersect(stamp.Clip, area), 0);
            var solid = SKRectI.Intersect(stamp.Solid, area);
            if (solid == area)
                return true;
            if (solid.Area >= CallArea)
                covers.Add(solid);
        }
        return false;
    }

    /// <summary>Adds what shows of a part of a stamp, cut round each cover that saves more than the cuts cost.</summary>
    void AddUncovered(int stamp, SKRectI part, SKRectI clip, int firstCover)
    {
        for (int i = firstCover; i < covers.Count; i++)
        {
            var hidden = SKRectI.Intersect(part, covers[i]);
            if (hidden == part)
                return;
            if (hidden.Area < CallArea)
                continue;
            ReadOnlySpan<SKRectI> around =
            [
                new(part.Left, part.Top, part.Right, hidden.Top),
                new(part.Left, hidden.Bottom, part.Right, part.Bottom),
                new(part.Left, hidden.Top, hidden.Left, hidden.Bottom),
                new(hidden.Right, hidden.Top, part.Right, hidden.Bottom),
            ];
            int cuts = -1;
            foreach (var rest in around)
                cuts += rest.Area > 0 ? 1 : 0;
            if (hidden.Area < cuts * CutArea)
                continue;
            foreach (var rest in around)
                if (rest.Area > 0)
                    AddUncovered(stamp, rest, rest, i + 1);
            return;
        }
        pieces.Add((stamp, clip));
    }

    void Print(SKCanvas canvas, in Stamp stamp)
    {
        var (m, target) = (stamp.ToWindow, stamp.Target);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        switch (stamp.Shape)
        {
            case Shape.Image:
                PrintImage(canvas, stamp, stamp.Part, target);
                break;
            case Shape.Text when textAside:
                PrintTextAside(canvas, stamp);
                break;
            case Shape.Text:
                canvas.DrawText((SKTextBlob)stamp.Source!, 0, stamp.Amount, Ink(stamp));
                break;
            case Shape.Rect:
                // An upright rectangle needs no smoothing, which over a whole window is dear.
                canvas.DrawRect(target, Ink(stamp, smooth: stamp.IsTurned));
                break;
            case Shape.RoundRect:
                canvas.DrawRoundRect(target, stamp.Amount, stamp.Amount, Ink(stamp));
                break;
            case Shape.Oval:
                canvas.DrawOval(target, Ink(stamp));
                break;
            case Shape.Slice:
                canvas.DrawArc(target, -90, stamp.Amount, useCenter: true, Ink(stamp));
                break;
            case Shape.Line:
                canvas.DrawLine(target.Left, target.Top, target.Right, target.Bottom, Ink(stamp));
                break;
            case Shape.Pierced:
                foreach (var rect in (SKRect[])stamp.Source!)
                {
                    hole.SetRect(rect, stamp.Amount, stamp.Amount);
                    canvas.ClipRoundRect(hole, SKClipOperation.Difference);
                }
                canvas.DrawRect(target, Ink(stamp, smooth: false));
                break;
        }
    }

    /// <summary>Most stamps are these. Placed and cut here, each takes one call and no change of the canvas.</summary>
    void PrintUpright(SKCanvas canvas, in Stamp stamp, SKRectI clip)
    {
        var whole = Geometry.Bounds(stamp.Target, stamp.ToWindow);
        var shown = SKRect.Intersect(whole, clip);
        if (!shown.IsEmpty)
            PrintImage(canvas, stamp, Geometry.Map(shown, whole, stamp.Part), shown);
    }

    void PrintImage(SKCanvas canvas, in Stamp stamp, SKRect part, SKRect target)
    {
        var image = (SKImage)stamp.Source!;
        if (pages.Find(image, out var page, out var at))
            (image, part) = (page, SKRect.Create(part.Left + at.X, part.Top + at.Y, part.Width, part.Height));
        canvas.DrawImage(image, part, target, stamp.Copies ? SKSamplingOptions.Default : Smooth, ImagePaint(stamp));
    }

    /// <summary>Paints text on the processor, over the window pixels that it may touch, and lays that on unchanged.</summary>
    void PrintTextAside(SKCanvas canvas, in Stamp stamp)
    {
        var bounds = stamp.Bounds;
        using var aside = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        aside.Canvas.Translate(-bounds.Left, -bounds.Top);
        aside.Canvas.Concat(canvas.TotalMatrix);
        aside.Canvas.DrawText((SKTextBlob)stamp.Source!, 0, stamp.Amount, Ink(stamp));
        using var picture = aside.Snapshot();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, bounds.Left, bounds.Top, SKSamplingOptions.Default, null);
    }

    SKPaint? ImagePaint(in Stamp stamp)
    {
        if (stamp.Colour == SKColors.White && !stamp.Grey && !stamp.IsTurned)
            return null;
        var hue = stamp.Colour.WithAlpha(byte.MaxValue);
        // Only slanting edges need smoothing; on upright ones it would leave seams between slices.
        imagePaint.IsAntialias = stamp.IsTurned;
        imagePaint.Color = SKColors.White.WithAlpha(stamp.Colour.Alpha);
        imagePaint.ColorFilter =
            stamp.Grey ? Greying
            : hue == SKColors.White ? null
            : Tint(hue);
        return imagePaint;
    }

    SKPaint Ink(in Stamp stamp, bool smooth = true)
    {
        paint.IsAntialias = smooth;
        paint.IsStroke = stamp.StrokeWidth > 0;
        paint.StrokeWidth = stamp.StrokeWidth;
        paint.Color = stamp.Colour;
        paint.ColorFilter = stamp.Grey ? Greying : null;
        return paint;
    }

    SKColorFilter Tint(SKColor hue)
    {
        if (!tints.TryGetValue(hue, out var filter))
            tints[hue] = filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        return filter;
    }
}
