/*
 * Presses the queue's icon if one is there, and passes the step either way.
 */
namespace Quillonmoor.Screens;

/// <summary>Presses the queue's icon.</summary>
public sealed class QueueItemTutorial : Behaviour
{
    public void OnClickQueueItem()
    {
        GamePlayController.Instance.goInQueue?.OnClick();
        Node.Get<GreetingTutorialState>()!.OnClickChangeState();
    }
}
