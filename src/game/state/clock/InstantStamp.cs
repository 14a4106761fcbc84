namespace Quillonmoor.State;

/// <summary>Preferences that hold an instant of the game clock. They are floats, and so true to about a minute.</summary>
public static class InstantStamp
{
    public static double Get(string key, float whenAbsent = 0) => Run.Current.Prefs.GetFloat(key, whenAbsent);

    /// <summary>Rounds down: rounded up, the last moments of a day would count as the next day's.</summary>
    public static void Set(string key, double instant) =>
        Run.Current.Prefs.SetFloat(key, (float)instant is var near && near > instant ? MathF.BitDecrement(near) : near);

    /// <summary>Stores now.</summary>
    public static void Mark(string key) => Set(key, ToolHelper.ConvertToUnixTimeNow());

    /// <summary>Seconds since the stored instant. One in the future, left by a clock set back, is moved to now.</summary>
    public static double SecondsSince(string key)
    {
        double stored = Get(key);
        double stamp = stored;
        double since = Utils.SecondsSince(ref stamp, ToolHelper.ConvertToUnixTimeNow());
        if (stamp != stored)
            Set(key, stamp);
        return since;
    }

    /// <summary>Seconds left of a span that began at the stored instant; negative once it is over.</summary>
    public static double SecondsLeft(string key, double lifetime) => lifetime - SecondsSince(key);

    /// <summary>The day of the year on which the instant lies.</summary>
    public static int DayOf(string key, int whenAbsent) =>
        Get(key) is var instant and > 0 ? Utils.ConvertFromUnixTime(instant).DayOfYear : whenAbsent;

    /// <summary>Whether the instant lies on today's day of the year, in whatever year.</summary>
    public static bool IsToday(string key, bool whenAbsent = false) =>
        DayOf(key, whenAbsent ? DayStamp.Today : -1) == DayStamp.Today;
}
