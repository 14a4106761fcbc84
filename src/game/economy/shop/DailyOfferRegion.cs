/*
 * Shows the daily shelf by player level, runs its countdown to midnight, and tells whether an
 * offer is unclaimed today: the shop's badges ask CanClaimDailyOfferReward, while
 * ShopPanelController.Focus asks IsAnyOfferActive, which ignores the level.
 */
namespace Quillonmoor.Economy;

/// <summary>The shelf of the two daily offers, which renew at local midnight.</summary>
public sealed class DailyOfferRegion(Label countDownLabel) : Behaviour
{
    /// <summary>
    /// Also the preference key of the offer's day stamp, so a changed value forgets today's claim.
    /// </summary>
    public const string FreeOffer = "Get_Free";
    public const string AdvertOffer = "Ad_EnergyChest";

    static bool IsUnlocked => LevelPanelController.GetCurrentLevel() >= LevelPanelController.FeatureUnlockLevel;

    public static bool IsAnyOfferActive() =>
        DailyOfferElement.IsOfferActive(FreeOffer) || DailyOfferElement.IsOfferActive(AdvertOffer);

    public static bool CanClaimDailyOfferReward() => IsUnlocked && IsAnyOfferActive();

    protected override void OnCreate()
    {
        Node.Active = IsUnlocked;
        Countdown.Start(countDownLabel, () => DayStamp.SecondsLeft);
    }
}
