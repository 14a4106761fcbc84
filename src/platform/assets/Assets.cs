using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Quillonmoor.Platform;

/// <summary>The built-in content, by address: "ui/home" is art/ui/home.svg, "Item_Data" is data/Item_Data.json.</summary>
public sealed partial class Assets(string contentDir, bool rasteriseInBackground) : IDisposable
{
    readonly Dictionary<string, Sprite?> sprites = [];
    readonly Dictionary<object, Sprite> painted = [];
    readonly Dictionary<string, string> texts = [];
    readonly RasterCache rasters = new(rasteriseInBackground);

    /// <summary>Whether a drawing that the last frame wanted is still being rasterised.</summary>
    public bool IsRasterising => rasters.IsBusy;

    public string Text(string name)
    {
        if (!texts.TryGetValue(name, out var text))
            texts[name] = text = File.ReadAllText(Path.Combine(contentDir, "data", name + ".json"));
        return text;
    }

    /// <summary>A drawing that must exist; a missing one is logged and shows as nothing.</summary>
    public Sprite? Sprite(string address)
    {
        var sprite = FindSprite(address);
        if (sprite is null)
            Log.Error($"Missing drawing {address}");
        return sprite;
    }

    public Sprite? FindSprite(string address)
    {
        if (!sprites.TryGetValue(address, out var sprite))
            sprites[address] = sprite = LoadSprite(address);
        return sprite;
    }

    /// <summary>A sprite painted by code, made once per key.</summary>
    public Sprite Painted<TKey>(TKey key, Func<TKey, Sprite> make)
        where TKey : notnull
    {
        if (!painted.TryGetValue(key, out var sprite))
            painted[key] = sprite = make(key);
        return sprite;
    }

    /// <summary>A clip of the sound folder; a missing one is logged and stays silent.</summary>
    public AudioClip? Clip(string name)
    {
        string path = Path.Combine(contentDir, "sound", name + ".wav");
        if (File.Exists(path))
            return new AudioClip(name, path);
        Log.Error($"Missing sound {name}");
        return null;
    }

    public void Dispose() => rasters.Dispose();

    internal Raster? Raster(Sprite sprite, float scale) => rasters.Get(sprite, scale);

    internal void EndFrame() => rasters.EndFrame();

    Sprite? LoadSprite(string address)
    {
        // Addresses are built from catalogue ids, which may come from outside.
        string path = Path.Combine(contentDir, "art", address + ".svg");
        if (!AddressPattern().IsMatch(address) || !File.Exists(path))
            return null;
        using var reader = new StreamReader(path);
        var head = new char[512];
        var box = ViewBoxPattern().Match(new string(head, 0, reader.ReadBlock(head)));
        var size = new Vector2(
            float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture)
        );
        return new Sprite(address, size, canvas => PaintSvg(canvas, path, size)) { IsCostly = true };
    }

    static void PaintSvg(SKCanvas canvas, string path, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a drawing.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    [GeneratedRegex(@"^[\w-]+(/[\w-]+)*$")]
    private static partial Regex AddressPattern();

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBoxPattern();
}
