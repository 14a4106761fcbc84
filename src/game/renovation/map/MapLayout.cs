using SkiaSharp;

namespace Quillonmoor.Renovation;

/// <summary>Where everything on the map is, in map pixels with y down. The furnishing tool writes it.</summary>
public sealed class MapLayout
{
    /// <summary>Where the middle of the view may be.</summary>
    public Area cameraBounds = new();

    /// <summary>What is painted.</summary>
    public Area extent = new();
    public Ground walkGrid = new();
    public Restaurant[] restaurants = [];
    public Scenery[] scenery = [];
    public Piece[] pieces = [];

    public static MapLayout BuiltIn => Run.Current.Local<Loaded>().Layout;

    public sealed class Spot
    {
        public float x;
        public float y;

        public static implicit operator Vector2(Spot spot) => new(spot.x, spot.y);
    }

    public class Area
    {
        public float x;
        public float y;
        public float width;
        public float height;

        public SKRect Rect() => SKRect.Create(x, y, width, height);
    }

    public sealed class Ground
    {
        public Spot origin = new();
        public float cellWidth;
        public float cellHeight;
        public string[] rows = [];

        public WalkGrid ToGrid() => new(origin, new(cellWidth, cellHeight), rows);
    }

    public sealed class Restaurant
    {
        public int number;
        public Spot centre = new();
        public Spot start = new();
        public Spot[] guestDestinations = [];
    }

    public sealed class Scenery : Area
    {
        public string art = "";
        public string layer = "";
        public float depth;
    }

    public sealed class Piece
    {
        const float WidestFurniture = 900;

        public int id;
        public string layer = "";
        public float depth;
        public Spot bubble = new();

        /// <summary>An open place beside the piece.</summary>
        public Spot stand = new();
        public Area[] looks = [];

        /// <summary>A floor, or something that runs along whole walls.</summary>
        public bool IsTileMap() => layer == MapDepth.Floor || looks[0].width > WidestFurniture;
    }

    sealed class Loaded
    {
        public MapLayout Layout { get; } = Catalogues.BuiltIn<MapLayout>("map_layout");
    }
}
