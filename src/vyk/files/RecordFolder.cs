namespace Vyk;

/// <summary>The files of a folder of stored records, oldest name first.</summary>
static class RecordFolder
{
    /// <summary>How the replacement of a file is named while it is being written.</summary>
    const string HalfMadeEnding = ".tmp";

    /// <summary>
    /// Call it where no write can be under way. A half-made file is then one that a crash cut short: what it holds is
    /// also in the file it was to replace, or was never stored, so it is deleted unsent.
    /// </summary>
    public static string[] Files(string folder)
    {
        var files = Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToList();
        foreach (string halfMade in files.FindAll(path => path.EndsWith(HalfMadeEnding, StringComparison.Ordinal)))
        {
            File.Delete(halfMade);
            files.Remove(halfMade);
        }
        return [.. files];
    }
}
