namespace Quillonmoor.Standins;

/// <summary>A JSON file for each node at the root. The game writes none; put one there to try the migration.</summary>
public sealed class LocalTreeStore(UserRecords records) : ITreeStore
{
    public const string Folder = "legacy";

    public Task<string?> Read(string node) => records.Read(Folder, node);

    public Task Remove(string node) => records.Delete(Folder, node);
}
