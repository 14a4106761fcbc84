using System.Text;

namespace Quillonmoor.Platform;

/// <summary>
/// Where the files of the data folder reach the disk. What one frame, pause or quit writes is one change: one thing the
/// player does may change the save, the preferences and a file of its own, and all of them land together. A change of
/// one file replaces it; a change of several goes through the <see cref="RedoJournal"/> first, so that a kill leaves
/// all of it or none. A change that cannot be written (a full disk, a folder in the way) stays off the disk whole, and
/// is tried again with whatever follows it, about once a second and at the end.
/// </summary>
/// <remarks>Changes reach the disk one after another, in the order in which they were made.</remarks>
public sealed class Disk
{
    const double RetryInterval = 1;

    /// <summary>How long writes must keep failing before the player is told.</summary>
    public const double TroubleSeconds = 3;

    readonly Run run;
    readonly string dataDir;
    readonly string journal;
    readonly Lock gate = new();

    // What the open change writes, the newest contents for each file. Taken by the main thread only.
    Dictionary<string, byte[]> staged = new(StringComparer.Ordinal);
    bool stagedWaits;
    int openChanges;

    // Guarded by the gate: what earlier changes could not write, which goes with the next.
    Dictionary<string, byte[]> unwritten = new(StringComparer.Ordinal);
    double failingSince = double.NaN;
    bool journalLeft;

    Task latest = Task.CompletedTask;
    double nextRetry;

    internal Disk(Run run)
    {
        this.run = run;
        dataDir = Path.GetFullPath(run.DataDir);
        journal = RedoJournal.PathIn(dataDir);
    }

    /// <summary>Raised before a change that writes something is taken, for whoever holds changes of their own to add them.</summary>
    public event Action? Committing;

    /// <summary>Since when, in real time, writes have failed without one getting through; none while they work.</summary>
    public double? FailingSince
    {
        get
        {
            lock (gate)
                return double.IsNaN(failingSince) ? null : failingSince;
        }
    }

    /// <summary>Whether the file's newest contents have yet to reach the disk after a failure.</summary>
    public bool IsUnwritten(string path)
    {
        lock (gate)
            return unwritten.ContainsKey(Path.GetFullPath(path));
    }

    /// <summary>
    /// The file's newest contents: what the open change or a refused one holds for it, or else what is on disk; none
    /// when it has none. So whoever reads it sees what the player did, whether or not the disk has taken it yet.
    /// </summary>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    public byte[]? Read(string path)
    {
        string full = Inside(path);
        return Held(full) ?? (File.Exists(full) ? File.ReadAllBytes(full) : null);
    }

    /// <summary>Whether the file has contents, held or on disk.</summary>
    public bool Exists(string path)
    {
        string full = Inside(path);
        return Held(full) is not null || File.Exists(full);
    }

    public void Write(string path, string text, bool waits) => Write(path, Encoding.UTF8.GetBytes(text), waits);

    /// <summary>Adds the file's new contents to the open change, or writes them at once outside one.</summary>
    /// <param name="waits">The change is on disk before the frame ends; otherwise it lands in the background.</param>
    public void Write(string path, byte[] contents, bool waits)
    {
        staged[Inside(path)] = contents;
        stagedWaits |= waits;
        if (openChanges == 0)
            Commit();
    }

    /// <summary>Opens a change; what is written until the last open one is closed lands together.</summary>
    public void Open() => openChanges++;

    /// <summary>Closes a change, and when it was the outermost, commits what it wrote.</summary>
    public void Close()
    {
        if (--openChanges == 0)
            Commit();
    }

    /// <summary>
    /// Lands what has been written so far now, and waits for it: for a note that must be on disk before something leaves
    /// the machine, such as a request that a server acts on.
    /// </summary>
    /// <returns>Whether everything written so far is on disk.</returns>
    public bool CommitNow()
    {
        Commit();
        Wait();
        lock (gate)
            return unwritten.Count == 0;
    }

    /// <summary>Waits for the changes under way to land or fail.</summary>
    public void Wait() => latest.Wait();

    /// <summary>Tries a failed change again when it is due, once the changes under way have landed.</summary>
    internal void RetryWhenDue(double now)
    {
        if (now < nextRetry || !latest.IsCompleted)
            return;
        nextRetry = now + RetryInterval;
        Retry();
    }

    /// <summary>Tries a failed change again, after the changes under way.</summary>
    internal void Retry()
    {
        lock (gate)
            if (unwritten.Count == 0)
                return;
        Schedule([], waits: false);
    }

    string Inside(string path)
    {
        string full = Path.GetFullPath(path);
        if (!full.StartsWith(dataDir + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} is not in the data folder.", nameof(path));
        return full;
    }

    /// <summary>What a change not yet on disk holds for the file, once the changes under way have landed or failed.</summary>
    byte[]? Held(string full)
    {
        if (staged.TryGetValue(full, out var open))
            return open;
        Wait();
        lock (gate)
            return unwritten.GetValueOrDefault(full);
    }

    void Commit()
    {
        // A frame that wrote nothing commits nothing: what only joins changes waits for its own time to be written.
        if (staged.Count == 0)
            return;
        // What joins the change is written into it, not committed by itself.
        openChanges++;
        Committing?.Invoke();
        openChanges--;
        var change = staged;
        bool waits = stagedWaits;
        (staged, stagedWaits) = (new(StringComparer.Ordinal), false);
        Schedule(change, waits);
    }

    void Schedule(Dictionary<string, byte[]> change, bool waits)
    {
        double at = run.Time.Real;
        var write = latest.ContinueWith(_ => Land(change, at), TaskScheduler.Default);
        run.FinishBeforeEnd(write);
        latest = write;
        if (waits)
            write.Wait();
    }

    /// <summary>Writes the change along with what earlier ones left unwritten; on the writing thread.</summary>
    bool Land(Dictionary<string, byte[]> change, double at)
    {
        Dictionary<string, byte[]> whole;
        bool throughJournal;
        lock (gate)
        {
            whole = new(unwritten, StringComparer.Ordinal);
            foreach (var (path, contents) in change)
                whole[path] = contents;
            throughJournal = whole.Count > 1 || journalLeft;
        }
        if (whole.Count == 0)
            return true;
        try
        {
            if (throughJournal)
            {
                Replace(journal, RedoJournal.Encode(dataDir, whole));
                lock (gate)
                    journalLeft = true;
            }
            foreach (var (path, contents) in whole)
                Replace(path, contents);
            if (throughJournal)
            {
                Fault(journal);
                AtomicFile.Remove(journal);
                lock (gate)
                    journalLeft = false;
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            lock (gate)
            {
                if (double.IsNaN(failingSince))
                {
                    failingSince = at;
                    Log.Error($"Could not save {Describe(whole.Keys)}: {exception.Message}");
                }
                unwritten = whole;
            }
            return false;
        }
        lock (gate)
        {
            if (!double.IsNaN(failingSince))
                Log.Info("Saving works again");
            failingSince = double.NaN;
            unwritten.Clear();
        }
        return true;
    }

    void Replace(string path, byte[] contents)
    {
        Fault(path);
        AtomicFile.Write(path, contents);
    }

    /// <summary>A disk that a test makes fail, as a full or dying one would.</summary>
    void Fault(string path)
    {
        if (run.Options.DiskFault?.Invoke(path) is { } failure)
            throw failure;
    }

    string Describe(IEnumerable<string> paths) =>
        string.Join(", ", paths.Select(path => Path.GetRelativePath(dataDir, path)));
}
