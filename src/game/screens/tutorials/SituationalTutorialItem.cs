namespace Quillonmoor.Screens;

/// <summary>
/// Starts a tutorial on a message that finds its subject at hand. It listens until the tutorial is done, so one that
/// lost its moment comes back at the next, and what it unlocks never stays shut.
/// </summary>
public sealed class SituationalTutorialItem(Tutorial tutorial, NoxMessageType messageType, params string[] pattern)
    : TutorialItem(tutorial.Id, messageType, pattern, tutorial.Template)
{
    public override void Handle(Message message)
    {
        if (IsCompleted())
        {
            UnRegister();
        }
        else if (tutorial.IsDue && !tutorial.IsUnderWay)
        {
            base.Handle(message);
            Register();
        }
    }
}
