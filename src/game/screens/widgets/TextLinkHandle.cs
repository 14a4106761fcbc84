namespace Quillonmoor.Screens;

/// <summary>Opens the link that is clicked in the label on its node.</summary>
public sealed class TextLinkHandle : Behaviour, IClickHandler
{
    public void OnPointerClick(PointerEvent e)
    {
        if (Node.Get<Label>()!.LinkAt(e.Position) is { } address)
            Run.OpenLink(address);
    }

    protected override void OnCreate() => Node.Hittable = true;
}
