namespace Quillonmoor.Platform;

/// <summary>The kind of system that a host runs the game on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    Ios,

    /// <summary>Has neither files nor background workers.</summary>
    Browser,
}
