/*
 * Holds the data that passes to and from an attribution client: the config goes in with its
 * handlers, and the other records come back through them as arguments.
 */
namespace Quillonmoor.Platform;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How the attribution client starts. Its handlers are called on the main thread.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public bool VerboseLog { get; init; }
    public Action<Attribution>? AttributionChanged { get; init; }
    public Action<AttributionEventOutcome>? EventSucceeded { get; init; }
    public Action<AttributionEventOutcome>? EventFailed { get; init; }
}

/// <summary>Where an installation came from.</summary>
public sealed record Attribution(
    string Adid,
    string Network,
    string Adgroup = "",
    string Campaign = "",
    string Creative = "",
    string ClickLabel = "",
    string TrackerName = "",
    string TrackerToken = "",
    string CostType = "",
    double? CostAmount = null,
    string CostCurrency = "",
    string FbInstallReferrer = ""
);

/// <summary>
/// Serves success and failure alike, with no flag to tell them apart; which handler receives it,
/// EventSucceeded or EventFailed, says which it was.
/// </summary>
public sealed record AttributionEventOutcome(
    string Adid,
    string Message,
    string Timestamp,
    string EventToken,
    string CallbackId = ""
);
