namespace Quillonmoor.Online;

/// <summary>One paid showing of an advert. Every device reports it, test devices too.</summary>
/// <param name="Platform">The network that served it.</param>
/// <param name="Source">The supplier that filled it.</param>
public sealed record Impression(
    string Platform,
    string Source,
    string UnitName,
    string Format,
    double Revenue,
    string Currency,
    string? Placement = null
)
{
    /// <param name="revenueSource">The attribution service's name for the platform.</param>
    public void Report(string revenueSource, Audience audience)
    {
        FirebaseImpressionTracking.LogImpression(this);
        AdjustImpressionTracking.LogImpression(new(revenueSource), this);
        VykImpressionTracking.LogImpression(this, audience);
    }
}
