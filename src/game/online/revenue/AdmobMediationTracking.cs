/*
 * Turns the paid value of a directly loaded advert into an Impression and reports it. The public
 * methods differ only in the unit name and format that they hand to Report, which scales the
 * amount and looks up the source.
 */
namespace Quillonmoor.Online;

/// <summary>Reports what an app-open advert or a banner earned.</summary>
public static class AdmobMediationTracking
{
    const float MicrosPerUnit = 1_000_000;

    public static void LogImpression(IDirectAd? advert, AdValue? value, Audience audience) =>
        Report(advert, value, "App Open Ads", "app_open", audience);

    public static void LogImpressionCollapsibleBanner(IDirectAd? advert, AdValue? value, Audience audience) =>
        Report(advert, value, "Collapsible Banner", "collapsible_banner", audience);

    static void Report(IDirectAd? advert, AdValue? value, string unitName, string format, Audience audience)
    {
        // Without a value or a loaded adapter nothing is reported.
        if (value is null || advert?.Response?.LoadedAdapter is not { } adapter)
            return;
        // 2,500 micros become 0.0025 of the currency.
        float revenue = value.Micros / MicrosPerUnit;
        var impression = new Impression(
            "Google AdMob",
            SourceOf(adapter),
            unitName,
            format,
            revenue,
            value.CurrencyCode
        );
        impression.Report("admob_sdk", audience);
    }

    static string SourceOf(IAdAdapter adapter)
    {
        // An adapter that throws costs only the source name; the revenue is still reported, under
        // "na".
        try
        {
            return adapter.AdSourceName;
        }
        catch (Exception exception)
        {
            Log.Error("Get AdsSourceName Error: " + exception);
            return "na";
        }
    }
}
