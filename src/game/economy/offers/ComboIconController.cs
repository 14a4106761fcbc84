namespace Quillonmoor.Economy;

/// <summary>The combo offer, which opens when both the energy and several sources have run out.</summary>
public sealed class ComboIconController : OfferIcon
{
    public const string PackId = "com.tovrane.quillonmoor.combo299";
    public const string OPEN_TIMESTAMP = "combo_open_timestamp";

    public static Lifespan OfferLifespan => IAPPackHelper.LifespanOf(PackId, InstantStamp.Get(OPEN_TIMESTAMP));

    protected override bool IsOnOffer => IsPackUnlocked() && IsPackAlive();
    protected override Lifespan Offer => OfferLifespan;

    public static bool IsPackUnlocked() => HasUnlockLevel;

    public static bool IsPackAlive() =>
        !InstantStamp.IsToday(PackId) && OfferLifespan.End > ToolHelper.ConvertToUnixTimeNow();

    /// <summary>Starts the offer afresh, however lately its pack was taken.</summary>
    public static void Open()
    {
        InstantStamp.Mark(OPEN_TIMESTAMP);
        InstantStamp.Mark(IAPPackHelper.GetTimeStampKey(PackId));
        InstantStamp.Set(PackId, -1);
        Run.Scenes.ActiveRoot.Add(OfferLayout.Combo());
    }

    protected override Node BuildPanel() => OfferLayout.Combo();
}
