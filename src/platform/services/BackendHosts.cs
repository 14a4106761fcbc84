namespace Quillonmoor.Platform;

/// <summary>Where the maker's servers are: an origin for each role, and the address of the country lookup.</summary>
public sealed record BackendHosts(
    string Production,
    string Development,
    string Login,
    string Game,
    string Ads,
    string EventLog,
    string SessionTime,
    string Config,
    string CountryLookupUrl
)
{
    public const string CountryLookupPath = "/geo";

    /// <summary>One server in every role.</summary>
    public static BackendHosts AllAt(Uri server)
    {
        string origin = server.GetLeftPart(UriPartial.Authority);
        return new(origin, origin, origin, origin, origin, origin, origin, origin, origin + CountryLookupPath);
    }

    /// <summary>True for an address to which a token may travel: HTTPS, or plain HTTP within this machine.</summary>
    public static bool IsSecure(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
