namespace Quillonmoor.Economy;

/// <summary>The popup of the three weekday packs. Each line takes its own pack.</summary>
public sealed class WeeklyPackCollectionPanel : Behaviour
{
    const float CloseSeconds = 0.25f;

    internal Label coundownText = null!;

    public void OnClickClose() => this.Popup.Close(CloseSeconds);

    protected override void OnCreate() =>
        Countdown.Until(
            coundownText,
            WeeklyIconController.OfferLifespan(WeeklyIconController.packIds[0]),
            () => coundownText.Parent!.Active = false
        );
}
