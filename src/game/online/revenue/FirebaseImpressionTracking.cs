/*
 * Sends an impression to analytics as one "ad_impression" event, with the revenue as "value"
 * beside its currency; the placement is left out.
 */
namespace Quillonmoor.Online;

static class FirebaseImpressionTracking
{
    public static void LogImpression(Impression impression) =>
        FirebaseServiceController.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", impression.Platform),
            ("ad_source", impression.Source),
            ("ad_unit_name", impression.UnitName),
            ("ad_format", impression.Format),
            ("value", impression.Revenue),
            ("currency", impression.Currency)
        );
}
