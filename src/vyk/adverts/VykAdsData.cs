namespace Vyk;

/// <summary>A creative whose file has been downloaded.</summary>
public sealed class VykAdsData
{
    /// <summary>The campaign's id.</summary>
    public string id = "";
    public VykAdsType type;
    public string fileName = "";
    public string urlRedirect = "";
    public string filePath = "";

    public bool IsAdsAvaiable() => File.Exists(filePath);

    public string GetAdsPath() => filePath;

    internal void ReportClick() => VykAds.ActionAds(AdsActionType.Click, type, id);

    /// <summary>The link comes from a server, so it may lead to a web page or the store and nowhere else.</summary>
    internal void OpenLink()
    {
        if (Uri.TryCreate(urlRedirect, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            Run.Current.OpenLink(urlRedirect);
        else
            Log.Warning($"Refused to open the advert's link \"{urlRedirect}\"");
    }
}
