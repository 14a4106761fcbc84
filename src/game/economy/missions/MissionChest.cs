/*
 * Draws one chest of the missions' bar and passes its clicks on. The constructor builds the parts
 * once, and Show then switches them from two flags; the caller works out both flags, and the chest
 * does not check a claim itself.
 */
namespace Quillonmoor.Economy;

/// <summary>A chest on the missions' bar: shut, shaking while it can be claimed, or open and ticked.</summary>
public sealed class MissionChest : Node
{
    const float Side = 140;

    readonly Image rewardIcon = Ui.Icon("chest", Side);
    readonly Node tickIcon = Ui.Icon("marker_task", 60).On(Align.TopRight, -14, 26).Named("Tick");
    readonly Node iconEffect = Ui.Group(0, 0, Effects.Rays(280), Effects.Glints(Side, Side));
    readonly Animator animator;

    public MissionChest(int index, Action onClick)
        : base("Chest" + index)
    {
        Size = new(Side);
        animator = Effects.GiftAnimator(rewardIcon, waiting: "Pulse");
        // The count of claimed missions that opens this chest: 2 for index 0, 6 for index 2.
        var needed = Ui.Label(
            $"{MissionSet.MissionsPerChest * (index + 1)}",
            Theme.Strong with
            {
                Size = 30,
                Colour = Theme.Cream,
            }
        );
        this.Holding(iconEffect, rewardIcon, tickIcon, Ui.Plate(Theme.DarkPill, 64, 42, needed).On(Align.Bottom, y: 4))
            .With(animator)
            .OnClick(onClick);
    }

    public void Show(bool isClaimable, bool isClaimed)
    {
        Get<Button>()!.Interactable = iconEffect.Active = isClaimable;
        rewardIcon.Sprite = Art.Ui(isClaimed ? "chest_open" : "chest");
        rewardIcon.Grey = tickIcon.Active = isClaimed;
        // This name must match the one given to GiftAnimator as waiting.
        animator.Play(isClaimable ? "Pulse" : "Idle");
    }
}
