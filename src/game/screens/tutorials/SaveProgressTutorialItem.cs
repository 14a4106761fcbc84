namespace Quillonmoor.Screens;

/// <summary>Shows where to sign in, unless the player is signed in with Facebook or Google.</summary>
public sealed class SaveProgressTutorialItem(
    int id,
    NoxMessageType messageType,
    string[] payloadsPattern,
    Template template
) : TutorialItem(id, messageType, payloadsPattern, template)
{
    public override void Handle(Message message)
    {
        if (FacebookController.IsLoggedIn() || GoogleSignInController.IsLoggedIn())
            Waive();
        else
            base.Handle(message);
    }
}
