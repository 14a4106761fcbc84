using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>A JSON file from gift code to pack, read anew for each request so that it can be edited during play.</summary>
sealed class GiftCodes(string path)
{
    const string Sample = """
        {
          "WELCOME": {
            "PackID": "com.tovrane.gift.welcome",
            "Items": [
              { "Key": "1000000", "Value": "200" },
              { "Key": "2000000", "Value": "20" },
              { "Key": "3000000", "Value": "50" }
            ]
          }
        }

        """;

    public void WriteSampleIfMissing()
    {
        if (!File.Exists(path))
            AtomicFile.TryWrite(path, Sample);
    }

    /// <summary>The code's pack as JSON text, whatever the code's case; none for an unknown code.</summary>
    public string? Find(string code) =>
        (
            JsonNode.Parse(AtomicFile.ReadText(path) ?? "{}", new() { PropertyNameCaseInsensitive = true })
            as JsonObject
        )?[code]?.ToJsonString();
}
