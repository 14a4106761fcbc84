namespace Quillonmoor.Economy;

/// <summary>What the lucky wheel pays, sector by sector.</summary>
public sealed class WheelPrizes
{
    public const int Sectors = 8;

    public Pack[] rewards = [];

    /// <summary>The address of each sector's drawing, as in "ui/coins_2".</summary>
    public string[] art = [];

    /// <summary>Each sector's chance. They add up to 100.</summary>
    public float[] rewardsPercent = [];

    /// <summary>By the day of the streak; the last holds for every later day.</summary>
    public float[] rewardsMultiply = [1, 1.1f, 1.2f, 1.3f, 1.5f];

    /// <summary>The sector for a roll from 0 to 99.</summary>
    public int SectorOf(int roll)
    {
        float sum = 0;
        for (int sector = 0; sector < rewardsPercent.Length; sector++)
            if (roll < (sum += rewardsPercent[sector]))
                return sector;
        return rewardsPercent.Length - 1;
    }

    /// <summary>Raises every amount for a day of the streak, counted from 0, dropping fractions.</summary>
    public void Multiply(int streakIndex)
    {
        foreach (var entry in rewards.SelectMany(pack => pack.Items))
            entry.SetValue((int)(entry.GetValueToFloat() * rewardsMultiply[streakIndex]));
    }
}
