namespace Vyk;

/// <summary>The length of the present session, from start or resume.</summary>
public sealed class VykSessionTime() : MarkedPauseDuration("VykSessionTime", hasSave: false)
{
    const string Key = "session_time";
    const string FirstSessionKey = "is_first_session_time";

    public static VykSessionTime GetInstance() => Run.Current.Local<VykSessionTime>();

    public static void Start() => GetInstance().Start(Key);

    public static void Restart()
    {
        GetInstance().RemoveKey(Key);
        Start();
    }

    /// <summary>Reads the session and ends it: it reads 0 until it is started again.</summary>
    public static int GetDuration()
    {
        var session = GetInstance();
        int seconds = session.GetDuration(Key) + session.TakePauseTime();
        session.RemoveKey(Key);
        return seconds;
    }

    /// <summary>True the first time it is asked on this installation.</summary>
    public static bool IsFirstSessionTime()
    {
        var prefs = Run.Current.Prefs;
        if (prefs.Has(FirstSessionKey))
            return false;
        prefs.SetInt(FirstSessionKey, 0);
        return true;
    }

    public override void OnLoadGame() => Restart();
}
