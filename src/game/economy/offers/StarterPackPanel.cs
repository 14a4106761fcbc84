namespace Quillonmoor.Economy;

/// <summary>The starter pack's popup, whose contents leap in, sway and leave.</summary>
public sealed class StarterPackPanel : Behaviour
{
    const float CloseSeconds = 1;

    internal SkeletonUiAnimationController skeleton = null!;

    public void OnClickClose()
    {
        if (this.Popup.Close(CloseSeconds))
            skeleton.PlayAnimation("end", loop: false);
    }

    protected override void OnCreate()
    {
        skeleton.PlayAnimation("start", loop: false);
        skeleton.AddAnimation("idle", loop: true);
    }
}
