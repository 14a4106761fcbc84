namespace Quillonmoor.Online;

/// <summary>A player tier's rules for rewarded adverts.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

/// <summary>The rule of one placement.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";

    /// <summary>Views until the count resets.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between views.</summary>
    public int adsCooldown = 1800;
}
