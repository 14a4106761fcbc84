namespace Quillonmoor.Screens;

/// <summary>Goes from the home screen straight to a piece's looks, and from there home again.</summary>
public sealed class SelectDecorationItemPanelTutorial(int furnitureId = Furniture.First) : Behaviour
{
    public void OnClickSelectDecorationItem()
    {
        Run.Scenes.Find<MainMenuState>()?.OnClickDecorationBtn();
        DecorationSkinPanel.Open(furnitureId, shouldBackDecoration: false, priority: 0);
    }
}
