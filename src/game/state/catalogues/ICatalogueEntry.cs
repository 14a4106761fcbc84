namespace Quillonmoor.State;

/// <summary>A record of a remote catalogue that knows which of its own values can be meant.</summary>
public interface ICatalogueEntry
{
    /// <summary>What is wrong with the record's own values; none when they can be used.</summary>
    /// <remarks>Records and lists inside it are looked through on their own, and never null by then.</remarks>
    string? Fault();
}
