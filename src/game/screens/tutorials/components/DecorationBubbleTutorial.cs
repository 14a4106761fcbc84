namespace Quillonmoor.Screens;

/// <summary>Opens a piece's renovation popup, and pays there.</summary>
public sealed class DecorationBubbleTutorial : Behaviour
{
    public void OnClickDecorationBubble(int furnitureId) => DecorationItem.Find(furnitureId)?.OnClickTaskBtn();

    public void OnClickCompleteDecorationTask() => Run.Scenes.Find<DecorationDetailPanel>()?.OnClickComplete();
}
