/*
 * Collects the scene's pieces once, as the step starts; a press before that, or for an id not
 * among them, does nothing.
 */
namespace Quillonmoor.Screens;

/// <summary>Presses a piece's renovate bubble.</summary>
public sealed class RenovateBtnTutorial(int furnitureId) : Behaviour
{
    List<DecorationItem> decorationItems = [];

    public void OnClickRenovate() => decorationItems.Find(piece => piece.id == furnitureId)?.OnClickRenovateBtn();

    protected override void OnStart() => decorationItems = [.. Run.Scenes.ActiveRoot.GetAll<DecorationItem>()];
}
