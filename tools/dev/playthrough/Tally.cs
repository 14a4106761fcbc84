namespace Quillonmoor.Dev;

/// <summary>What the bot has done in a whole game.</summary>
public sealed class Tally
{
    public int Drops,
        Merges,
        Stored,
        Discarded;

    /// <summary>Energy that was still there when a sitting ended.</summary>
    public int EnergyLeft;

    /// <summary>By popup, how often a button other than the closing one was pressed.</summary>
    public SortedDictionary<string, int> Choices { get; } = [];

    public override string ToString() =>
        $"{Drops} drops, {Merges} merges, {Stored} items stored, {Discarded} discarded, {EnergyLeft} energy left unspent\n"
        + $"choices in popups: {string.Join(", ", Choices.Select(choice => $"{choice.Key} {choice.Value}"))}";
}
