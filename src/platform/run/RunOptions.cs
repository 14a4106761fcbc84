namespace Quillonmoor.Platform;

/// <summary>What a host supplies to start a <see cref="Run"/>.</summary>
public sealed record RunOptions(string DataDir, IHost Host, IAudioDevice Audio)
{
    public static string BuiltInContent => Path.Combine(AppContext.BaseDirectory, "content");

    public PlatformKind Platform { get; init; }
    public string? ServicesDir { get; init; }
    public string ContentDir { get; init; } = BuiltInContent;

    /// <summary>The settings of the content and the data folder, if the host has read them already.</summary>
    public Settings? Settings { get; init; }

    /// <summary>An origin that replaces every backend host; none for the loopback backend.</summary>
    public Uri? Backend { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public Vector2 WindowSize { get; init; } = new(540, 960);

    /// <summary>Rasterise drawings off the main thread; each then appears a frame or two late.</summary>
    public bool RasteriseInBackground { get; init; }

    /// <summary>
    /// Asked with each path before the run writes or deletes it in the data folder; an exception returned is thrown
    /// there, as a full or failing disk would. For trying what a kill or a full disk leaves at any write.
    /// </summary>
    public Func<string, Exception?>? DiskFault { get; init; }
}
