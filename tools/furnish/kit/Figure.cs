/*
 * Builds outlines from points or path text, moves them with Map, measures them with Bounds and
 * writes them as SVG path data with Data. Command and Pairs cut text into steps of one verb and
 * its points, and the other methods work on those steps. Map returns a new figure and leaves the
 * old one as it was.
 */
namespace Quillonmoor.Furnish;

/// <summary>Path geometry: absolute M, L, Q, C and Z commands, which any affine map can move.</summary>
sealed partial record Figure(IReadOnlyList<(char Verb, Vec[] Points)> Steps)
{
    public static implicit operator Figure(string data) =>
        new([.. Command().Matches(data).Select(m => (m.Value[0], Pairs(m.Value[1..])))]);

    public static Figure Polygon(params Vec[] points) => new([('M', points), ('Z', [])]);

    /// <summary>
    /// SVG reads further points after an M as lines, so no L step is needed.
    /// </summary>
    public static Figure Polyline(params Vec[] points) => new([('M', points)]);

    public static Figure Oval(double x, double y, double rx, double ry)
    {
        // Four cubic quarters share one C; arms of .552 bring each very close to a true quarter
        // circle.
        Figure unit = "M1 0 C1 .552 .552 1 0 1 -.552 1 -1 .552 -1 0 -1 -.552 -.552 -1 0 -1 .552 -1 1 -.552 1 0 Z";
        return unit.Map(p => (x + p.X * rx, y + p.Y * ry));
    }

    public static Figure Rect(double x, double y, double w, double h, double r = 0)
    {
        var (right, bottom) = (x + w, y + h);
        // A radius above half the shorter side would make the straight edges run backwards.
        if (r == 0)
            return Polygon((x, y), (right, y), (right, bottom), (x, bottom));
        return $"M{x + r} {y} L{right - r} {y} Q{right} {y} {right} {y + r} L{right} {bottom - r} "
            + $"Q{right} {bottom} {right - r} {bottom} L{x + r} {bottom} Q{x} {bottom} {x} {bottom - r} "
            + $"L{x} {y + r} Q{x} {y} {x + r} {y} Z";
    }

    /// <summary>A rectangle whose top is a half circle.</summary>
    public static Figure Arch(double x, double y, double w, double h) =>
        $"M{x} {y + h} L{x} {y + w / 2} C{x} {y - w / 6} {x + w} {y - w / 6} {x + w} {y + w / 2} L{x + w} {y + h} Z";

    public Figure Map(Func<Vec, Vec> move) => new([.. Steps.Select(s => (s.Verb, s.Points.Select(move).ToArray()))]);

    public Area Bounds()
    {
        List<Vec> reached = [];
        foreach (var (verb, points) in Steps)
        {
            var order =
                verb == 'C' ? 3
                : verb == 'Q' ? 2
                : 1;
            foreach (var controls in points.Chunk(order))
            {
                // A curve starts where the previous segment ended, so a figure must open with M.
                // Curves are sampled at eighths, and an extreme between two samples is slightly
                // underestimated.
                Vec[] curve = order == 1 ? controls : [reached[^1], .. controls];
                for (var i = order == 1 ? 8 : 1; i <= 8; i++)
                    reached.Add(Along(curve, i / 8.0));
            }
        }
        return Area.Around(reached);
    }

    /// <summary>
    /// Adding 0 turns negative zero into plain zero, so -0.04 at one decimal is written as 0, not
    /// -0.
    /// </summary>
    public string Data(int decimals) =>
        string.Concat(
            Steps.Select(s =>
                s.Verb
                + string.Join(
                    ' ',
                    s.Points.Select(p => $"{Math.Round(p.X, decimals) + 0} {Math.Round(p.Y, decimals) + 0}")
                )
            )
        );

    /// <summary>
    /// Blends neighbouring points until one is left: (0,0), (1,0), (1,1) at .5 gives (.5,0),
    /// (1,.5), then (.75,.25).
    /// </summary>
    static Vec Along(Vec[] curve, double t) =>
        curve.Length == 1 ? curve[0] : Along([.. curve.Zip(curve[1..], (a, b) => a + (b - a) * t)], t);

    static Vec[] Pairs(string numbers) =>
        [
            .. numbers
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(double.Parse)
                .Chunk(2)
                .Select(n => new Vec(n[0], n[1])),
        ];

    [System.Text.RegularExpressions.GeneratedRegex("[MLQCZ][^MLQCZ]*")]
    private static partial System.Text.RegularExpressions.Regex Command();
}
