using System.Text.RegularExpressions;

namespace Quillonmoor.Dev;

/// <summary>
/// Counts the replacements of files anywhere in a data folder, as their temporary files appear, and at one of them
/// acts: kills the game, whose write has then only begun.
/// </summary>
sealed partial class WriteWatch : IDisposable
{
    readonly FileSystemWatcher watcher;
    readonly List<string> written = [];
    readonly Lock gate = new();

    /// <param name="at">The write to act at, the first being 1.</param>
    public WriteWatch(string folder, int at, Action act)
    {
        watcher = new(folder, "*.tmp") { IncludeSubdirectories = true, NotifyFilter = NotifyFilters.FileName };
        watcher.Created += (_, created) =>
        {
            int count;
            lock (gate)
            {
                written.Add(Replaced().Replace(created.Name ?? "", ""));
                count = written.Count;
            }
            if (count != at)
                return;
            act();
            Killed.TrySetResult();
        };
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>Done once the act is.</summary>
    public TaskCompletionSource Killed { get; } = new();

    /// <summary>What a finding says of it: the file being written at the kill, or that there were fewer writes.</summary>
    public string Report(int at, string of)
    {
        lock (gate)
            return written.Count >= at
                ? $"kills at write {at} of a {of}, as {written[at - 1]} was written after {string.Join(", ", written.Take(at - 1).DefaultIfEmpty("nothing"))}"
                : $"kills after the {written.Count} writes of a {of}, short of write {at}";
    }

    public void Dispose() => watcher.Dispose();

    /// <summary>The ending that a replacement's temporary name adds to the file's own.</summary>
    [GeneratedRegex(@"\.[0-9a-f]{12}\.tmp$")]
    private static partial Regex Replaced();
}
