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
    static bool SpeaksMessagePack => VykClient.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    public static void SetDomain(Core.Environment environment)
    {
        if (environment == Core.Environment.Production)
            Hosts.Active = Hosts.Base;
        else if (environment == Core.Environment.Development)
            Hosts.Active = BackendHosts.AllAt(new(Hosts.Base.Development));
    }

    /// <summary>Replaces the base hosts. A role with an empty or insecure host has its built-in one.</summary>
    public static void SetDomain(DomainConfig hosts) =>
        Hosts.Base = BuiltIn with
        {
            Game = Vetted(hosts.game) ?? BuiltIn.Game,
            Production = Vetted(hosts.vykProd) ?? BuiltIn.Production,
            Development = Vetted(hosts.vykDev) ?? BuiltIn.Development,
            Login = Vetted(hosts.sso) ?? BuiltIn.Login,
            Ads = Vetted(hosts.ads) ?? BuiltIn.Ads,
            EventLog = Vetted(hosts.vykAnalytic) ?? BuiltIn.EventLog,
            SessionTime = Vetted(hosts.vykSessionTime) ?? BuiltIn.SessionTime,
        };

    public static string GetLoginUrl() =>
        FormatUrl(domainSSO, SpeaksMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, SpeaksMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    public static string GetConfigUrl() => FormatUrl(domainVykConfig, "/api/config");

    public static string FormatUrl(string host, string path) => host + path;

    static string? Vetted(string host)
    {
        if (Uri.TryCreate(host, UriKind.Absolute, out var address) && BackendHosts.IsSecure(address))
            return address.GetLeftPart(UriPartial.Authority);
        if (host.Length > 0)
            LogUtil.LogWarning($"Refused the host \"{host}\", which is not HTTPS");
        return null;
    }

    sealed class HostSets
    {
        public BackendHosts Base = BuiltIn;
        public BackendHosts Active = BuiltIn;
    }
}
