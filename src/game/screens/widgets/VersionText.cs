namespace Quillonmoor.Screens;

/// <summary>Writes the game's version, and the player's tier after it, into the label on its node.</summary>
public sealed class VersionText : Behaviour
{
    protected override void OnStart() =>
        Node.Get<Label>()?.Text =
            $"Ver {Run.Device.AppVersion}.{PlayerClassifyController.Instance.GetPlayerClassifyLevel()}";
}
