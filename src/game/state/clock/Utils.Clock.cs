namespace Quillonmoor.State;

// The game clock counts seconds from 2000-01-01 00:00 on the local wall clock.
public static partial class Utils
{
    static readonly DateTime Epoch = new(2000, 1, 1);

    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    /// <summary>
    /// Seconds since a stamp. A stamp in the future, left by a clock that was set back, is moved to now: its wait
    /// begins anew instead of lasting until the clock has caught up with it.
    /// </summary>
    public static double SecondsSince(ref double stamp, double now)
    {
        stamp = Math.Min(stamp, now);
        return now - stamp;
    }

    /// <summary>
    /// Seconds left of a wait of one period from a stamp, never more than the period nor less than none. It goes by
    /// <see cref="SecondsSince"/>, so a stamp in the future begins its wait anew here too.
    /// </summary>
    public static double SecondsLeft(ref double stamp, double now, double period) =>
        Math.Clamp(period - SecondsSince(ref stamp, now), 0, Math.Max(0, period));

    /// <summary>Not wrapped at 24.</summary>
    public static int GetHours(float seconds) => (int)(seconds / 3600);

    public static int GetMinutes(float seconds) => (int)(seconds / 60 % 60);

    public static int GetSeconds(float seconds) => (int)(seconds % 60);

    /// <summary>The countdown of offers and freebies: always with hours, which may exceed a day.</summary>
    public static string GetTextHours(float seconds) =>
        string.Format("{0:D2}:{1:D2}:{2:D2}", GetHours(seconds), GetMinutes(seconds), GetSeconds(seconds));
}
