namespace Quillonmoor.Platform;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; internal set; }
}
