namespace Quillonmoor.Economy;

/// <summary>A claim on a pack that is kept in a file of its own, neither the save nor the preferences.</summary>
/// <param name="Write">Writes the claim where it is kept, in the same change as the grant.</param>
public sealed record Claim(Action Write)
{
    /// <summary>The claim or the cost lives in the save, which holds it and the pack in one replacement.</summary>
    public static Claim InSave { get; } = new(() => { });
}
