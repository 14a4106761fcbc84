namespace Vyk;

/// <summary>The library's remote settings. A new record holds what applies when the backend cannot be asked.</summary>
public sealed class ConfigResponse
{
    public Core.Environment environment { get; set; }
    public string data { get; set; } = "";
    public bool enableLogError { get; set; }
    public DomainConfig domains
    {
        get;
        set => field = value ?? new();
    } = new();
    public bool keyhashValid { get; set; } = true;
    public int backgroundInterval { get; set; } = 2000;
    public int backgroundIntervalMax { get; set; } = 5000;

    /// <summary>A copy that shares this record's <see cref="domains"/>.</summary>
    public ConfigResponse Clone() => (ConfigResponse)MemberwiseClone();
}

/// <summary>An origin for each host role; an empty one leaves its role as it is.</summary>
public sealed class DomainConfig
{
    public string game = "";
    public string vykProd = "";
    public string vykDev = "";
    public string sso = "";
    public string ads = "";
    public string vykAnalytic = "";
    public string vykSessionTime = "";
}
