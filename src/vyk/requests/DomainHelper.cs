/*
 * Keeps two layers of hosts for the current run, the base hosts and the active set, and builds the
 * login, event and configuration URLs from them. Loading a DomainConfig changes the base layer
 * alone, so SetDomain has to be called with an environment afterwards before the new hosts show in
 * a URL. The configuration URL stands outside this: it uses the built-in host, whatever the
 * settings replaced.
 */
using Vyk.Utilities;

namespace Vyk;

/// <summary>
/// The backend's hosts by role. The remote settings may replace the base hosts; URLs are built from the active
/// ones, which are derived from the base hosts each time the environment is set.
/// </summary>
public static class DomainHelper
{
    public static string domainVyk => Hosts.Active.Production;
    public static string domainSSO => Hosts.Active.Login;
    public static string domainGame => Hosts.Active.Game;
    public static string domainAds => Hosts.Active.Ads;
    public static string domainAnalytic => Hosts.Active.EventLog;
    public static string domainSessionTime => Hosts.Active.SessionTime;
    public static string domainVykConfig => BuiltIn.Config;

    static BackendHosts BuiltIn => Run.Current.Services.Get<BackendHosts>();
    static HostSets Hosts => Run.Current.Local<HostSets>();
    /// <summary>
    /// Without a client this is false, since null differs from MessagePack, and the JSON paths are
    /// used.
    /// </summary>
    static bool SpeaksMessagePack => VykClient.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    /// <summary>
    /// An environment other than the two named leaves the active hosts as they were. In production,
    /// a role that the with-expression does not list keeps its built-in value.
    /// </summary>
    public static void SetDomain(Core.Environment environment)
    {
        var hosts = Hosts;
        // Development reads only _domainVykDev, so replacing the other base hosts has no effect
        // there.
        if (environment == Core.Environment.Development)
            hosts.Active = BackendHosts.AllAt(new(hosts._domainVykDev));
        else if (environment == Core.Environment.Production)
            hosts.Active = BuiltIn with
            {
                Production = hosts._domainVykProd,
                Login = hosts._domainSSO,
                Game = hosts._domainGame,
                Ads = hosts._domainAds,
                EventLog = hosts._domainAnalytic,
                SessionTime = hosts._domainSessionTime,
            };
    }

    /// <summary>Replaces the base hosts. A role with an empty or insecure host has its built-in one.</summary>
    public static void SetDomain(DomainConfig config)
    {
        // Each role falls back to its built-in host, not to an earlier replacement, so a later
        // config with an empty role undoes the replacement made before.
        Hosts._domainGame = Vetted(config.game) ?? BuiltIn.Game;
        Hosts._domainVykProd = Vetted(config.vykProd) ?? BuiltIn.Production;
        Hosts._domainVykDev = Vetted(config.vykDev) ?? BuiltIn.Development;
        Hosts._domainSSO = Vetted(config.sso) ?? BuiltIn.Login;
        Hosts._domainAds = Vetted(config.ads) ?? BuiltIn.Ads;
        Hosts._domainAnalytic = Vetted(config.vykAnalytic) ?? BuiltIn.EventLog;
        Hosts._domainSessionTime = Vetted(config.vykSessionTime) ?? BuiltIn.SessionTime;
    }

    public static string GetLoginUrl() =>
        FormatUrl(domainSSO, SpeaksMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, SpeaksMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    public static string GetConfigUrl() => FormatUrl(domainVykConfig, "/api/config");

    public static string FormatUrl(string host, string path) => host + path;

    /// <summary>
    /// Cuts an accepted address down to its scheme and authority, because FormatUrl joins by plain
    /// concatenation: a path or closing slash left on the host would end up in the middle of the
    /// URL.
    /// </summary>
    static string? Vetted(string host)
    {
        if (Uri.TryCreate(host, UriKind.Absolute, out var address) && BackendHosts.IsSecure(address))
            return address.GetLeftPart(UriPartial.Authority);
        // An empty host just means no replacement, so it gives null without a warning.
        if (host.Length > 0)
            LogUtil.LogWarning($"Refused the host \"{host}\", which is not HTTPS");
        return null;
    }

    sealed class HostSets
    {
        public string _domainGame = BuiltIn.Game;
        public string _domainVykProd = BuiltIn.Production;
        public string _domainVykDev = BuiltIn.Development;
        public string _domainSSO = BuiltIn.Login;
        public string _domainAds = BuiltIn.Ads;
        public string _domainAnalytic = BuiltIn.EventLog;
        public string _domainSessionTime = BuiltIn.SessionTime;
        public BackendHosts Active = BuiltIn;
    }
}
