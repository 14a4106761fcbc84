/*
 * Shows one look of a piece and previews it on a click. Spawn has the layout fill the node fields
 * and adds the thumbnail to the given parent; OnStart then sets the picture, badge and first
 * focus. A click moves no frame itself: Handle does so when a look change for the same piece
 * arrives.
 */
namespace Quillonmoor.Renovation;

/// <summary>One look's thumbnail in the chooser.</summary>
public sealed class SkinElement : Behaviour, IMessageHandle
{
    readonly int furnitureId;
    readonly int skin;

    internal Image skinIcon = null!;
    internal Node focusFrame = null!;
    internal StateMachine currencyStateMachine = null!;

    SkinElement(int furnitureId, int skin) => (this.furnitureId, this.skin) = (furnitureId, skin);

    public static SkinElement Spawn(int furnitureId, int skin, Node parent)
    {
        var element = new SkinElement(furnitureId, skin);
        parent.Add(DecorationSkinLayout.Thumbnail(element).Named($"Skin{skin}"));
        return element;
    }

    public void OnClick() => LookChange.Preview(furnitureId, skin);

    public void Handle(Message message)
    {
        if (LookChange.Of(message) is var change && change.FurnitureId == furnitureId)
            focusFrame.Active = change.Skin == skin;
    }

    protected override void OnStart()
    {
        var decoration = DecorationDataController.Instance;
        // The chooser makes its opening preview before it spawns the thumbnails, so the first
        // focus is read from the saved look.
        focusFrame.Active = decoration.GetDecorationState(furnitureId)!.Skin == skin;
        skinIcon.Sprite = Run.Assets.FindSprite(Furniture.LookAddress(furnitureId, skin));
        DecorationSkinLayout.Frame(skinIcon, Array.Find(MapLayout.BuiltIn.pieces, piece => piece.id == furnitureId)!);
        // The enum value is the variant's index: a locked look sold for gems gives 2, the gem
        // badge, and an owned one gives 1, an empty node.
        currencyStateMachine.ChangeState((int)DecorationSkinPanel.CurrencyOf(furnitureId, skin));
        this.Subscribe(NoxMessageType.OnChangeFurnitureSkin);
    }
}
