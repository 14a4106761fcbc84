using System.Text.Json;
using Vyk.Utilities;

namespace Vyk;

// Loading campaigns into the creative cache, and the saved index of what is ready.
public sealed partial class AdInhouseController
{
    const string keyData = "vyk_ads_inhouse";
    const int MaxCreativeBytes = 64 * 1024 * 1024;
    static readonly TimeSpan DownloadTimeout = TimeSpan.FromMinutes(2);

    /// <summary>By file name, so that two loads never write one file at once.</summary>
    readonly Dictionary<string, Task<bool>> downloads = [];
    string adsFolder = "";
    VykAdsStore adsStore = new();

    public void GetConfig() =>
        VykAds.GetConfig(config =>
        {
            RemoveFile(adsFolder, config.fileLimitCount);
            LoadVykAdsData();
            if (!config.enableFirstRequestAds)
                return;
            foreach (var kind in new[] { VykAdsType.Icon, InterstitialKind, VideoKind })
                if (GetAdsData(kind) is null)
                    LoadAds(kind);
        });

    public void LoadIconAd() => LoadAds(VykAdsType.Icon);

    public void LoadBannerAd() => LoadAds(VykAdsType.Banner);

    public void LoadInterstitial() => LoadAds(InterstitialKind);

    public void LoadRewardedVideo() => LoadAds(VideoKind);

    /// <summary>Empties the kind's slot and asks for a campaign, each of whose items fills the slot of its own kind.</summary>
    public void LoadAds(VykAdsType kind)
    {
        adsStore.ResetAds(kind);
        VykAds.LoadAds(
            kind,
            campaign =>
            {
                foreach (var item in campaign?.ads.Where(item => item?.HasPlainFileName() == true) ?? [])
                    Record(campaign!, item);
            }
        );
    }

    /// <summary>Calls back once the whole file is in the folder, and not at all if it does not get there.</summary>
    public async Task DownloadFile(AdsItem item, string folder, Action<AdsItem> onComplete)
    {
        string path = Path.Combine(folder, item.name);
        if (!downloads.TryGetValue(path, out var download))
            downloads[path] = download = Download(item.url, path);
        bool arrived = await download;
        downloads.Remove(path);
        if (arrived && !IsDestroyed)
            onComplete(item);
    }

    /// <summary>Empties the folder once it holds as many files as the limit.</summary>
    public static void RemoveFile(string folder, int limit)
    {
        try
        {
            if (Directory.Exists(folder) && Directory.GetFiles(folder) is var files && files.Length >= limit)
                Array.ForEach(files, File.Delete);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            // The next login tries again.
        }
    }

    public void LoadVykAdsData()
    {
        try
        {
            if (Prefs.GetString(keyData) is { Length: > 0 } saved)
                adsStore = VykJson.FromJson<VykAdsStore>(saved) ?? adsStore;
        }
        catch (JsonException failure)
        {
            LogUtil.LogError(failure.Message);
        }
    }

    public void SaveVykAdsData() => Prefs.SetString(keyData, VykJson.ToJson(adsStore));

    void Record(Campaign campaign, AdsItem item)
    {
        if (item.IsAdsAvaiable(adsFolder))
            adsStore.UpdateAdsData(campaign, item, adsFolder);
        else
            DownloadFile(item, adsFolder, RecordAndSave).Forget();

        void RecordAndSave(AdsItem downloaded)
        {
            adsStore.UpdateAdsData(campaign, downloaded, adsFolder);
            SaveVykAdsData();
        }
    }

    static async Task<bool> Download(string url, string path)
    {
        var reply = await Http.Get(url, DownloadTimeout, MaxCreativeBytes);
        if (reply is { Status: 200, Body.Length: > 0 })
            return await Run.Background(() => AtomicFile.TryWrite(path, reply.Body));
        LogUtil.LogError(reply.Error);
        return false;
    }
}
