namespace Quillonmoor.State;

/// <summary>A record of a remote catalogue that knows which of its own values can be meant.</summary>
public interface ICatalogueEntry
{
    /// <summary>What is wrong with the record's own values; none when they can be used.</summary>
    /// <remarks>
    /// Runs only after the records and lists inside it have been looked through and found sound: none of them, and
    /// none of their entries, is null by then.
    /// </remarks>
    string? Fault();
}
