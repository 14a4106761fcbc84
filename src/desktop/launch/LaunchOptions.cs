using System.CommandLine;
using System.Globalization;

namespace Quillonmoor.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDir)
{
    const int LargestSide = 8192;

    public string? ServicesDir { get; init; }
    public SKSizeI? Size { get; init; }
    public Uri? Backend { get; init; }

    /// <returns>None when the arguments only asked for the help or the version, which is then printed.</returns>
    /// <exception cref="LaunchException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        // The usual start need not wait for the parser to load.
        return args.Length == 0 ? new(DataFolder.DefaultPath) : ParseArguments(args);
    }

    static LaunchOptions? ParseArguments(string[] args)
    {
        var dataDir = Option("--data-dir", "DIR", "Where the save, the preferences and the log are kept.");
        var size = Option("--size", "WxH", "The window's size; by default 9:16 and as tall as fits the screen.");
        var servicesDir = Option("--services-dir", "DIR", "Where the stand-in services keep their files.");
        var backend = Option("--backend", "URL", "A server to use in place of the built-in local one.");
        var command = new RootCommand("A merge-and-renovate puzzle game.") { dataDir, size, servicesDir, backend };
        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            options = new(Folder(dataDir.Name, given.GetValue(dataDir)) ?? DataFolder.DefaultPath)
            {
                ServicesDir = Folder(servicesDir.Name, given.GetValue(servicesDir)),
                Size = given.GetValue(size) is { } sides ? ParseSize(sides) : null,
                Backend = given.GetValue(backend) is { } address ? ParseBackend(address) : null,
            };
        });
        var result = command.Parse(args);
        if (result.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        result.Invoke(new() { EnableDefaultExceptionHandler = false });
        return options;
    }

    static Option<string> Option(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    static string? Folder(string option, string? path) =>
        path is null ? null
        : string.IsNullOrWhiteSpace(path) ? throw new LaunchException($"{option} needs a folder.")
        : Path.GetFullPath(path);

    static SKSizeI ParseSize(string text)
    {
        var least = GameWindow.MinimumSize;
        return
            text.Split('x') is [var x, var y]
            && IsSide(x, least.Width, out int width)
            && IsSide(y, least.Height, out int height)
            ? new(width, height)
            : throw new LaunchException(
                $"--size must be like 540x960, from {least.Width}x{least.Height} to {LargestSide}x{LargestSide}."
            );

        static bool IsSide(string text, int least, out int side) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side >= least
            && side <= LargestSide;
    }

    static Uri ParseBackend(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && BackendHosts.IsSecure(uri)
            ? uri
            : throw new LaunchException("--backend must be an https address, or an http one on this machine.");
}
