/*
 * Runs three packs back to back, with the opening of each kept in the preferences. The first
 * OnEnable with the offer active writes all three through Schedule; GetActivePack then works out
 * the current pack from the first opening and the lifetimes, and Offer, IsOnOffer and BuildPanel
 * follow it. OnClick and OpenWhenDue share one SelfOpening, so a tap also puts off the next
 * opening by itself.
 */
namespace Quillonmoor.Economy;

/// <summary>The three starter packs, which follow one another from the first time that this icon shows.</summary>
public sealed class StarterPackIcon : OfferIcon
{
    public static readonly string[] packIds =
    [
        "com.tovrane.quillonmoor.starter1",
        "com.tovrane.quillonmoor.starter2",
        "com.tovrane.quillonmoor.starter3",
    ];

    /// <summary>The lowest tier of a player who has taken a pack.</summary>
    const int PayingTier = 3;
    const float OpenDelaySeconds = 1;

    protected override bool IsOnOffer => IsStarterPackActive() && Offer.End > Now;
    protected override int Priority => 10;

    protected override Lifespan Offer => IAPPackHelper.LifespanOf(ActivePackId, IAPPackHelper.OpenedAt(ActivePackId));

    static string ActivePackId => packIds[GetActivePack()];
    static double Now => ToolHelper.ConvertToUnixTimeNow();
    static SelfOpening<StarterPackIcon> Opening => Run.Local<SelfOpening<StarterPackIcon>>();

    public static bool IsStarterPackActive() =>
        HasUnlockLevel
        && PlayerClassifyController.Instance.GetPlayerClassifyLevel() < PayingTier
        && IAPPackHelper.Require(packIds[0]).packLifeTime > 0;

    /// <summary>
    /// Stays at 2 once the second pack has ended, even after the third has too, so callers need
    /// IsOnOffer to learn whether anything is left.
    /// </summary>
    public static int GetActivePack()
    {
        double firstEnd = IAPPackHelper.LifespanOf(packIds[0], IAPPackHelper.OpenedAt(packIds[0])).End;
        if (Now <= firstEnd)
            return 0;
        return Now <= IAPPackHelper.LifespanOf(packIds[1], firstEnd).End ? 1 : 2;
    }

    public override void OnClick()
    {
        Opening.timeStamp = Time.Now;
        base.OnClick();
    }

    protected override Node BuildPanel() => OfferLayout.Starter(GetActivePack());

    protected override void OnEnable()
    {
        // Without a stamp OpenedAt returns the present, so the offer's end would move along with
        // the clock and never come.
        if (IsStarterPackActive() && !Prefs.Has(IAPPackHelper.GetTimeStampKey(packIds[0])))
            Schedule();
        base.OnEnable();
    }

    protected override void OnStart() => After(OpenDelaySeconds, OpenWhenDue);

    /// <summary>The icon comes straight back if a further pack follows.</summary>
    protected override void OnCountdownEnd()
    {
        Node.Active = false;
        Node.Active = IsOnOffer;
    }

    /// <summary>
    /// Each pack opens as the one before it ends: with lifetimes of 86400 seconds, at start, start
    /// + 86400 and start + 172800.
    /// </summary>
    static void Schedule()
    {
        double start = Now;
        foreach (string packId in packIds)
        {
            InstantStamp.Set(IAPPackHelper.GetTimeStampKey(packId), start);
            start = IAPPackHelper.LifespanOf(packId, start).End;
        }
    }

    void OpenWhenDue()
    {
        // The order matters: CountShowing changes the count, so an inactive offer must not reach
        // it.
        if (IsStarterPackActive() && Opening.CountShowing())
            OnClick();
    }
}
