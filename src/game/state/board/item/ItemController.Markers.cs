using SkiaSharp;

namespace Quillonmoor.State;

// Markers and animations.
public sealed partial class ItemController
{
    static readonly SKColor RechargingTint = new(217, 217, 217);

    /// <param name="fraction">How much of the wait is over, from 0 to 1.</param>
    public void ShowClock(float fraction) =>
        (Clock.Active, ClockMask.Fill, Icon.Colour) = (true, fraction, RechargingTint);

    public void HideClock() => (Clock.Active, Icon.Colour) = (false, Theme.White);

    public void SetEnableCanOpenChest(bool canOpen) =>
        CanOpenChest.Active = canOpen && !IsCarton && itemData.UnlockStart == ChestStates.Closed;

    public void ShowMergeGlow(bool shown) => effCanMerge.Active = shown;

    public void PlayItemAnimation(string state) => animator.Play(state);

    public void PlayIdleAnimation() => PlayItemAnimation(ItemAnimations.Idle);

    /// <summary>Shrinks away in a puff, taking no more taps or drags. The caller then removes the item.</summary>
    public void BeginVanishing()
    {
        canTap = false;
        PlayItemAnimation(ItemAnimations.Delete);
        BoardEffects.Show(BoardEffects.Vanish, Node);
    }

    public void DOSpawnAnimation() => PlayItemAnimation(ItemAnimations.MergeDone);

    public void DOCanMergeAnimation() => PlayItemAnimation(ItemAnimations.MergeOn);

    public void DOCanDropItemAnimation()
    {
        effCanDrop.Active = CostsEnergy;
        tapHint.Active = true;
    }

    public void DOCanDropSubTypeItemAnimation()
    {
        effCanDropSub.Active = true;
        DOCanMergeAnimation();
    }

    /// <summary>Stops the pulse, unless the item has a reason of its own to stir.</summary>
    public void KillCanMergeAnimation()
    {
        if (HasCharge || HasWaitingDrops || IsBubble)
            return;
        PlayIdleAnimation();
        tapHint.Active = false;
    }

    /// <summary>The green tile belongs to the cell, so it does not travel with the item.</summary>
    void ShowOrderedTile() => orderedTile.Active = goTaskComplete.Active && !isAirborne;
}
