namespace Quillonmoor.State;

/// <summary>Preferences that hold the local day of the year on which something last happened. No year is kept.</summary>
public static class DayStamp
{
    public const int SecondsPerDay = 86400;

    public static int Today => Run.Current.WallNow.DayOfYear;

    /// <summary>The start of today, on the game clock.</summary>
    public static double Midnight => Utils.ConvertToUnixTime(Run.Current.WallNow.Date);

    public static double NextMidnight => Midnight + SecondsPerDay;

    /// <summary>Today, from midnight to midnight.</summary>
    public static Lifespan ThisDay => new(Midnight, SecondsPerDay);

    /// <summary>Until the next midnight.</summary>
    public static double SecondsLeft => NextMidnight - ToolHelper.ConvertToUnixTimeNow();

    public static bool IsToday(string key) => Run.Current.Prefs.GetInt(key, -1) == Today;

    public static void Mark(string key) => Run.Current.Prefs.SetInt(key, Today);

    /// <summary>Marks today, and tells whether that was news: true once a day, for a daily reset.</summary>
    public static bool Renew(string key)
    {
        bool isNewDay = !IsToday(key);
        Mark(key);
        return isNewDay;
    }
}
