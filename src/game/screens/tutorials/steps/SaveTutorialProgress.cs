/*
 * Records a tutorial as done when its node starts, and offers begin and end calls that switch the
 * shared showing flag and log the event.
 */
namespace Quillonmoor.Screens;

/// <summary>From the step that carries this on, the tutorial does not come back.</summary>
public sealed class SaveTutorialProgress(int tutorialId) : Behaviour
{
    public void LogBeginTutorial()
    {
        GamePlayState.isShowingTutorial = true;
        APIController.TrackTaskStart($"{tutorialId}");
        FirebaseServiceController.Instance.LogEvent("tutorial_start_" + tutorialId);
    }

    public void LogEndTutorial()
    {
        GamePlayState.isShowingTutorial = false;
        APIController.TrackTaskEnd($"{tutorialId}");
        FirebaseServiceController.Instance.LogEvent("tutorial_end_" + tutorialId);
    }

    /// <summary>
    /// Waits for the node to become active, which lets Gift keep it hidden until the click.
    /// </summary>
    protected override void OnStart() => DataController.Instance.AddDoneTutorial(tutorialId);
}
