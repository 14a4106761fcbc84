/*
 * Decides when the weekend's energy offer runs and which pack it sells. Open stamps the start,
 * OfferLifespan derives the lifetime from that stamp, and IsOnOffer joins level, day, lifetime and
 * whether today's pack is already stamped. The day comes from Run.WallNow, so the chosen pack
 * changes as Saturday turns into Sunday.
 */
namespace Quillonmoor.Economy;

/// <summary>The weekend's energy offer: one pack for Saturday and one for Sunday, each opened by running out of energy.</summary>
public sealed class EnergyIconController : OfferIcon
{
    public const string OPEN_TIMESTAMP = "energy_open_timestamp";

    public static readonly string[] packIds = ["com.tovrane.quillonmoor.energy1", "com.tovrane.quillonmoor.energy2"];

    protected override bool IsOnOffer => IsPackUnlocked() && IsPackAlive() && IsPackAvailable();
    protected override Lifespan Offer => OfferLifespan(packIds[0]);

    static DayOfWeek Today => Run.WallNow.DayOfWeek;
    static string TodaysPack => packIds[GetPackIndex()];

    /// <summary>
    /// The or belongs to the pattern, so the level is needed on both days.
    /// </summary>
    public static bool IsPackUnlocked() => HasUnlockLevel && Today is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static int GetPackIndex() => Today == DayOfWeek.Sunday ? 1 : 0;

    /// <summary>Saturday's lifetime serves for both days.</summary>
    public static bool IsPackAlive() => OfferLifespan(packIds[0]).End > ToolHelper.ConvertToUnixTimeNow();

    public static bool IsPackAvailable() => !InstantStamp.IsToday(TodaysPack);

    /// <summary>
    /// An id other than the first counts as Sunday's.
    /// </summary>
    public static bool IsPackAvailable(string packId) =>
        Today == (packId == packIds[0] ? DayOfWeek.Saturday : DayOfWeek.Sunday) && !InstantStamp.IsToday(packId);

    public static bool HasOpenPackToday() => InstantStamp.IsToday(OPEN_TIMESTAMP);

    /// <summary>Whether a pack can be taken now.</summary>
    public static bool Offers(string packId) => IsPackUnlocked() && IsPackAlive() && IsPackAvailable(packId);

    public static Lifespan OfferLifespan(string packId) =>
        IAPPackHelper.LifespanOf(packId, InstantStamp.Get(OPEN_TIMESTAMP));

    /// <summary>Starts today's offer.</summary>
    public static void Open()
    {
        // Stamped before the popup is built, since its OfferPanel removes it at start unless the
        // lifetime is running.
        InstantStamp.Mark(OPEN_TIMESTAMP);
        Run.Scenes.ActiveRoot.Add(OfferLayout.Energy(TodaysPack));
    }

    protected override Node BuildPanel() => OfferLayout.Energy(TodaysPack);
}
