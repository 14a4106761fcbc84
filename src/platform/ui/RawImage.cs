namespace Quillonmoor.Platform;

/// <summary>Shows pixels that are no part of the built-in content, as large as fits the node without distortion.</summary>
public class RawImage(string name = "") : Node(name)
{
    const int MaxPixels = 4096 * 4096;

    /// <summary>The node owns it: the one before is released.</summary>
    public SKImage? Texture
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    protected internal override bool Draws => Texture is not null;

    /// <summary>Decodes a picture file off the main thread; none when it is missing, damaged or absurdly large.</summary>
    public static Task<SKImage?> Decode(string path) =>
        Run.Current.Background(() =>
        {
            using var encoded = File.Exists(path) ? SKImage.FromEncodedData(path) : null;
            return encoded is null || (long)encoded.Width * encoded.Height > MaxPixels
                ? null
                : encoded.ToRasterImage(ensurePixelData: true);
        });

    protected internal override void Draw(Painter painter) =>
        painter.Draw(Texture!, Rect.AspectFit(new(Texture!.Width, Texture.Height)), SKColors.White);
}
