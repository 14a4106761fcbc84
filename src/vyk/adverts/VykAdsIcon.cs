namespace Vyk;

/// <summary>A small advert on a screen, which appears a while after the screen does.</summary>
public sealed class VykAdsIcon : Behaviour
{
    public RawImage adsImage = null!;

    /// <summary>The icon's frame, hidden while there is nothing in it.</summary>
    public Node iconBackground = null!;

    /// <summary>In seconds of real time.</summary>
    public int delay = 10;

    VykAdsData? adsData;

    public void OnClickAds()
    {
        adsData?.ReportClick();
        adsData?.OpenLink();
    }

    protected override void OnStart() => ShowAfterDelay().Forget();

    protected override void OnDestroy() => adsImage.Texture = null;

    async Task ShowAfterDelay()
    {
        iconBackground.Active = false;
        await RealSeconds(delay);
        if (AdInhouseController.Instance is not { } controller)
            return;
        adsData = controller.GetAdsData(VykAdsType.Icon);
        if (adsData is null)
            controller.LoadIconAd();
        else
            controller.OnShowIconAd(creative => ShowPicture(creative).Forget());
    }

    async Task ShowPicture(VykAdsData creative)
    {
        adsImage.Texture = await RawImage.Decode(creative.GetAdsPath());
        iconBackground.Active = adsImage.Texture is not null;
    }
}
