namespace Vyk.Utilities;

/// <summary>The library's tuning values. A login reply may replace the three numbers for the rest of the run.</summary>
public static class Constants
{
    public const string EventFolder = "EventData";
    public const string LoginFolder = "LoginData";

    /// <summary>Events in one upload page.</summary>
    public static int LogBatchSize
    {
        get => Values.LogBatchSize;
        set => Values.LogBatchSize = value;
    }

    /// <summary>Seconds of the score throttle.</summary>
    public static int DelayTimeSendScore
    {
        get => Values.DelayTimeSendScore;
        set => Values.DelayTimeSendScore = value;
    }

    /// <summary>Seconds between play-time events; 0 sends none.</summary>
    public static int DelaySendTimePlay
    {
        get => Values.DelaySendTimePlay;
        set => Values.DelaySendTimePlay = value;
    }

    static Tunable Values => Run.Current.Local<Tunable>();

    sealed class Tunable
    {
        public int LogBatchSize = 10;
        public int DelayTimeSendScore = 20;
        public int DelaySendTimePlay;
    }
}
