using System.Diagnostics;

namespace Quillonmoor.Dev;

/// <summary>
/// A copy of a data folder on a disk of its own, half a mebibyte of memory, which a filler can fill up to a few KiB.
/// Mounting it takes root.
/// </summary>
sealed class SmallDisk : IDisposable
{
    const string Size = "512k";
    const int Page = 4096;

    readonly string mount = Path.Combine(Path.GetTempPath(), $"quillonmoor-disk-{Guid.NewGuid():N}");
    bool mounted;

    public SmallDisk(string dataDir)
    {
        Directory.CreateDirectory(mount);
        Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", mount);
        mounted = true;
        RewardKill.Copy(dataDir, DataDir);
    }

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string DataDir => Path.Combine(mount, "data");

    string Filler => Path.Combine(mount, "filler");

    long Free => new DriveInfo(mount).AvailableFreeSpace;

    /// <summary>Leaves the most that the disk's pages allow of at most so many KiB free: 2 leave none.</summary>
    /// <returns>The bytes then free.</returns>
    public long Fill(int kib)
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var page = new byte[Page];
        try
        {
            while (Free > kib * 1024L)
                filler.Write(page);
        }
        catch (IOException) when (Free == 0) { }
        return Free;
    }

    public void MakeRoom() => File.Delete(Filler);

    /// <summary>Puts what the disk holds in place of a folder.</summary>
    public void CopyTo(string dataDir)
    {
        Directory.Delete(dataDir, recursive: true);
        RewardKill.Copy(DataDir, dataDir);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", mount);
        mounted = false;
        if (Directory.Exists(mount))
            Directory.Delete(mount, recursive: true);
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string errors = run.StandardError.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {errors}");
    }
}
