namespace Quillonmoor.Standins;

/// <summary>Gives a run its way to the network and tells it where its backend is.</summary>
public static class Network
{
    /// <summary>
    /// The host's own choice of backend comes first. Otherwise the setting "backend.use" picks "loopback", "hosts"
    /// (those of "backend.hosts") or "none".
    /// </summary>
    public static void Install(Run run)
    {
        var hosts = run.Options.Backend is { } chosen
            ? BackendHosts.AllAt(chosen)
            : run.Settings.GetString("backend.use") switch
            {
                "loopback" => BackendHosts.AllAt(StartLoopback(run).Origin),
                "hosts" => HostsOf(run.Settings),
                _ => null,
            };
        // Registered after the loopback backend so as to close before it: the last requests still find their server.
        run.Services.Set<IHttpTransport>(
            new HttpTransport { IsReachable = !run.Settings.GetBool("standIns.network.offline") }
        );
        var credentials = new ProtectedCredentialStore(run.DataDir);
        run.Services.Set<ICredentialStore>(credentials);
        if (hosts is null)
            return;
        run.Services.Set(hosts);
        run.Background(credentials.WarmUp).Forget();
    }

    static LoopbackBackend StartLoopback(Run run)
    {
        var backend = run.Services.Set(
            new LoopbackBackend(run.ServicesDir, run.Options.ContentDir, run.Options.WallClock)
            {
                Locale = () => run.Strings.Locale,
            }
        );
        if (Enum.TryParse(run.Settings.GetString("standIns.backend.fault"), ignoreCase: true, out BackendFault fault))
            backend.Fault = fault;
        backend.Serving.Forget();
        return backend;
    }

    static BackendHosts HostsOf(Settings settings)
    {
        return new(
            Of("production"),
            Of("development"),
            Of("login"),
            Of("game"),
            Of("ads"),
            Of("eventLog"),
            Of("sessionTime"),
            Of("config"),
            Of("countryLookupUrl")
        );

        string Of(string role) => settings.GetString("backend.hosts." + role);
    }
}
