namespace Quillonmoor.Economy;

public static class IAPPackHelper
{
    const string TableName = "IAP_Config";

    /// <summary>A fresh copy from the built-in table, which the caller may change.</summary>
    public static Pack? GetPack(string packId) => Catalogues.BuiltIn<Packs>(TableName).GetPackById(packId);

    /// <summary>The preference that holds when an offer opened.</summary>
    public static string GetTimeStampKey(string packId) => packId + "_timestamp";

    /// <summary>A pack that the game itself names, to be read and not changed.</summary>
    public static Pack Require(string packId) =>
        Run.Current.Local<Table>().Packs.GetPackById(packId)
        ?? throw new InvalidDataException($"There is no pack \"{packId}\".");

    /// <summary>When a pack's countdown began, on the game clock; now, if it has not.</summary>
    public static double OpenedAt(string packId) =>
        Run.Current.Prefs.Has(GetTimeStampKey(packId))
            ? InstantStamp.Get(GetTimeStampKey(packId))
            : ToolHelper.ConvertToUnixTimeNow();

    /// <summary>An offer of a pack that opened at an instant, for the pack's lifetime.</summary>
    public static Lifespan LifespanOf(string packId, double opened) => new(opened, Require(packId).packLifeTime);

    sealed class Table
    {
        public Packs Packs { get; } = Catalogues.BuiltIn<Packs>(TableName);
    }
}
