using System.CommandLine;
using System.Globalization;

namespace Quillonmoor.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDir)
{
    const int LargestSide = 8192;
    const string DataDirOption = "--data-dir",
        SizeOption = "--size",
        ServicesDirOption = "--services-dir",
        BackendOption = "--backend";

    /// <summary>Each option, in the order of the help, with the name of its value and what it means.</summary>
    static readonly (string Name, string Value, string Meaning)[] Descriptions =
    [
        (DataDirOption, "DIR", "Where the save, the preferences and the log are kept."),
        (SizeOption, "WxH", "The window's size; by default 9:16 and as tall as fits the screen."),
        (ServicesDirOption, "DIR", "Where the stand-in services keep their files."),
        (BackendOption, "URL", "A server to use in place of the built-in local one."),
    ];

    public string? ServicesDir { get; init; }
    public SKSizeI? Size { get; init; }
    public Uri? Backend { get; init; }

    /// <returns>None when the arguments only asked for the help or the version, which is then printed.</returns>
    /// <exception cref="LaunchException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        // The usual starts need not wait for the parser to load: it is there for the help and for mistakes.
        return args.Length == 0 ? new(DataFolder.DefaultPath) : ParsePlainly(args) ?? ParseArguments(args);
    }

    /// <returns>None unless the arguments are known options, each given once and followed by its value.</returns>
    static LaunchOptions? ParsePlainly(string[] args)
    {
        if (args.Length % 2 != 0)
            return null;
        var given = new Dictionary<string, string>();
        for (int i = 0; i < args.Length; i += 2)
        {
            string name = args[i],
                value = args[i + 1];
            if (
                !Array.Exists(Descriptions, option => option.Name == name)
                || value.StartsWith('-')
                || value.StartsWith('@')
                || !given.TryAdd(name, value)
            )
                return null;
        }
        return From(given.GetValueOrDefault);
    }

    static LaunchOptions? ParseArguments(string[] args)
    {
        var command = new RootCommand("A merge-and-renovate puzzle game.");
        var options = new Dictionary<string, Option<string>>();
        foreach (var (name, value, meaning) in Descriptions)
            command.Options.Add(options[name] = new(name) { HelpName = value, Description = meaning });
        LaunchOptions? parsed = null;
        command.SetAction(given => parsed = From(name => given.GetValue(options[name])));
        var result = command.Parse(args);
        if (result.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        result.Invoke(new() { EnableDefaultExceptionHandler = false });
        return parsed;
    }

    static LaunchOptions From(Func<string, string?> given) =>
        new(Folder(DataDirOption, given(DataDirOption)) ?? DataFolder.DefaultPath)
        {
            ServicesDir = Folder(ServicesDirOption, given(ServicesDirOption)),
            Size = given(SizeOption) is { } sides ? ParseSize(sides) : null,
            Backend = given(BackendOption) is { } address ? ParseBackend(address) : null,
        };

    /// <summary>
    /// The folder as one full path without a separator at its end, however it was spelled, so that a file's path
    /// begins with it: "/games/q/", "q", "./q" and "x/../q" are all the same folder.
    /// </summary>
    static string? Folder(string option, string? path) =>
        path is null ? null
        : string.IsNullOrWhiteSpace(path) ? throw new LaunchException($"{option} needs a folder.")
        : Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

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
