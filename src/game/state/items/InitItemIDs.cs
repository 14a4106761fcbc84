namespace Quillonmoor.State;

/// <summary>The scripted first drops of a chain of sources, handed out front first.</summary>
public sealed class InitItemIDs : ICatalogueEntry
{
    /// <summary>The sources' chain and kind, as in "1_2".</summary>
    public string ItemIDRoots = "";
    public List<string> DropIDs = [];

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (!ItemId.IsValid(ItemIDRoots + "_1"), "ItemIDRoots names no chain and kind"),
            (!DropIDs.TrueForAll(ItemId.IsValid), "a drop is no item id")
        );
}
