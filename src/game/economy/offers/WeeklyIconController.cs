namespace Quillonmoor.Economy;

/// <summary>The weekday offers: three packs from Monday to Friday, each to be taken once a week.</summary>
public sealed class WeeklyIconController : OfferIcon
{
    public static readonly string[] packIds =
    [
        "com.tovrane.quillonmoor.offer299",
        "com.tovrane.quillonmoor.offer1099",
        "com.tovrane.quillonmoor.offer2499",
    ];

    protected override bool IsOnOffer => packIds.Any(Offers);
    protected override Lifespan Offer => OfferLifespan(packIds[0]);

    /// <summary>Last Sunday's 00:00, on the game clock.</summary>
    static double WeekStart => DayStamp.Midnight - (int)Run.WallNow.DayOfWeek * DayStamp.SecondsPerDay;
    static SelfOpening<WeeklyIconController> Opening => Run.Local<SelfOpening<WeeklyIconController>>();

    public static bool IsPackUnlocked() =>
        HasUnlockLevel && Run.WallNow.DayOfWeek is >= DayOfWeek.Monday and <= DayOfWeek.Friday;

    public static bool IsPackAvailable(string packId) => InstantStamp.Get(packId) < WeekStart;

    /// <summary>Whether a pack can be taken now.</summary>
    public static bool Offers(string packId) => IsPackUnlocked() && IsPackAvailable(packId);

    /// <summary>A pack's lifetime counts from Monday.</summary>
    public static Lifespan OfferLifespan(string packId) =>
        IAPPackHelper.LifespanOf(packId, WeekStart + DayStamp.SecondsPerDay);

    public override void OnClick()
    {
        Opening.timeStamp = Time.Now;
        base.OnClick();
    }

    protected override Node BuildPanel() => OfferLayout.Weekday();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Opening.CountShowing() && IsOnOffer)
            OnClick();
    }
}
