namespace Quillonmoor.Economy;

/// <summary>The table of packs on offer.</summary>
public sealed class Packs
{
    public Pack[] packs = [];

    public Pack? GetPackById(string packId) => Array.Find(packs, pack => pack.PackID == packId);
}
