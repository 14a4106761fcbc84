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

    /// <summary>Writes the sample where there is no file, or only a damaged one, which is kept aside.</summary>
    public void Prepare() => Read();

    /// <summary>The code's pack as JSON text, whatever the code's case; none for an unknown code.</summary>
    public string? Find(string code) => Read()?[code]?.ToJsonString();

    JsonObject? Read()
    {
        if (!File.Exists(path))
            return AtomicFile.TryWrite(path, Sample) ? Parse(Sample) : null;
        if (DamagedFile.ReadText(path, Parse) is { } codes)
            return codes;
        return File.Exists(path) || !AtomicFile.TryWrite(path, Sample) ? null : Parse(Sample);
    }

    static JsonObject? Parse(string json) =>
        JsonNode.Parse(json, new() { PropertyNameCaseInsensitive = true }) as JsonObject;
}
