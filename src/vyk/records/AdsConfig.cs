namespace Vyk;

public sealed class AdsConfig
{
    /// <summary>The creative cache is emptied once it holds this many files.</summary>
    public int fileLimitCount = 60;
    public bool enableFirstRequestAds = true;
}
