using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>The areas of the window in which a frame differs from the one before.</summary>
sealed class Damage
{
    /// <summary>Each area repeats the draw calls of what lies behind, so near ones are joined at this much waste.</summary>
    const int JoinArea = 2 * Printer.CallArea;

    readonly List<Stamp> previous = [];
    readonly List<Stamp> shifted = [];
    readonly Dictionary<Stamp, int> places = [];

    public List<SKRectI> Areas { get; } = [];

    /// <summary>About what it costs to paint the areas, in pixels.</summary>
    public int Cost { get; private set; }

    /// <summary>Stamps that both frames have in the same order are no damage; all others are, where they were and are.</summary>
    public void Compare(ReadOnlySpan<Stamp> stamps) => Compare(stamps, CollectionsMarshal.AsSpan(previous));

    /// <summary>
    /// As <see cref="Compare(ReadOnlySpan{Stamp})"/>, over the last frame's pixels after they have all been shifted
    /// along with what one mover carries. Its stamps that went along unchanged are no damage; all others are, where
    /// their old pixels landed and where they are now, and so is what the shift uncovered.
    /// </summary>
    public void Compare(ReadOnlySpan<Stamp> stamps, Node mover, SKPointI distance, SKRectI window)
    {
        shifted.Clear();
        foreach (var stamp in previous)
            shifted.Add(
                stamp.Mover == mover
                    ? stamp.Carried(distance, window)
                    : stamp with
                    {
                        Bounds = SKRectI.Intersect(window, Stamp.Shifted(stamp.Bounds, distance)),
                    }
            );
        Compare(stamps, CollectionsMarshal.AsSpan(shifted));
        var kept = SKRectI.Intersect(window, Stamp.Shifted(window, distance));
        ReadOnlySpan<SKRectI> uncovered =
        [
            new(window.Left, window.Top, window.Right, kept.Top),
            new(window.Left, kept.Bottom, window.Right, window.Bottom),
            new(window.Left, kept.Top, kept.Left, kept.Bottom),
            new(kept.Right, kept.Top, window.Right, kept.Bottom),
        ];
        foreach (var strip in uncovered)
            if (strip is { Width: > 0, Height: > 0 })
                Add(strip);
        CountCost();
    }

    void Compare(ReadOnlySpan<Stamp> stamps, ReadOnlySpan<Stamp> before)
    {
        Areas.Clear();
        places.Clear();
        for (int i = 0; i < before.Length; i++)
            places[before[i]] = i;
        int next = 0;
        foreach (ref readonly var stamp in stamps)
        {
            int place = next < before.Length && before[next] == stamp ? next : places.GetValueOrDefault(stamp, -1);
            if (place < next)
            {
                Add(stamp.Bounds);
                continue;
            }
            AddAll(before[next..place]);
            next = place + 1;
        }
        AddAll(before[next..]);
        previous.Clear();
        previous.AddRange(stamps);
        CountCost();
    }

    void CountCost()
    {
        Cost = 0;
        foreach (var area in Areas)
            Cost += area.Area + JoinArea;
    }

    void AddAll(ReadOnlySpan<Stamp> stamps)
    {
        foreach (ref readonly var stamp in stamps)
            Add(stamp.Bounds);
    }

    void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        for (int i = Areas.Count - 1; i >= 0; i--)
        {
            var both = SKRectI.Union(area, Areas[i]);
            if (both.Area > area.Area + Areas[i].Area + JoinArea)
                continue;
            area = both;
            Areas.RemoveAt(i);
            i = Areas.Count;
        }
        Areas.Add(area);
    }
}
