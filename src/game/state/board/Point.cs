using System.Globalization;
using System.Text.Json.Serialization;

namespace Quillonmoor.State;

/// <summary>A cell of the board: X is the column, Y the row.</summary>
public readonly record struct Point(int X, int Y)
{
    public const int Columns = 8;
    public const int Rows = 7;

    /// <summary>Where an item is once it has left the board for an inventory.</summary>
    public static readonly Point Stored = new(999, 999);

    public Point(int index)
        : this(index / Rows, index % Rows) { }

    /// <summary>From a cell's name, as in "3_5".</summary>
    public Point(string name)
        : this(Coordinate(name, 0), Coordinate(name, 1)) { }

    [JsonIgnore]
    public bool IsOnBoard => X is >= 0 and < Columns && Y is >= 0 and < Rows;

    public int ToArrayIndex() => X * Rows + Y;

    public override string ToString() => $"{X}_{Y}";

    static int Coordinate(string name, int axis) => int.Parse(name.Split('_')[axis], CultureInfo.InvariantCulture);
}
