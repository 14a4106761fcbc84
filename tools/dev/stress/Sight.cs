using SkiaSharp;

namespace Quillonmoor.Dev;

/// <summary>A few pixels of a button as the twin draws it, to be looked for in the real window.</summary>
sealed class Sight((int X, int Y, SKColor Colour)[] points, int width)
{
    const int Across = 3;

    /// <summary>Of the red, green and blue differences together, for two ways of drawing one picture.</summary>
    const int Tolerance = 60;

    /// <summary>A point or two may differ, where something moves over the button.</summary>
    const int Misses = 2;

    public static Sight Of(TestGame twin, Node button)
    {
        using var frame = twin.Screenshot();
        var bounds = button.CanvasBounds;
        var corner = twin.Run.Screen.CanvasToWindow(new(bounds.Left, bounds.Top));
        var opposite = twin.Run.Screen.CanvasToWindow(new(bounds.Right, bounds.Bottom));
        List<(int, int, SKColor)> points = [];
        for (int i = 1; i <= Across; i++)
        for (int j = 1; j <= Across; j++)
        {
            int x = (int)(corner.X + (opposite.X - corner.X) * (i + 1) / (Across + 3));
            int y = (int)(corner.Y + (opposite.Y - corner.Y) * (j + 1) / (Across + 3));
            if (x >= 0 && y >= 0 && x < frame.Width && y < frame.Height)
                points.Add((x, y, frame.GetPixel(x, y)));
        }
        return new([.. points], frame.Width);
    }

    /// <param name="rgba">The window, four bytes a pixel.</param>
    public bool IsSeenIn(byte[] rgba) =>
        points.Count(point =>
        {
            int at = 4 * (point.Y * width + point.X);
            if (at + 2 >= rgba.Length)
                return false;
            var colour = point.Colour;
            return Math.Abs(rgba[at] - colour.Red)
                    + Math.Abs(rgba[at + 1] - colour.Green)
                    + Math.Abs(rgba[at + 2] - colour.Blue)
                < Tolerance;
        })
        >= points.Length - Misses;
}
