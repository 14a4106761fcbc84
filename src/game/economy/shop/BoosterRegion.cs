namespace Quillonmoor.Economy;

/// <summary>The boosters' shelf, with the time until their prices drop again.</summary>
public sealed class BoosterRegion(Label countDownLabel) : Behaviour
{
    protected override void OnCreate()
    {
        Node.Active = DataController.Instance.IsDoneTutorial(Tutorials.Boosters);
        CountToMidnight();
    }

    void CountToMidnight() => Countdown.Until(countDownLabel, DayStamp.ThisDay, StartNewDay);

    void StartNewDay()
    {
        foreach (var booster in Node.GetAll<BoosterElement>())
            booster.Refresh();
        CountToMidnight();
    }
}
