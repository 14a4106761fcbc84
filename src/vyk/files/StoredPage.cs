using Vyk.Utilities;

namespace Vyk;

/// <summary>A file that holds one page and nothing else, as long as it keeps its length.</summary>
/// While its page's first sending is on the wire, the reader leaves the file alone.
sealed class StoredPage(string path, long length, EventFolder folder, Lock gate)
{
    /// <summary>
    /// The first sending has ended: delivered, the file goes, and otherwise it is sent again like any other. Safe from
    /// any thread, also after the run has ended. A file that has grown holds other events too.
    /// </summary>
    public void Landed(bool delivered)
    {
        try
        {
            lock (gate)
            {
                folder.Landed(path);
                if (delivered && File.Exists(path) && new FileInfo(path).Length == length)
                    File.Delete(path);
            }
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogUtil.LogError("Failed to delete file " + path + ": " + failure.Message);
        }
    }
}
