namespace Quillonmoor.Furnish;

/// <summary>A sprite at its place on the map. Its obstacle, if a walker could meet it, is in tiles.</summary>
sealed record Scenery(string Art, string Svg, Area Box, Layer Layer, double Depth, Area? Obstacle = null);

/// <summary>A drawing that the town uses many times.</summary>
sealed class Sprite
{
    readonly string name;
    readonly string svg;
    readonly Area box;
    readonly Vec size;

    public Sprite(string name, double w, double d, Action<Sketch> draw, bool turned = false)
    {
        var sketch = new Sketch(new(name.Sum(letter => letter)), Style.Town) { Menu = [Food.Fruit] }.Part(
            -w / 2,
            -d / 2,
            w,
            d
        );
        draw(turned ? sketch.Turn() : sketch);
        (this.name, svg, box, size) = (name, sketch.Drawing.ToSvg(), sketch.Drawing.Box(), (w, d));
    }

    /// <summary>Centred on a tile among the walkers, who go round it.</summary>
    public Scenery Standing(double x, double y) =>
        Distant(x, y) with
        {
            Layer = Layer.Standing,
            Obstacle = new(x - size.X / 2, y - size.Y / 2, size.X, size.Y),
        };

    /// <summary>Centred on a tile where nobody walks, and painted before the restaurants.</summary>
    public Scenery Distant(double x, double y) =>
        new($"street/{name}", svg, box.Moved(Vec.Project(x, y)), Layer.Ground, Vec.Project(x, y).Y);
}
