namespace Quillonmoor.State;

/// <summary>
/// Starts the day of every daily feature: at start-up, once the save is loaded, and again whenever the local day
/// changes while the game runs or lies minimised, so that a run across midnight resets them as the next day's first
/// start would. Each feature keeps the day it last reset, so that starting a day twice changes nothing. The
/// interstitials' daily counters are not among them: they start afresh only when the data is loaded.
/// </summary>
public sealed class DailyReset : Singleton<DailyReset>
{
    const int NotStarted = -1;

    int startedDay = NotStarted;

    public void StartDay()
    {
        startedDay = DayStamp.Today;
        QuestController.Instance.StartDay();
        RelaxCornerIcon.StartDay();
        BuyEnergyController.StartDay();
    }

    protected override void OnFrame() => StartDayIfNew();

    /// <summary>A minimised window gets no frames, so the day is looked at as soon as it comes back.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            StartDayIfNew();
    }

    void StartDayIfNew()
    {
        if (startedDay == NotStarted || startedDay == DayStamp.Today || !DataController.Instance.IsLoaded)
            return;
        Log.Info("A new day has begun");
        StartDay();
        MessageManager.Send(NoxMessageType.OnDataChange);
    }
}
