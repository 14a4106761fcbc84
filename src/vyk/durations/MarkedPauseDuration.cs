namespace Vyk;

/// <summary>A stopwatch that counts a marked pause, one in which the player is still playing, by the wall clock.</summary>
public abstract class MarkedPauseDuration(string keyData, bool hasSave)
    : VykDuration<string>(keyData, VykDurationMode.SingleKey, hasSave)
{
    static readonly DateTime Zero = new(1970, 1, 1);

    bool isApplicationPaused;
    bool isMarkApplicationPause;
    DateTime timeStartPause = Zero;
    int totalPauseTime;

    public virtual DateTime GetCurrentTime() => Run.Current.WallNow;

    public void MarkPause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    public void MarkResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    public void StartPause()
    {
        timeStartPause = GetCurrentTime();
        isMarkApplicationPause = false;
    }

    /// <summary>Ends the marked pause, if one has begun, and keeps its length for the next reading.</summary>
    public void CaculaTimePause()
    {
        if (timeStartPause.Year <= Zero.Year)
            return;
        totalPauseTime += (int)(GetCurrentTime() - timeStartPause).TotalSeconds;
        timeStartPause = Zero;
    }

    public override void OnAppPause(bool paused)
    {
        isApplicationPaused = paused;
        base.OnAppPause(paused);
        if (paused && isMarkApplicationPause)
            StartPause();
        else if (!paused && !isMarkApplicationPause)
            CaculaTimePause();
    }

    /// <summary>The marked seconds that no reading has included yet.</summary>
    protected int TakePauseTime()
    {
        int seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }
}
