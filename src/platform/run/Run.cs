using System.Collections.Concurrent;

namespace Quillonmoor.Platform;

/// <summary>
/// One launch of the game, from start to quit. Everything that lasts "for the run" hangs here and nothing is
/// process-wide, so a test can quit and relaunch, and several runs can live side by side.
/// </summary>
public sealed partial class Run : IDisposable
{
    static readonly AsyncLocal<Run?> current = new();

    readonly ConcurrentDictionary<Type, object> locals = [];

    /// <exception cref="InvalidDataException">A settings file is malformed.</exception>
    public Run(RunOptions options)
    {
        Options = options;
        Settings = options.Settings ?? Settings.Load(options.ContentDir, options.DataDir);
        Directory.CreateDirectory(DataDir);
        MakeCurrent();
        Logger = new Logger(Path.Combine(DataDir, "game.log"), options.WallClock);
        Random = new GameRandom(options.Seed);
        // Before anything reads the files that a change cut short by a kill was replacing.
        RedoJournal.Recover(DataDir, options.DiskFault);
        Disk = new Disk(this);
        AtomicFile.RemoveLeftovers(DataDir);
        if (Options.ServicesDir is { } services && Directory.Exists(services))
            AtomicFile.RemoveLeftovers(services);
        Prefs = new Prefs(this, Path.Combine(DataDir, "prefs.json"));
        Device = new DeviceInfo(Path.Combine(DataDir, "device-id"));
        Assets = new Assets(options.ContentDir, options.RasteriseInBackground);
        Strings = new Strings(Path.Combine(options.ContentDir, "strings"));
        Screen = new Screen(options.WindowSize);
        drawList = new DrawList(Screen);
        Camera = new Camera(Screen);
        Root = Node.CreateRoot(Screen.CanvasSize);
        Persistent = Root.Add(new Node("Persistent") { Stretch = Stretch.Both });
        Scenes = new Scenes(this);
        Input = new Input(this);
        Log.Info($"Version {Device.AppVersion} on device {Device.Id}");
    }

    public static Run Current => current.Value ?? throw new InvalidOperationException("No run is current.");

    internal static Run? CurrentOrNull => current.Value;

    public RunOptions Options { get; }
    public string DataDir => Options.DataDir;
    public string ServicesDir => Options.ServicesDir ?? Path.Combine(DataDir, "services");
    public IHost Host => Options.Host;
    public IAudioDevice Audio => Options.Audio;
    public Settings Settings { get; }
    public Logger Logger { get; }

    /// <summary>Where the files of the data folder are written; see <see cref="Platform.Disk"/>.</summary>
    public Disk Disk { get; }
    public Prefs Prefs { get; }
    public DeviceInfo Device { get; }
    public Assets Assets { get; }
    public Strings Strings { get; }
    public GameRandom Random { get; }
    public Screen Screen { get; }
    public Camera Camera { get; }
    public Scenes Scenes { get; }
    public Input Input { get; }
    public Clock Time { get; } = new();

    /// <summary>The outside services, registered by whoever wires the run.</summary>
    public Services Services { get; } = new();

    public Node Root { get; }

    /// <summary>Parent of the objects that outlive every scene.</summary>
    public Node Persistent { get; }

    /// <summary>The local wall clock.</summary>
    public DateTime WallNow => Options.WallClock.GetLocalNow().DateTime;
    public DateTime UtcNow => Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of class-wide state.</summary>
    public T Local<T>()
        where T : class, new()
    {
        // Every singleton is found through here, many times a frame, so only the first use takes the lock.
        if (locals.TryGetValue(typeof(T), out var value))
            return (T)value;
        lock (locals)
        {
            if (!locals.TryGetValue(typeof(T), out value))
                locals[typeof(T)] = value = new T();
            return (T)value;
        }
    }

    /// <summary>Makes the calling thread this run's main thread.</summary>
    public void MakeCurrent()
    {
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Opens a web, mail or store link in the system. Any other kind is refused.</summary>
    public bool OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == "market")
            Uri.TryCreate(Settings.GetString("storeUrl") + uri.Query, UriKind.Absolute, out uri);
        if (uri?.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open the link \"{address}\"");
            return false;
        }
        Host.OpenLink(uri);
        return true;
    }
}
