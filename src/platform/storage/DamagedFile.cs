namespace Quillonmoor.Platform;

/// <summary>
/// What becomes of a file that fails to parse: before anything replaces it, it is kept beside under the name
/// "name.damaged-time" and logged, so that whoever mends it by hand still has it.
/// </summary>
public static class DamagedFile
{
    public const string Marker = ".damaged-";

    /// <returns>Whether the file is out of the way. Until it is, nothing may overwrite it.</returns>
    public static bool KeepAside(string path, string problem)
    {
        string name = $"{path}{Marker}{Now:yyyyMMdd-HHmmss}";
        string target = name;
        for (int copy = 2; ; copy++)
        {
            try
            {
                File.Move(path, target);
                Log.Warning(
                    $"{Path.GetFileName(path)} is damaged ({problem}), and is kept as {Path.GetFileName(target)}"
                );
                return true;
            }
            catch (FileNotFoundException)
            {
                // Another game on the same folder moved it first.
                return true;
            }
            catch (IOException) when (File.Exists(target) && File.Exists(path))
            {
                target = $"{name}-{copy}";
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                Log.Error($"Could not keep the damaged {Path.GetFileName(path)} aside: {exception.Message}");
                return false;
            }
        }
    }

    /// <summary>
    /// The parsed content of a file; none when it is missing or cannot be read, and none when it fails to parse,
    /// after it has been kept aside. The parser throws, or returns none, for content that it cannot use.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class => Read(path, () => File.Exists(path) ? File.ReadAllBytes(path) : null, parse);

    /// <summary>
    /// As <see cref="Read{T}(string, Func{byte[], T})"/>, for a file that the game writes through the disk: its newest
    /// contents, which the disk may still hold.
    /// </summary>
    public static T? Read<T>(Disk disk, string path, Func<byte[], T?> parse)
        where T : class => Read(path, () => disk.Read(path), parse);

    /// <summary>
    /// As <see cref="Read{T}(string, Func{byte[], T})"/>, for a file of UTF-8 text. Bytes that are not UTF-8 make it a
    /// damaged file: nothing the game writes holds them.
    /// </summary>
    public static T? ReadText<T>(string path, Func<string, T?> parse)
        where T : class => Read(path, bytes => parse(StrictUtf8.Decode(bytes)));

    /// <summary>As <see cref="ReadText{T}(string, Func{string, T})"/>, for a file that the game writes through the disk.</summary>
    public static T? ReadText<T>(Disk disk, string path, Func<string, T?> parse)
        where T : class => Read(disk, path, bytes => parse(StrictUtf8.Decode(bytes)));

    static T? Read<T>(string path, Func<byte[]?> load, Func<byte[], T?> parse)
        where T : class
    {
        byte[]? bytes;
        try
        {
            bytes = load();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not read {Path.GetFileName(path)}: {exception.Message}");
            return null;
        }
        if (bytes is null)
            return null;
        string problem;
        try
        {
            if (parse(bytes) is { } parsed)
                return parsed;
            problem = "it holds nothing usable";
        }
        catch (Exception exception) when (!AtomicFile.IsFileFailure(exception) && exception is not OutOfMemoryException)
        {
            problem = exception.Message;
        }
        KeepAside(path, problem);
        return null;
    }

    // A run's own clock where there is one: the backend's threads may have none.
    static DateTime Now => Run.CurrentOrNull?.WallNow ?? TimeProvider.System.GetLocalNow().DateTime;
}
