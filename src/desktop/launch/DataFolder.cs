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

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
