/*
 * Maps impression data onto an Impression, with the currency fixed to USD, and reports it.
 */
namespace Quillonmoor.Online;

/// <summary>Reports what a rewarded video or an interstitial earned.</summary>
public static class IronsourceImpressionTracking
{
    public static void LogImpression(ImpressionData? data, Audience audience)
    {
        // Null data or a missing revenue ends here; a revenue of zero still passes.
        if (data?.Revenue is not { } revenue)
            return;
        var impression = new Impression(
            "IronSource",
            data.AdNetwork,
            data.InstanceName,
            data.AdUnit,
            revenue,
            "USD",
            data.Placement
        );
        impression.Report("ironsource_sdk", audience);
    }
}
