/*
 * Settles an installation id when constructed, reading it from the file at the given path or
 * making one and writing it there, while the other properties report on the runtime and the
 * system.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>What the game knows of the machine and of itself.</summary>
public sealed class DeviceInfo
{
    internal DeviceInfo(string idPath)
    {
        // Only 32 hexadecimal digits without hyphens pass as an id, once space around them is
        // trimmed; the check answers null to other text, and an empty id leads to a new one below.
        Id =
            DamagedFile.ReadText(idPath, text => Guid.TryParseExact(text.Trim(), "N", out _) ? text.Trim() : null)
            ?? "";
        if (Id.Length > 0)
            return;
        Id = Guid.NewGuid().ToString("N");
        AtomicFile.TryWrite(idPath, Id);
    }

    /// <summary>A random id made once per data folder.</summary>
    public string Id { get; }
    public string AppVersion { get; } =
        typeof(DeviceInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
    public string Name => Environment.MachineName;
    public string Model => RuntimeInformation.RuntimeIdentifier;
    public string Type => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string OperatingSystemFamily =>
        System.OperatingSystem.IsLinux() ? "Linux"
        : System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "MacOSX"
        : "Other";
    public string Processor => RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount => Environment.ProcessorCount;
    /// <summary>
    /// Shifting by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
