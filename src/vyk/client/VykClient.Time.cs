using Vyk.Utilities;

namespace Vyk;

// The one-second clock, the stopwatches that run on it, and the timers of the periodic events.
public abstract partial class VykClient
{
    float timeSendScore;
    float timePlay;

    /// <summary>The stopwatches that follow pause and quit: none until they have loaded their stored totals.</summary>
    VykDuration<string>[] stopwatches = [];

    public static int GetTotalTimePlay() => VykTotalTimePlay.GetTotalTimePlay();

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    /// <summary>Ends the session's measurement and reports it.</summary>
    public void OnPause() => VykAnalytics.SessionTimeLog(IsNewUser);

    public void OnResume() => VykSessionTime.Restart();

    /// <summary>Makes the next pause of the application, or the present one, count as time played.</summary>
    public void MarkPause()
    {
        VykTotalTimePlay.GetInstance().MarkPause();
        VykSessionTime.GetInstance().MarkPause();
    }

    public void MarkResume()
    {
        VykTotalTimePlay.GetInstance().MarkResume();
        VykSessionTime.GetInstance().MarkResume();
    }

    protected override void OnFixedStep()
    {
        timeSendScore += Clock.FixedStep;
        int period = Constants.DelaySendTimePlay;
        if (period <= 0)
            return;
        timePlay += Clock.FixedStep;
        if (timePlay < period)
            return;
        VykAnalytics.TimePlayRealTimeLog(timePlay);
        timePlay = 0;
    }

    void LoadStopwatches()
    {
        stopwatches =
        [
            VykTotalTimePlay.GetInstance(),
            VykTaskQuestDuration.GetInstance(),
            VykLevelDuration.GetInstance(),
            VykLevelMiniGameDuration.GetInstance(),
            VykSessionTime.GetInstance(),
            DurationWatcher.GetInstance(),
            SingleDurationWatcher.GetInstance(),
        ];
        foreach (var stopwatch in stopwatches)
            stopwatch.OnLoadGame();
    }

    async Task CountSeconds()
    {
        while (true)
        {
            await RealSeconds(1);
            TimeCount++;
        }
    }

    static void CountScene(Node scene) => VykAnalytics.CounterLog([new(scene.Name, 1)], "scene_active");
}
