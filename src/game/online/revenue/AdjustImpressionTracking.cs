/*
 * Copies an impression into the given ad-revenue record and sends it to the attribution service.
 */
namespace Quillonmoor.Online;

static class AdjustImpressionTracking
{
    public static void LogImpression(AdRevenue record, Impression impression)
    {
        (record.Revenue, record.Currency) = (impression.Revenue, impression.Currency);
        (record.Network, record.Unit) = (impression.Source, impression.UnitName);
        record.CallbackParameters["ad_format"] = impression.Format;
        // A null or empty placement leaves the record's own value untouched.
        if (!string.IsNullOrEmpty(impression.Placement))
            record.Placement = impression.Placement;
        Run.Current.Services.Get<IAttribution>().TrackAdRevenue(record);
    }
}
