namespace Quillonmoor.Screens;

/// <summary>Writes the player's level into a label, once.</summary>
public sealed class LevelLabelText(Label levelText) : Behaviour
{
    protected override void OnStart() => levelText.Text = $"{LevelPanelController.GetCurrentLevel()}";
}
