namespace Quillonmoor.Economy;

/// <summary>A claim on a pack that is kept in a file of its own, neither the save nor the preferences.</summary>
/// <param name="File">Where the claim is kept.</param>
/// <param name="Write">Writes the claim there, and is on disk when it returns.</param>
public sealed record Claim(string File, Action Write);
