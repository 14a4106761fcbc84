namespace Quillonmoor.Economy;

/// <summary>A claim on a pack that is kept in a file of its own, neither the save nor the preferences.</summary>
/// <param name="File">Where the claim is kept.</param>
/// <param name="Write">Writes the claim there, and is on disk when it returns.</param>
public sealed record Claim(string File, Action Write)
{
    /// <summary>
    /// The claim or the cost lives in the save, which then holds it and the pack in one replacement. Such a grant is not
    /// noted: a note would pay the pack at the next start of a kill before the save, without the claim.
    /// </summary>
    public static Claim InSave { get; } = new("", () => { });

    public bool IsInSave => ReferenceEquals(this, InSave);
}
