namespace Quillonmoor.Economy;

/// <summary>What the carousel shares with its cells.</summary>
public sealed class Context
{
    public int SelectedIndex { get; set; } = -1;
    public Action<int>? OnCellClicked { get; set; }

    /// <summary>A pack is being taken from a cell, so the carousel stands still.</summary>
    public bool isPurchasing { get; set; }
}
