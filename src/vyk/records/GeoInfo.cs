namespace Vyk;

/// <summary>What the library reads of the geolocation service's reply.</summary>
public sealed class GeoInfo
{
    public string country = "";
}
