using System.Globalization;
using Vyk.Utilities;

namespace Vyk;

/// <summary>What the writer and the reader of event files agree on.</summary>
sealed class EventFolder
{
    const string NameFormat = "yyyyMMdd_HHmmss_fff";

    readonly Lock gate = new();

    // The files of pages whose first sending is still on the wire, under the gate: sent again meanwhile, they would
    // arrive twice.
    readonly HashSet<string> onTheWire = [];

    public static EventFolder Current => Run.Current.Local<EventFolder>();

    /// <summary>Held for each step on the folder: the pause hook writes while the uploader's steps run elsewhere.</summary>
    public static Lock Gate => Current.gate;

    /// <summary>Keeps the reader off a file until <see cref="Landed"/>. Hold the gate.</summary>
    public void Sending(string path) => onTheWire.Add(path);

    /// <summary>The file's first sending has ended. Hold the gate.</summary>
    public void Landed(string path) => onTheWire.Remove(path);

    /// <summary>Whether the file may be read and sent now. Hold the gate.</summary>
    public bool IsFree(string path) => !onTheWire.Contains(path);

    public static string Below(string dataFolder) => Path.Combine(dataFolder, Constants.EventFolder);

    public static string FileFor(string dataFolder, DateTime utc) =>
        Path.Combine(Below(dataFolder), utc.ToString(NameFormat, CultureInfo.InvariantCulture) + ".jsonl");

    /// <summary>When a file was written; none when its name does not say.</summary>
    public static DateTime? WrittenAt(string path) =>
        DateTime.TryParseExact(
            Path.GetFileNameWithoutExtension(path),
            NameFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var utc
        )
            ? utc
            : null;
}
