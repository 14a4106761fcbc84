namespace Quillonmoor.Furnish;

enum Finish
{
    Flat,

    /// <summary>Lit from the upper left.</summary>
    Lit,

    /// <summary>Lit as the side of an upright cylinder.</summary>
    Round,
}

/// <summary>One filled or stroked figure of a drawing, in pixels.</summary>
sealed record Mark(Figure Figure, Colour? Fill, Finish Finish, Colour? Stroke, double Width)
{
    public Area Bounds { get; } = Figure.Bounds().Grown(Width / 2);
}
