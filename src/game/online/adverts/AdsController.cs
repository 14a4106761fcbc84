namespace Quillonmoor.Online;

/// <summary>
/// The one door to adverts: it paces them by the player's tier and hands them to the first network that has one.
/// Screens mostly go through <see cref="RewardedAdvert"/> and <see cref="AfterInterstitial"/>.
/// </summary>
public sealed partial class AdsController : Singleton<AdsController>
{
    string dataPath = "";

    CollapsibleBannerAdController banner = null!;

    public AdsDataCollection adsDataCollection { get; private set; } = new();

    /// <summary>The networks, in the order they are asked.</summary>
    public List<IAdsInterface> adsController { get; } = [];

    /// <summary>A rewarded advert is on screen.</summary>
    public bool IsShowReward { get; set; }

    static double Now => ToolHelper.ConvertToUnixTimeNow();
    static PlayerClassifyController Tier => PlayerClassifyController.Instance;

    /// <summary>The controller with its networks and formats under it.</summary>
    public static Node Build()
    {
        var network = new IronSourceAdsController();
        return Ui.Layer(
                nameof(AdsController),
                new Node("Mediation").With(network, new UmpManager(network)),
                new Node("Banner").With(new CollapsibleBannerAdController()),
                AppOpenAdsController.Build()
            )
            .With(new AdsController());
    }

    /// <summary>
    /// The interstitials' daily counters start afresh here, at a load on a day other than that of the last interstitial,
    /// and not at midnight while the game runs: an open game keeps its counters until the next load.
    /// </summary>
    public void LoadAdsData()
    {
        if (!ReadData())
            ResetData();
        else if (!InstantStamp.IsToday(InterstitialStampKey, whenAbsent: true))
            adsDataCollection.adsFullData = new();
        adsDataCollection.UpdateAdsCollection(Tier.GetAdsSettings());
    }

    public void ResetData()
    {
        adsDataCollection = new();
        adsDataCollection.UpdateAdsCollection(Tier.GetAdsSettings());
        InstantStamp.Mark(InterstitialStampKey);
        WriteData();
    }

    public AdsSetting GetAdsSettingByName(string adsName) =>
        Array.FindLast(Tier.GetAdsSettings().adsSettings, rule => rule.adsName == adsName) ?? new();

    public AdsData GetAdsDataByName(string adsName) => adsDataCollection.GetAdsDataByName(adsName);

    /// <summary>Whether a placement is within its quota and past its cool-down.</summary>
    public bool CanShowAds(string adsName) => GetAdsDataByName(adsName).CanShowAds(RuleFor(adsName), Now);

    public bool HasCooldown(string adsName) => GetAdsDataByName(adsName).HasCooldown(RuleFor(adsName), Now);

    public int GetAdsCooldownSecond(string adsName) =>
        GetAdsDataByName(adsName).GetAdsCooldownSecond(RuleFor(adsName), Now);

    public void ResetAdsCoolDown(string adsName) => adsDataCollection.ResetAdsCoolDown(RuleFor(adsName), Now);

    public void OnWatchAdsCompleted(string adsName)
    {
        MessageManager.Send(NoxMessageType.OnWatchAdsCompleted, adsName);
        GetAdsDataByName(adsName).OnShowAds(Now);
        WriteData();
    }

    public bool IsRewardVideoAdsReady() => adsController.Exists(network => network.IsVideoRewardAdsReady());

    /// <summary>With no video ready, or one that fails to show, nothing happens and neither action runs.</summary>
    /// <returns>Whether a video is showing.</returns>
    public bool ShowVideoReward(Action? onEarned, Action? onClosed = null) =>
        adsController.Find(network => network.IsVideoRewardAdsReady())?.ShowVideoAds(onEarned, onClosed) == true;

    public void ShowBannerAds() => banner.ShowBanner();

    public void HideBannerAds() => banner.HideBanner();

    protected override void OnRegistration()
    {
        dataPath = Path.Combine(Run.DataDir, AdsDataFile.Name);
        adsController.AddRange(Node.Children.Select(child => child.Get<IAdsInterface>()).OfType<IAdsInterface>());
        banner = Node.GetInChildren<CollapsibleBannerAdController>()!;
    }

    /// <summary>A placement without a record goes by the rule named "default".</summary>
    AdsSetting RuleFor(string adsName) => GetAdsSettingByName(GetAdsDataByName(adsName).adsName);

    bool ReadData()
    {
        if (DamagedFile.Read(Run.Disk, dataPath, AdsDataFile.Decode) is not { } stored)
            return false;
        adsDataCollection = stored;
        return true;
    }

    void WriteData() => Run.Disk.Write(dataPath, AdsDataFile.Encode(adsDataCollection), waits: true);
}
