namespace Quillonmoor.Screens;

/// <summary>Subscribes the tutorials that the player has not done yet.</summary>
public sealed class TutorialController(TutorialItem[] tutorialItems) : Singleton<TutorialController>
{
    /// <summary>Called after every load of the state.</summary>
    public void Init()
    {
        if (DataController.Instance.IsDoneTutorial(Tutorials.BoardBasics))
            DataController.Instance.AddDoneTutorial(Tutorials.BoardBasicsFollowUp);
        foreach (var item in tutorialItems)
        {
            if (item.IsCompleted())
                item.UnRegister();
            else
                item.Register();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var item in tutorialItems)
            item.UnRegister();
    }
}
