using Vyk.Utilities;

namespace Vyk;

/// <summary>A file that holds one page and nothing else, as long as it keeps its length.</summary>
sealed class StoredPage(string path, long length, Lock gate)
{
    /// <summary>Safe from any thread, also after the run has ended. A file that has grown holds other events too.</summary>
    public void Delete()
    {
        try
        {
            lock (gate)
                if (File.Exists(path) && new FileInfo(path).Length == length)
                    File.Delete(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Failed to delete file " + path + ": " + failure.Message);
        }
    }
}
