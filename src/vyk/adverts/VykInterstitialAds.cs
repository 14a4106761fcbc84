/*
 * Shows a downloaded picture full screen: Spawn places the template and Init stores the creative,
 * which OnStart then reads.
 */
namespace Vyk;

/// <summary>A full-screen picture.</summary>
public sealed class VykInterstitialAds() : FullScreenAdView(waitTime: 5)
{
    public RawImage adsImage = null!;

    public static void Spawn(Template template, VykAdsData creative, Action? onClose) =>
        Place<VykInterstitialAds>(template).Init(creative, onClose);

    public void Init(VykAdsData creative, Action? onClosed) => (adsData, onClose) = (creative, onClosed);

    protected override void OnStart()
    {
        if (adsData is not null)
            ShowPicture(adsData).Forget();
        // Runs beside the decoding, so a slow or missing picture does not hold up the countdown.
        DelayEnableBtn().Forget();
    }

    protected override void OnDestroy() => adsImage.Texture = null;

    async Task ShowPicture(VykAdsData creative)
    {
        adsImage.Texture = await RawImage.Decode(creative.GetAdsPath());
        adsImage.Active = adsImage.Texture is not null;
    }
}
