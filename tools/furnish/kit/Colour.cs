namespace Quillonmoor.Furnish;

readonly record struct Colour(double R, double G, double B, double Opacity = 1)
{
    public static implicit operator Colour(int rgb) => new(rgb >> 16, (rgb >> 8) & 255, rgb & 255);

    public string Hex => $"#{(int)R:x2}{(int)G:x2}{(int)B:x2}";

    public Colour Mix(Colour other, double t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, Opacity);

    public Colour Light(double t) => Mix(0xfffbe8, t);

    /// <summary>Shade stays warm and saturated: red falls slowest, and weak channels fall fastest.</summary>
    public Colour Dark(double t)
    {
        var peak = Math.Max(R, Math.Max(G, B));
        return new(Fall(R, .56), Fall(G, .78), Fall(B, .98), Opacity);

        double Fall(double channel, double rate) => channel * Math.Max(0, 1 - t * (rate + .7 * (1 - channel / peak)));
    }

    public Colour Alpha(double opacity) => this with { Opacity = opacity };

    /// <summary>The colour after years of neglect: greenery dries out and everything else greys.</summary>
    public Colour Faded()
    {
        var grey = 42 + (R * .3 + G * .55 + B * .15) * .64;
        var leafy = G > R + 12 && G > B + 40;
        return Mix(leafy ? new(grey + 22, grey + 10, grey - 36) : new(grey + 6, grey, grey - 5), .82);
    }
}
