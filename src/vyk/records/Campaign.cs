namespace Vyk;

/// <summary>A set of in-house creatives, of any kinds.</summary>
public sealed class Campaign
{
    public string id { get; set; } = "";
    public List<AdsItem> ads
    {
        get;
        set => field = value ?? [];
    } = [];
}

/// <summary>One creative of a campaign.</summary>
public sealed class AdsItem
{
    public VykAdsType type;
    public string url = "";

    /// <summary>The file's name in the creative cache.</summary>
    public string name = "";
    public string installLink = "";

    /// <summary>False for a name that could reach outside the cache folder.</summary>
    public bool HasPlainFileName() =>
        name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['/', '\\', ':', '"', .. Path.GetInvalidFileNameChars()]) < 0;

    public bool IsAdsAvaiable(string folder) => File.Exists(Path.Combine(folder, name));
}
