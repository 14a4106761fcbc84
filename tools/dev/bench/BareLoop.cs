/*
 * Prepares a backdrop and the item icons once, in the constructor, so that Draw costs little more
 * than copying images to the canvas. Each Draw moves the icons one step further round small
 * circles.
 */
using SkiaSharp;

namespace Quillonmoor.Dev;

/// <summary>The floor for every scenario: one full-window picture and 56 moving icons, drawn without the engine.</summary>
sealed class BareLoop
{
    const int Columns = 7;
    const int Rows = 8;
    const int IconSize = 64;
    const int Pitch = 72;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKRect window;
    readonly SKImage picture;
    readonly SKImage[] icons;
    int frame;

    public BareLoop(Vector2 windowSize)
    {
        window = SKRect.Create(windowSize.X, windowSize.Y);
        using var assets = new Assets(RunOptions.BuiltInContent, rasteriseInBackground: false);
        using var harbour = assets.FindSprite("ui/boot_backdrop")!.Rasterise((int)(2 * windowSize.Y));
        // Keeps the top left window-sized piece, so the picture is drawn at its own size, without
        // scaling.
        picture = harbour.Subset(SKRectI.Round(window));
        icons =
        [
            .. Directory
                .GetFiles(Path.Combine(RunOptions.BuiltInContent, "art", "items"))
                .Order(StringComparer.Ordinal)
                .Take(Columns * Rows)
                .Select(file =>
                    assets.FindSprite("items/" + Path.GetFileNameWithoutExtension(file))!.Rasterise(IconSize)
                ),
        ];
    }

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.DrawImage(picture, window, Smooth);
        for (int i = 0; i < icons.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(frame * 0.1f + i);
            // Icon 9 sits in column 2, row 1, so it circles within 4 pixels of x = 22 + 144 = 166
            // and y = 220 + 72 = 292.
            canvas.DrawImage(icons[i], 22 + i % Columns * Pitch + 4 * cos, 220 + i / Columns * Pitch + 4 * sin, Smooth);
        }
    }
}
