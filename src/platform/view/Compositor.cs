namespace Quillonmoor.Platform;

/// <summary>Paints frames. Over the last frame's pixels, a mostly still screen costs only its few changes.</summary>
sealed class Compositor : IDisposable
{
    /// <summary>Shifting the whole window's pixels costs about as much as painting this share of it afresh.</summary>
    const int ShiftShare = 8;

    readonly Damage damage = new();
    readonly Printer printer = new();
    readonly List<DrawList.Carrier> lastCarriers = [];

    /// <param name="surface">Where the canvas draws, if its pixels may be moved; none paints only what changed.</param>
    public void Draw(
        SKCanvas canvas,
        SKSurface? surface,
        ReadOnlySpan<Stamp> stamps,
        List<DrawList.Carrier> carriers,
        SKRectI window,
        bool holdsLastFrame
    )
    {
        printer.Prepare(canvas, stamps);
        var shift = surface is not null && holdsLastFrame ? ShiftOfAll(carriers, window) : null;
        lastCarriers.Clear();
        lastCarriers.AddRange(carriers);
        if (shift is var (mover, distance))
            damage.Compare(stamps, mover, distance, window);
        else
            damage.Compare(stamps);
        int shiftCost = shift is null ? 0 : window.Area / ShiftShare;
        if (!holdsLastFrame || damage.Cost + shiftCost >= window.Area)
        {
            printer.Print(canvas, stamps, window);
            return;
        }
        if (shift is (_, var by))
            Shift(canvas, surface!, window, by);
        foreach (var area in damage.Areas)
            printer.Print(canvas, stamps, area);
    }

    public void Dispose() => printer.Dispose();

    /// <summary>A mover that reaches the whole window and has gone some way since the last frame, and how far.</summary>
    (Node Mover, SKPointI Distance)? ShiftOfAll(List<DrawList.Carrier> carriers, SKRectI window)
    {
        foreach (var now in carriers)
        {
            if (now.Clip != window)
                continue;
            foreach (var before in lastCarriers)
                if (before.Mover == now.Mover && before.Clip == window && before.Offset != now.Offset)
                    return (now.Mover, now.Offset - before.Offset);
        }
        return null;
    }

    static void Shift(SKCanvas canvas, SKSurface surface, SKRectI window, SKPointI distance)
    {
        var from = SKRectI.Intersect(window, Stamp.Shifted(window, new(-distance.X, -distance.Y)));
        if (from.Width <= 0 || from.Height <= 0)
            return;
        using var pixels = surface.Snapshot(from);
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, from.Left + distance.X, from.Top + distance.Y, SKSamplingOptions.Default, Copying);
    }

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };
}
