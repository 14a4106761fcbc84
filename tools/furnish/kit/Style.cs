namespace Quillonmoor.Furnish;

/// <summary>How furniture is built, whatever its colours.</summary>
enum Form
{
    /// <summary>Curved metal, marble and buttoned upholstery.</summary>
    Parlour,

    /// <summary>Square, sturdy planks and checked cloth.</summary>
    Timber,

    /// <summary>Woven cane, arches and long linen.</summary>
    Cane,
}

/// <summary>The shapes and materials that one look shares across a restaurant.</summary>
sealed record Style(Form Form, Colour Wood, Colour Paint, Colour Cloth, Colour Accent, Colour Metal, Colour Wall)
{
    public static readonly Style Town = new(Form.Timber, Oak, Teal, Red, Gold, Iron, Cream);

    public Colour Worktop => By<Colour>(Cream, Wood.Light(.25), Stone.Light(.4));

    public T By<T>(T parlour, T timber, T cane) =>
        Form switch
        {
            Form.Parlour => parlour,
            Form.Timber => timber,
            _ => cane,
        };
}
