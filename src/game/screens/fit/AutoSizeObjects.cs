/*
 * Scales two separate lists of nodes to suit the window's shape. On each fit the ratio is worked
 * out first, then each list looks up its factor in its own table and is rescaled. The factor last
 * applied is kept for each list, so repeated fits do not pile up.
 */
namespace Quillonmoor.Screens;

public enum ScreenRotation
{
    Portrait,
    Landscape,
}

/// <summary>Scales nodes by a factor that a table gives for the window's proportions.</summary>
public sealed class AutoSizeObjects : ScreenFit
{
    const float Tolerance = 0.1f;

    float appliedSize = 1;
    float appliedOverLaySize = 1;

    public IReadOnlyList<Node?> ListObjects { get; init; } = [];
    public IReadOnlyList<KeyValue> SizeAlongRaito { get; init; } = [];
    public IReadOnlyList<Node?> ListOverLayObjects { get; init; } = [];
    public IReadOnlyList<KeyValue> OverLaySizeAlongRaito { get; init; } = [];
    public ScreenRotation ScreenRotation { get; init; }

    /// <summary>Height over width in portrait, width over height in landscape.</summary>
    public float Raito { get; private set; } = 1;

    public float GetSize() => Lookup(SizeAlongRaito);

    public float GetOverLaySize() => Lookup(OverLaySizeAlongRaito);

    public void SetSize() => Rescale(ListObjects, ref appliedSize, GetSize());

    public void SetOverLaySize() => Rescale(ListOverLayObjects, ref appliedOverLaySize, GetOverLaySize());

    protected override void Fit()
    {
        // Must come before the two calls below, whose lookups read it.
        Raito = ScreenRotation == ScreenRotation.Landscape ? Aspect : 1 / Aspect;
        SetSize();
        SetOverLaySize();
    }

    /// <summary>
    /// The first entry within 0.1 of the ratio wins, so table order matters where keys lie close.
    /// At 1080 by 1920 in portrait the ratio is 1.78: a key of 1.7 matches, 1.6 does not. With no
    /// match the factor is 1.
    /// </summary>
    float Lookup(IEnumerable<KeyValue> table) =>
        table
            .Where(entry => Math.Abs(entry.GetKeyToFloat() - Raito) < Tolerance)
            .Select(entry => entry.GetValueToFloat())
            .FirstOrDefault(1);

    /// <summary>
    /// Dividing by the last factor keeps each node's own scale: going from 1.2 to 0.9 multiplies by
    /// 0.75. A factor of 0 could not be undone this way.
    /// </summary>
    static void Rescale(IEnumerable<Node?> nodes, ref float applied, float factor)
    {
        foreach (var node in nodes)
            node?.Scale *= factor / applied;
        applied = factor;
    }
}
