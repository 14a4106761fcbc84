namespace Quillonmoor.Screens;

/// <summary>A button that opens the gift-code popup.</summary>
public sealed class GiftCodeBtn : Behaviour
{
    public void OnClick() => Run.Scenes.ActiveRoot.Add(GiftCodeLayout.Build(new()));
}
