using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>The areas of the window in which a frame differs from the one before.</summary>
sealed class Damage
{
    /// <summary>Each area repeats the draw calls of what lies behind, so near ones are joined at this much waste.</summary>
    const int JoinArea = 2 * Printer.CallArea;

    readonly List<Stamp> previous = [];
    readonly Dictionary<Stamp, int> places = [];

    public List<SKRectI> Areas { get; } = [];

    /// <summary>About what it costs to paint the areas, in pixels.</summary>
    public int Cost { get; private set; }

    /// <summary>Stamps that both frames have in the same order are no damage; all others are, where they were and are.</summary>
    public void Compare(ReadOnlySpan<Stamp> stamps)
    {
        var before = CollectionsMarshal.AsSpan(previous);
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
