namespace Quillonmoor.State;

/// <summary>The scripted first drops of a chain of sources, handed out front first.</summary>
public sealed class InitItemIDs
{
    /// <summary>The sources' chain and kind, as in "1_2".</summary>
    public string ItemIDRoots = "";
    public List<string> DropIDs = [];
}
