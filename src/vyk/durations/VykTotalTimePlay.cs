/*
 * Counts play time under one saved key, including marked pauses.
 */
namespace Vyk;

/// <summary>The seconds played over the life of the installation.</summary>
public sealed class VykTotalTimePlay() : MarkedPauseDuration("VykTotalTimePlay", hasSave: true)
{
    const string Key = "time_play_no_pause";

    public static VykTotalTimePlay GetInstance() => Run.Current.Local<VykTotalTimePlay>();

    public static int GetTotalTimePlay() => GetInstance().GetCurrentTotalTimePlay();

    public int GetCurrentTotalTimePlay() => GetDuration(Key);

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        // Start resets to zero, so it must not run when a saved total was loaded.
        if (!Exist(Key))
            Start(Key);
    }

    public override int GetDuration(string key)
    {
        int seconds = base.GetDuration(key);
        // TakePauseTime empties its counter, so the seconds must be stored: 100 plus 20 leaves a
        // total of 120.
        if (key == Key)
            Set(key, seconds += TakePauseTime());
        return seconds;
    }
}
