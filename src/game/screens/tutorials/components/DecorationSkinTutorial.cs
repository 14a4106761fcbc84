namespace Quillonmoor.Screens;

/// <summary>Previews one look of a piece.</summary>
public sealed class DecorationSkinTutorial(int furnitureId, int skin) : Behaviour
{
    public void OnClickSkin() => LookChange.Preview(furnitureId, skin);
}
