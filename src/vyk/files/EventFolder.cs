using System.Globalization;
using Vyk.Utilities;

namespace Vyk;

/// <summary>What the writer and the reader of event files agree on.</summary>
sealed class EventFolder
{
    const string NameFormat = "yyyyMMdd_HHmmss_fff";

    readonly Lock gate = new();

    /// <summary>Held for each step on the folder: the pause hook writes while the uploader's steps run elsewhere.</summary>
    public static Lock Gate => Run.Current.Local<EventFolder>().gate;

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
