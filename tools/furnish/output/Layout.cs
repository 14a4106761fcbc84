/*
 * Builds the object that describes the map: camera, walk grid, restaurants, scenery and pieces.
 * Describe first gathers the obstacles into one WalkGrid, then uses its Nearest to settle the
 * start, guest and standing points. Bubble and Beside choose the points of a single piece, and
 * Point and Box reduce results to whole numbers.
 */
namespace Quillonmoor.Furnish;

/// <summary>The contents of map_layout.json, which the README describes.</summary>
static class Layout
{
    public static object Describe(Restaurant[] restaurants, IReadOnlyList<Scenery> scenery)
    {
        // Footprints and kitchens are measured from their plot's corner, so each is moved by that
        // corner before it joins the other obstacles.
        var furniture = restaurants.SelectMany(r =>
            r.Pieces.Where(p => p.Blocks)
                .Select(p => p.Footprint)
                .Append(r.Kitchen)
                .Select(area => area.Moved(r.Plot.Corner))
        );
        // Needs at least one restaurant, as the first supplies the starting point. OfType drops
        // scenery whose obstacle is null.
        var grid = new WalkGrid(
            restaurants[0].Plot.Corner + restaurants[0].Start,
            Town.Paths,
            [.. furniture, .. scenery.Select(s => s.Obstacle).OfType<Area>()]
        );
        // The sequences inside are unevaluated queries: pieces are drawn and measured when the
        // result is enumerated, and again on a second pass.
        return new
        {
            cameraBounds = Box(Town.CameraBounds),
            extent = Box(Town.Extent),
            walkGrid = new
            {
                origin = Point(grid.Origin),
                cellWidth = WalkGrid.CellWidth,
                cellHeight = WalkGrid.CellHeight,
                rows = grid.Rows,
            },
            restaurants = restaurants.Select(r => new
            {
                number = r.Number,
                centre = Point(r.OnMap(r.Plot.Centre - r.Plot.Corner, 1)),
                start = Point(grid.Nearest(r.OnMap(r.Start))),
                guestDestinations = r.GuestStops.Select(stop => Point(grid.Nearest(r.OnMap(stop)))),
            }),
            scenery = scenery
                .OrderBy(s => s.Layer)
                .ThenBy(s => s.Depth)
                .Select(s => new
                {
                    art = s.Art,
                    x = (int)Math.Round(s.Box.X),
                    y = (int)Math.Round(s.Box.Y),
                    width = s.Box.Width,
                    height = s.Box.Height,
                    layer = Name(s.Layer),
                    depth = (int)s.Depth,
                }),
            pieces = restaurants.SelectMany(r =>
                r.Pieces.Select(piece => new
                {
                    id = r.IdOf(piece),
                    layer = Name(piece.Layer),
                    depth = (int)Math.Round(r.OnMap(piece.DepthPoint).Y),
                    bubble = Point(Bubble(r, piece)),
                    stand = Point(grid.Nearest(r.OnMap(Beside(piece)))),
                    looks = Enumerable.Range(0, piece.Looks).Select(look => Box(r.Draw(piece, look).Box())),
                })
            ),
        };
    }

    /// <summary>
    /// A Spot takes precedence over the middle of the footprint. Layers without a case of their own
    /// get .3.
    /// </summary>
    static Vec Bubble(Restaurant restaurant, Piece piece) =>
        restaurant.OnMap(
            piece.Spot ?? piece.Footprint.Centre,
            piece.Layer switch
            {
                Layer.Wall => 2.4,
                Layer.Standing => 1.6,
                _ => .3,
            }
        );

    /// <summary>Where the heroine would like to stand: near the piece without hiding its middle.</summary>
    static Vec Beside(Piece piece)
    {
        var area = piece.Footprint;
        if (piece.Spot is { } spot)
            return spot + (.9, .1);
        // For a footprint at (2, 3) sized 2 by 1, a turned or free piece gives (4.5, 3), any other
        // (1.7, 4.5). Describe then passes this wish through Nearest.
        return piece.Turned || piece.Stance == Stance.Free
            ? (area.Right + .5, area.Y)
            : (area.X - .3, area.Bottom + .5);
    }

    /// <summary>
    /// These names go into the output, so renaming a Layer member changes the data.
    /// </summary>
    static string Name(Layer layer) => layer.ToString().ToLowerInvariant();

    static object Point(Vec p) => new { x = (int)Math.Round(p.X), y = (int)Math.Round(p.Y) };

    /// <summary>
    /// Casting cuts fractions towards zero, where Point rounds. Boxes from Drawing.Box are already
    /// whole and lose nothing.
    /// </summary>
    static object Box(Area a) =>
        new
        {
            x = (int)a.X,
            y = (int)a.Y,
            width = (int)a.Width,
            height = (int)a.Height,
        };
}
