/*
 * Collects painted figures and turns them into SVG text: whole, cropped to a box, or fitted as an
 * icon. Callers fill Marks first, since each export reads the list as it stands. ToSvg and ToIcon
 * select marks and map copies of them into output coordinates, then Write joins equal neighbours
 * through Runs and gathers gradients through Paint. Exporting leaves Marks unchanged, whereas
 * Soften overwrites its entries.
 */
using System.Text;

namespace Quillonmoor.Furnish;

/// <summary>Marks in painting order, and the dice that vary them the same way on every run.</summary>
sealed class Drawing(int seed)
{
    /// <summary>
    /// Roll and Pick share this one sequence, so adding, removing or reordering a call changes the
    /// results of the calls after it.
    /// </summary>
    readonly Random dice = new(seed);

    public List<Mark> Marks { get; } = [];

    public double Roll(double from, double to) => from + dice.NextDouble() * (to - from);

    public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>Veils everything in a little sunny haze, so that it stays in the background.</summary>
    public void Soften()
    {
        // Ink strokes are mixed too and then no longer equal Ink, so a later ToIcon finds none to
        // embolden. Marks added afterwards stay unsoftened.
        for (var i = 0; i < Marks.Count; i++)
            Marks[i] = Marks[i] with
            {
                Fill = Marks[i].Fill?.Light(.14),
                Stroke = Marks[i].Stroke?.Mix(Straw.Light(.4), .26),
            };
    }

    /// <summary>The smallest box of whole pixels that holds every mark.</summary>
    public Area Box()
    {
        var box = Area.Around([
            .. Marks.SelectMany(m => new Vec[] { m.Bounds.Corner, (m.Bounds.Right, m.Bounds.Bottom) }),
        ]);
        // The left edge moves out by 1 to 2 pixels, so the width needs 3 more to keep over a pixel
        // free on the right: 10.7 to 16.3 becomes 9 to 18.
        return new(
            Math.Floor(box.X) - 1,
            Math.Floor(box.Y) - 1,
            Math.Ceiling(box.Width) + 3,
            Math.Ceiling(box.Height) + 3
        );
    }

    public string ToSvg() => ToSvg(Box());

    /// <summary>The part of the drawing that shows in a box.</summary>
    public string ToSvg(Area box, int decimals = 1)
    {
        // A copy made by "with" keeps the old Bounds, so this test must come before the figures
        // are moved.
        var shown = Marks.Where(m => m.Bounds.Touches(box));
        return Write(
            shown.Select(m => m with { Figure = m.Figure.Map(p => p - box.Corner) }),
            box.Width,
            box.Height,
            decimals
        );
    }

    /// <summary>The drawing fitted to a 128 box, inside one bold outline so that it reads when small.</summary>
    public string ToIcon()
    {
        // The stroke decides, or the fill where there is no stroke. Translucent marks such as
        // shadows therefore neither enlarge the box nor start the icon.
        var solid = Marks.Where(m => (m.Stroke ?? m.Fill)?.Opacity == 1 || m.Stroke == Ink).ToList();
        var box = Area.Around([
            .. solid.SelectMany(m => new Vec[] { m.Bounds.Corner, (m.Bounds.Right, m.Bounds.Bottom) }),
        ]);
        // The longer side gets 116 of the 128 units, which leaves 6 at each end; the bold outline
        // reaches 1.8 into that.
        var scale = 116 / Math.Max(box.Width, box.Height);
        var fitted = Marks
            .SkipWhile(m => m != solid[0])
            .Where(m =>
                box.Grown(8).Contains(m.Bounds.Corner) && box.Grown(8).Contains((m.Bounds.Right, m.Bounds.Bottom))
            )
            .Select(m =>
                m with
                {
                    Figure = m.Figure.Map(p => (p - box.Centre) * scale + (64, 64)),
                    Width = m.Width * scale,
                }
            )
            .ToList();
        // These wider copies are painted beneath all the fitted marks, so their extra width shows
        // only where nothing covers it, chiefly around the silhouette.
        var outline = fitted.Where(m => m.Stroke == Ink).Select(m => m with { Fill = null, Width = m.Width + 3.6 });
        return Write([.. outline, .. fitted], 128, 128, 1);
    }

    static string Write(IEnumerable<Mark> marks, double width, double height, int decimals)
    {
        List<(Colour Colour, Finish Finish)> gradients = [];
        var body = new StringBuilder();
        // Paint adds to gradients while this loop runs, so the defs can be written only after it.
        foreach (var run in Runs(marks.Select(m => (Paint(m, gradients), m.Figure.Data(decimals)))))
        {
            if (run.Paths.Count == 1)
                body.Append($"<path d=\"{run.Paths[0]}\" {run.Paint}/>\n");
            else
                body.Append($"<g {run.Paint}>{string.Concat(run.Paths.Select(d => $"<path d=\"{d}\"/>"))}</g>\n");
        }
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" width=\"{width}\" height=\"{height}\">\n"
            + $"<defs>{string.Concat(gradients.Select((g, i) => Gradient(i, g.Colour, g.Finish)))}</defs>\n"
            + $"<g stroke-linejoin=\"round\" stroke-linecap=\"round\">\n{body}</g>\n</svg>\n";
    }

    /// <summary>Neighbours that are painted alike share one group, which keeps the files small.</summary>
    static List<(string Paint, List<string> Paths)> Runs(IEnumerable<(string Paint, string Path)> marks)
    {
        List<(string Paint, List<string> Paths)> runs = [];
        foreach (var (paint, path) in marks)
        {
            // Equal paints further apart stay separate, because merging them would change what
            // covers what: A, A, B, A gives three runs.
            if (runs.Count == 0 || runs[^1].Paint != paint)
                runs.Add((paint, []));
            runs[^1].Paths.Add(path);
        }
        return runs;
    }

    static string Paint(Mark mark, List<(Colour, Finish)> gradients)
    {
        var paint = "fill=\"none\"";
        if (mark.Fill is { } fill)
        {
            if (mark.Finish != Finish.Flat && !gradients.Contains((fill, mark.Finish)))
                gradients.Add((fill, mark.Finish));
            // The list index serves as the gradient's id, and Write numbers the definitions by the
            // same index. Hex carries no opacity, so that follows as its own attribute.
            var source = mark.Finish == Finish.Flat ? fill.Hex : $"url(#g{gradients.IndexOf((fill, mark.Finish))})";
            paint = $"fill=\"{source}\"{Opacity("fill", fill)}";
        }
        return mark.Stroke is { } stroke
            ? $"{paint} stroke=\"{stroke.Hex}\" stroke-width=\"{mark.Width:0.#}\"{Opacity("stroke", stroke)}"
            : paint;
    }

    static string Opacity(string of, Colour colour) =>
        colour.Opacity < 1 ? $" {of}-opacity=\"{colour.Opacity:0.##}\"" : "";

    static string Gradient(int id, Colour colour, Finish finish)
    {
        // Round shades from left to right and holds its light end over the first fifth; the other
        // case runs diagonally downwards.
        var (direction, from, to) =
            finish == Finish.Round
                ? ("x1=\".2\" x2=\"1\" y2=\"0\"", colour.Light(.14), colour.Dark(.25))
                : ("x2=\".6\" y2=\"1\"", colour.Light(.15), colour.Dark(.07));
        return $"<linearGradient id=\"g{id}\" {direction}><stop stop-color=\"{from.Hex}\"/><stop offset=\"1\" stop-color=\"{to.Hex}\"/></linearGradient>";
    }
}
