namespace Quillonmoor.Online;

/// <summary>Every advert counter. The fields' names and order are the file's.</summary>
public sealed class AdsDataCollection
{
    /// <summary>Today's interstitials.</summary>
    public AdsFullCondition adsFullData = new();
    public AdsData[] adsCollection = [];

    /// <summary>A placement without a record gets a fresh one each time, so its views are never counted.</summary>
    public AdsData GetAdsDataByName(string adsName) =>
        Array.FindLast(adsCollection, record => record.adsName == adsName) ?? new();

    /// <summary>Makes room for a tier that has more placements than there are records, keeping the known counts.</summary>
    public void UpdateAdsCollection(AdsSettings tier)
    {
        if (adsCollection.Length < tier.adsSettings.Length)
            adsCollection = Array.ConvertAll(
                tier.adsSettings,
                rule =>
                    Array.FindLast(adsCollection, record => record.adsName == rule.adsName)
                    ?? new() { adsName = rule.adsName }
            );
    }

    public void ResetAdsCoolDown(AdsSetting rule, double now) =>
        GetAdsDataByName(rule.adsName).adsTimeStamp = now - rule.adsCooldown;
}
