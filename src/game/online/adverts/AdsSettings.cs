namespace Quillonmoor.Online;

/// <summary>A player tier's rules for rewarded adverts.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

/// <summary>The rule of one placement.</summary>
public sealed class AdsSetting : ICatalogueEntry
{
    public string adsName = "default";

    /// <summary>Views until the count resets.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between views.</summary>
    public int adsCooldown = 1800;

    public string? Fault() =>
        CatalogueCheck.FirstOf(
            (adsName.Length == 0, "adsName is empty"),
            (adsQuota < 0 || adsCooldown < 0, "a quota or a cool-down is below 0")
        );
}
