namespace Quillonmoor.Online;

/// <summary>The views of one placement. Instants are on the game clock.</summary>
public sealed class AdsData
{
    /// <summary>The count starts afresh once the last view is older than this.</summary>
    const int CountLifetime = 18 * 3600;

    public string adsName = "default";
    public int adsCount;

    /// <summary>The last view; 0 before the first.</summary>
    public double adsTimeStamp;

    public bool CanShowAds(AdsSetting rule, double now) => !HasCooldown(rule, now) && adsCount < rule.adsQuota;

    public bool HasCooldown(AdsSetting rule, double now)
    {
        double elapsed = Utils.SecondsSince(ref adsTimeStamp, now);
        if (elapsed > CountLifetime)
            adsCount = 0;
        return elapsed <= rule.adsCooldown;
    }

    public int GetAdsCooldownSecond(AdsSetting rule, double now) =>
        (int)Math.Max(0, rule.adsCooldown - Utils.SecondsSince(ref adsTimeStamp, now));

    public void OnShowAds(double now) => (adsCount, adsTimeStamp) = (adsCount + 1, now);
}
