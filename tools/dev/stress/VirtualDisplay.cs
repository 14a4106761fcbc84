using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillonmoor.Dev;

/// <summary>An X server of its own, without a screen, and a real pointer on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;
    bool ended;

    public VirtualDisplay()
    {
        // It picks a free display, and prints the number once it takes connections.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command) => Encoding.UTF8.GetString(OutputOf("xdotool", command)).Trim();

    /// <summary>
    /// The id of a window with this title, if one is up. Unlike xdotool's search, it also finds windows that name no
    /// class, such as a message window.
    /// </summary>
    public string? WindowTitled(string title) =>
        Encoding
            .UTF8.GetString(OutputOf("xwininfo", "-root -tree"))
            .Split('\n')
            .Select(line => line.Trim().Split(' ', 2))
            .FirstOrDefault(parts =>
                parts is [_, var rest] && rest.StartsWith($"\"{title}\":", StringComparison.Ordinal)
            )
            ?[0];

    /// <summary>How many different colours a window shows now; one that nothing draws into has one or two.</summary>
    public int CountColours(string window) => MemoryMarshal.Cast<byte, int>(Grab(window)).ToArray().Distinct().Count();

    /// <summary>What a window shows now, row by row, four bytes a pixel: red, green, blue and alpha.</summary>
    public byte[] Grab(string window) =>
        OutputOf(
            "ffmpeg",
            $"-v error -nostdin -f x11grab -draw_mouse 0 -window_id {window} -i {Name} -frames:v 1 -f rawvideo -pix_fmt rgba -"
        );

    /// <summary>Ends the server; a second call does nothing.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    byte[] OutputOf(string program, string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}
