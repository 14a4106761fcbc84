/*
 * Keeps a document's fields as one JSON object of texts, and leaves paths, the ownership check and
 * file work to UserRecords.
 */
using System.Text.Json;

namespace Quillonmoor.Standins;

/// <summary>A folder for each collection, and a JSON file for each document.</summary>
public sealed class LocalDocumentStore(UserRecords records) : IDocumentStore
{
    /// <summary>
    /// No file gives null; a file holding a JSON null gives an empty dictionary.
    /// </summary>
    public async Task<Dictionary<string, string>?> Read(string collection, string id) =>
        await records.Read(collection, id) is { } json
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? []
            : null;

    public Task Write(string collection, string id, Dictionary<string, string> fields) =>
        records.Write(collection, id, JsonSerializer.Serialize(fields));

    public Task Delete(string collection, string id) => records.Delete(collection, id);
}
