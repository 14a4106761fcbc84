using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillonmoor.Furnish;

sealed partial class ContentFolder(string root)
{
    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Removes drawings of an earlier run, so that none outlives its piece.</summary>
    public void ClearArt(string folder)
    {
        foreach (var file in Directory.CreateDirectory(Path.Combine(root, "art", folder)).GetFiles("*.svg"))
            file.Delete();
    }

    public void WriteArt(string name, string svg) => Write($"art/{name}.svg", svg);

    /// <summary>Writes indented JSON with each short record or list of plain values on one line.</summary>
    public void WriteJson(string name, object value) =>
        Write(
            $"{name}.json",
            Leaf().Replace(JsonSerializer.Serialize(value, Json), m => Break().Replace(m.Value, " ")) + "\n"
        );

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(root, name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    [GeneratedRegex(@"[\[{][^\[\]{}]{1,220}[\]}]")]
    private static partial Regex Leaf();

    [GeneratedRegex(@"\n *")]
    private static partial Regex Break();
}
