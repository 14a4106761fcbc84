/*
 * Passes an impression to the Vyk library, calling the audience's functions at that moment.
 */
using Vyk;

namespace Quillonmoor.Online;

static class VykImpressionTracking
{
    public static void LogImpression(Impression impression, Audience audience)
    {
        // Only the target level is required; the other three parts fall back to "".
        if (audience.TargetLevel is null)
            return;
        VykAnalytics.AdImpressionLog(
            audience.TargetLevel(),
            impression.Platform,
            impression.Source,
            impression.Format,
            impression.Revenue,
            audience.Group?.Invoke() ?? "",
            audience.UserType?.Invoke() ?? "",
            audience.SubGroup?.Invoke() ?? ""
        );
    }
}
