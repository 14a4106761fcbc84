namespace Quillonmoor.Desktop;

/// <summary>The folder of the save, which only one game at a time may use.</summary>
public static class DataFolder
{
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillonmoor"
        );

    /// <summary>Takes the folder until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="LaunchException">The folder cannot be written to, or another game has it.</exception>
    public static IDisposable Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            // An old lock file can be writable in a folder that no longer is.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            throw new LaunchException($"Another game is already running on {path}. Close it, or use --data-dir.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The data folder {path} cannot be written to: {exception.Message}");
        }
    }

    /// <summary>Refuses a folder in the place of a file that the game keeps there.</summary>
    /// <exception cref="LaunchException">One is a folder.</exception>
    public static void CheckFiles(string path)
    {
        foreach (string name in Files)
            if (Directory.Exists(Path.Combine(path, name)))
                throw new LaunchException($"{Path.Combine(path, name)} is a folder, where the game keeps a file.");
    }

    /// <summary>
    /// Refuses a file of the folder, or of a folder below it, that is there but cannot be read: taken for missing, it
    /// would be replaced, and the claims kept in it made again.
    /// </summary>
    /// <exception cref="LaunchException">One cannot be read.</exception>
    public static void CheckReadable(string path)
    {
        if (!Directory.Exists(path))
            return;
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
        foreach (var file in new DirectoryInfo(path).EnumerateFiles("*", options))
        {
            bool unread =
                WrittenOnly.Contains(file.Name)
                || AtomicFile.IsTemporary(file.Name)
                || file.Name.Contains(DamagedFile.Marker, StringComparison.Ordinal);
            if (unread)
                continue;
            try
            {
                new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1).Dispose();
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                throw new LaunchException($"{file.FullName} cannot be read: {exception.Message}");
            }
        }
    }

    /// <summary>Checks, changing nothing, that the folder is one or can be made, and that it takes files.</summary>
    /// <exception cref="LaunchException">It is a file, or lies in one, or cannot be written to.</exception>
    public static void CheckWritable(string path, string what)
    {
        string existing = Path.GetFullPath(path);
        for (; !Directory.Exists(existing); existing = Path.GetDirectoryName(existing)!)
            if (File.Exists(existing))
                throw new LaunchException($"The {what} {path} cannot be made: {existing} is a file.");
        try
        {
            File.Create(Path.Combine(existing, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The {what} {path} cannot be written to: {exception.Message}");
        }
    }

    // The files of the data folder that the game reads or writes whole.
    static readonly string[] Files =
    [
        State.SaveFile.FileName,
        Settings.FileName,
        "prefs.json",
        "device-id",
        "credentials.dat",
        Online.AdsDataFile.Name,
        RedoJournal.FileName,
        "game.log",
        "lock",
    ];

    // The files that the game only ever adds to or holds, and never reads; kept-aside copies are not read either.
    static readonly HashSet<string> WrittenOnly = ["game.log", "game.log.old", "lock"];

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
