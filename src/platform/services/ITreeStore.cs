namespace Quillonmoor.Platform;

/// <summary>The database that earlier versions saved to: one JSON tree, with a node at its root for each user.</summary>
public interface ITreeStore
{
    /// <summary>The node as JSON text; none when it has no value.</summary>
    Task<string?> Read(string node);

    Task Remove(string node);
}
