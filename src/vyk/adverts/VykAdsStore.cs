/*
 * Keeps the downloaded creatives in memory, one to a slot, and checks for the file each time one
 * is asked for. UpdateAdsData and ResetAds write through Put, which goes by the exact kind. The
 * getters read through IfReady, and the full-screen and video ones pick their slot by the screen's
 * orientation at the moment of the call. A creative stored as portrait is therefore not found
 * while the screen is landscape.
 */
namespace Vyk;

/// <summary>The index of ready creatives: one slot for each kind. A slot whose file has gone counts as empty.</summary>
public sealed class VykAdsStore
{
    public VykAdsData? icon;
    public VykAdsData? banner;
    public VykAdsData? square;
    public VykAdsData? adFullPortrait;
    public VykAdsData? adFullLandscape;
    public VykAdsData? videoPortrait;
    public VykAdsData? videoLandscape;

    /// <summary>Full-screen and video kinds answer for the screen's present orientation, whichever is asked.</summary>
    public VykAdsData? GetAdsData(VykAdsType kind) =>
        kind switch
        {
            VykAdsType.Icon => GetIconAd(),
            VykAdsType.Banner => GetBannerAd(),
            VykAdsType.Square => GetSquareAd(),
            VykAdsType.AdFullPortrait or VykAdsType.AdFullLandscape => GetInterstitialAd(),
            VykAdsType.VideoAdPortrait or VykAdsType.VideoAdLandscape => GetVideoAd(),
            _ => null,
        };

    public VykAdsData? GetIconAd() => IfReady(icon);

    public VykAdsData? GetBannerAd() => IfReady(banner);

    public VykAdsData? GetSquareAd() => IfReady(square);

    public VykAdsData? GetInterstitialAd() =>
        IfReady(AdInhouseController.IsLandScape() ? adFullLandscape : adFullPortrait);

    public VykAdsData? GetVideoAd() => IfReady(AdInhouseController.IsLandScape() ? videoLandscape : videoPortrait);

    public void ResetAds(VykAdsType kind) => Put(kind, null);

    /// <summary>
    /// Replaces whatever the slot of the item's kind held. The file is not looked for here, only
    /// when a getter runs.
    /// </summary>
    public void UpdateAdsData(Campaign campaign, AdsItem item, string folder) =>
        Put(
            item.type,
            new()
            {
                id = campaign.id,
                type = item.type,
                fileName = item.name,
                urlRedirect = item.installLink,
                filePath = Path.Combine(folder, item.name),
            }
        );

    /// <summary>
    /// The discard lets a switch expression carry out the assignments. A kind without a slot
    /// reaches the last arm and changes nothing.
    /// </summary>
    void Put(VykAdsType kind, VykAdsData? creative) =>
        _ = kind switch
        {
            VykAdsType.Icon => icon = creative,
            VykAdsType.Banner => banner = creative,
            VykAdsType.Square => square = creative,
            VykAdsType.AdFullPortrait => adFullPortrait = creative,
            VykAdsType.AdFullLandscape => adFullLandscape = creative,
            VykAdsType.VideoAdPortrait => videoPortrait = creative,
            VykAdsType.VideoAdLandscape => videoLandscape = creative,
            _ => null,
        };

    /// <summary>
    /// An empty slot makes the comparison null == true, which is false, so it needs no check of its
    /// own.
    /// </summary>
    static VykAdsData? IfReady(VykAdsData? creative) => creative?.IsAdsAvaiable() == true ? creative : null;
}
