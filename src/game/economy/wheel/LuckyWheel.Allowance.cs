namespace Quillonmoor.Economy;

// What the player may spin today, and their streak of days.
public sealed partial class LuckyWheel
{
    public const string LUCKY_SPIN_TIMESTAMP = "lucky_spin_timestamp";
    public const string LUCKY_SPIN_COUNT = "lucky_spin_count";
    public const string LUCKY_SPIN_OPEN_TIMESTAMP = "lucky_spin_open_timestamp";
    public const string LUCKY_SPIN_STREAK_COUNT = "lucky_spin_streak_count";

    /// <summary>Gem spins in a day.</summary>
    public const int LUCKY_LIMIT = 5;
    public const int GemPrice = 10;
    public const string adsName = "free_spin";

    const int DaysPerYear = 365;

    public static bool CanSpinFree() => Prefs.GetFloat(LUCKY_SPIN_TIMESTAMP) != DayStamp.Today;

    public static bool CanSpinUsingAds() => RewardedAdvert.IsOffered(adsName);

    /// <summary>Today's gem spins. An earlier day's count is cleared on the way.</summary>
    public static int GetGoldenSpinCount()
    {
        if (CanSpinFree())
            Prefs.SetInt(LUCKY_SPIN_COUNT, 0);
        return Prefs.GetInt(LUCKY_SPIN_COUNT);
    }

    /// <summary>Counts today towards the streak.</summary>
    /// <returns>The days in a row on which the wheel has been opened, from 1.</returns>
    static int ExtendStreak()
    {
        int lastOpened = Prefs.GetInt(LUCKY_SPIN_OPEN_TIMESTAMP);
        int gap = Math.Abs((DayStamp.Today - lastOpened + DaysPerYear) % DaysPerYear);
        int streak = Math.Max(1, Prefs.GetInt(LUCKY_SPIN_STREAK_COUNT, 1));
        // Never opened reads as day 0, which would pass for the eve of New Year's Day.
        if (gap > 1 || lastOpened == 0)
            streak = 1;
        else if (lastOpened != DayStamp.Today)
            streak++;
        Prefs.SetInt(LUCKY_SPIN_STREAK_COUNT, streak);
        DayStamp.Mark(LUCKY_SPIN_OPEN_TIMESTAMP);
        return streak;
    }
}
