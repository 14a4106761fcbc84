namespace Quillonmoor.Platform;

/// <summary>Paints frames. Over the last frame's pixels, a mostly still screen costs only its few changes.</summary>
sealed class Compositor : IDisposable
{
    readonly Damage damage = new();
    readonly Printer printer = new();

    public void Draw(SKCanvas canvas, ReadOnlySpan<Stamp> stamps, SKRectI window, bool holdsLastFrame)
    {
        printer.Prepare(canvas, stamps);
        damage.Compare(stamps);
        if (holdsLastFrame && damage.Cost < window.Area)
            foreach (var area in damage.Areas)
                printer.Print(canvas, stamps, area);
        else
            printer.Print(canvas, stamps, window);
    }

    public void Dispose() => printer.Dispose();
}
