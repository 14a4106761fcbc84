namespace Quillonmoor.Screens;

/// <summary>Starts a tutorial, once in a run, on a bus message whose payload begins with the given texts.</summary>
public class TutorialItem(int id, NoxMessageType messageType, string[] payloadsPattern, Template template)
    : IMessageHandle
{
    public bool IsCompleted() => DataController.Instance.IsDoneTutorial(id);

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Current?.RemoveSubcriber(messageType, this);

    public virtual void Handle(Message message)
    {
        if (!message.data.Take(payloadsPattern.Length).SequenceEqual(payloadsPattern))
            return;
        Log.Guard(() => template.Spawn());
        if (id is Tutorials.BoardBasics or Tutorials.Bubble && FirebaseServiceController.Instance.IsTestDevice())
            FirebaseServiceController.Analytics.LogEvent(
                id == Tutorials.BoardBasics ? "tutorial_begin" : "tutorial_complete"
            );
        UnRegister();
    }

    /// <summary>Counts the tutorial as done without showing it.</summary>
    protected void Waive()
    {
        DataController.Instance.AddDoneTutorial(id);
        UnRegister();
    }
}
