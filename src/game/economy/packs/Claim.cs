namespace Quillonmoor.Economy;

/// <summary>A claim on a pack that is kept in a file of its own, neither the save nor the preferences.</summary>
/// <param name="File">Where the claim is kept.</param>
/// <param name="Write">Writes the claim there, in the same change as the grant.</param>
public sealed record Claim(string File, Action Write)
{
    /// <summary>The claim or the cost lives in the save, which holds it and the pack in one replacement.</summary>
    public static Claim InSave { get; } = new("", () => { });
}
