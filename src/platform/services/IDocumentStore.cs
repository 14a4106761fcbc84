namespace Quillonmoor.Platform;

/// <summary>The cloud database: collections of documents, each a map of texts.</summary>
public interface IDocumentStore
{
    /// <summary>None when there is no such document.</summary>
    Task<Dictionary<string, string>?> Read(string collection, string id);

    /// <summary>Replaces the whole document. Of two writes under way, either may land last.</summary>
    Task Write(string collection, string id, Dictionary<string, string> fields);

    Task Delete(string collection, string id);
}
