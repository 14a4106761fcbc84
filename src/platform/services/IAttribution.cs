namespace Quillonmoor.Platform;

/// <summary>The attribution service, which ties events and advert revenue to the campaign behind an install.</summary>
public interface IAttribution
{
    string SdkVersion { get; }

    /// <summary>This installation's attribution id; empty until the service has assigned it.</summary>
    string Adid { get; }

    /// <summary>Adds or replaces a value that goes with every report.</summary>
    void AddGlobalCallbackParameter(string key, string value);

    /// <summary>What is tracked before this reaches nothing.</summary>
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AttributionEvent(string Token)
{
    public Dictionary<string, string> CallbackParameters { get; } = [];
}

/// <summary>What one impression earned. <paramref name="Source"/> names the mediation that reports it.</summary>
public sealed record AdRevenue(string Source)
{
    public double Revenue { get; set; }
    public string Currency { get; set; } = "";
    public string Network { get; set; } = "";
    public string Unit { get; set; } = "";
    public string? Placement { get; set; }
    public Dictionary<string, string> CallbackParameters { get; } = [];
}
