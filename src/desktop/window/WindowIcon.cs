/*
 * Draws the window's icon by cropping a square out of a built-in sprite onto a rounded, filled
 * tile, and returns a snapshot that outlives the surface.
 */
namespace Quillonmoor.Desktop;

/// <summary>Tessolde's face on a teal tile.</summary>
static class WindowIcon
{
    const int Side = 128;
    static readonly SKRect Face = SKRect.Create(66, 8, 360, 360);

    public static SKImage Draw()
    {
        using var assets = new Assets(RunOptions.BuiltInContent, rasteriseInBackground: false);
        var sprite = assets.FindSprite("characters/tessolde_smile")!;
        float scale = Side / Face.Width;
        using var portrait = sprite.Rasterise((int)(sprite.Size.X * scale));
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.ClipRoundRect(new(SKRect.Create(Side, Side), Side / 5f), antialias: true);
        surface.Canvas.DrawColor(Screens.Theme.Teal);
        // Face is in the sprite's own units: at a scale of 128 / 360, about 0.356, its corner (66,
        // 8) shifts by (-23.5, -2.8) onto the tile's origin.
        surface.Canvas.DrawImage(portrait, -Face.Left * scale, -Face.Top * scale, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
