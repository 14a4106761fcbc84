namespace Quillonmoor.Furnish;

/// <summary>A restaurant's plan. Its pieces are listed in the order of their ids and prices.</summary>
sealed record Restaurant
{
    public required int Number { get; init; }

    /// <summary>Its ground, in the town's tiles. All other places are measured from this area's corner.</summary>
    public required Area Plot { get; init; }

    /// <summary>The kitchen behind the counters. Nobody walks there, so a long counter needs only one depth.</summary>
    public required Area Kitchen { get; init; }
    public required Vec Start { get; init; }
    public required Vec[] GuestStops { get; init; }

    /// <summary>The styles of looks 1 to 3. The worn look is look 1, neglected.</summary>
    public required Style[] Styles { get; init; }
    public required Action<Pen>[] Menu { get; init; }
    public required (int First, int Last) Costs { get; init; }
    public required int TasksAtOnce { get; init; }
    public required Piece[] Pieces { get; init; }

    public static Restaurant[] All => [CornerCafe.Plan, HarbourBistro.Plan, GardenRestaurant.Plan];

    public int IdOf(Piece piece) => Number * 100 + Array.IndexOf(Pieces, piece);

    public string TaskOf(Piece piece) => $"{Number}_1_{IdOf(piece)}";

    public Vec OnMap(Vec tile, double z = 0) => Vec.Project(Plot.X + tile.X, Plot.Y + tile.Y, z);

    /// <summary>One look of a piece, at its place on the map.</summary>
    public Drawing Draw(Piece piece, int look) => Draw(piece, look, piece.Footprint.Moved(Plot.Corner), piece.Turned);

    public Drawing DrawIcon(Piece piece)
    {
        var drawing = piece.Sample is { } size ? Draw(piece, 1, new(0, 0, size.X, size.Y), false) : Draw(piece, 1);
        var middle = drawing.Box().Centre;
        piece.Tool?.Invoke(new(drawing, middle, (1, 0), (0, 1)));
        return drawing;
    }

    Drawing Draw(Piece piece, int look, Area at, bool turned)
    {
        var style = (piece.Styles ?? Styles)[Math.Max(0, look - 1)];
        var sketch = new Sketch(new(IdOf(piece)), style) { Look = look, Menu = Menu }.Part(
            at.X,
            at.Y,
            at.Width,
            at.Height
        );
        piece.Draw(turned ? sketch.Turn() : sketch);
        return sketch.Drawing;
    }
}
