namespace Quillonmoor.Online;

/// <summary>The banner along the bottom of the restaurant screens. Paying players and the board never have one.</summary>
public sealed class CollapsibleBannerAdController : Behaviour
{
    IBannerView? bannerViewAd;

    public void ShowBanner() => LoadCollapsibleBannerAds();

    public void HideBanner() => bannerViewAd?.Hide();

    /// <summary>Replaces the banner with a freshly loaded one.</summary>
    public void LoadCollapsibleBannerAds()
    {
        if (DataController.Instance.IsPaidUser() || Run.Scenes.ActiveName == SceneNames.Merge)
            return;
        bannerViewAd?.Destroy();
        bannerViewAd = Run
            .Services.Find<IDirectAds>()
            ?.CreateBottomBanner(Run.Settings.GetString("adverts.bannerUnit"));
        bannerViewAd?.Load(new Dictionary<string, string> { ["collapsible"] = "bottom" });
    }
}
