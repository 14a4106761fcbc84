namespace Quillonmoor.Economy;

public static class IAPPackHelper
{
    /// <summary>A fresh copy from the built-in table, which the caller may change.</summary>
    public static Pack? GetPack(string packId) => Catalogues.BuiltIn<Packs>("IAP_Config").GetPackById(packId);

    /// <summary>The preference that holds when an offer opened.</summary>
    public static string GetTimeStampKey(string packId) => packId + "_timestamp";
}
