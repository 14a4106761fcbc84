namespace Quillonmoor.Standins;

/// <summary>What the sign-in and database stand-ins share: their switches under "standIns.accounts", and their pace.</summary>
public sealed class AccountServices(Run run)
{
    const string Switches = "standIns.accounts.";

    public Run Run => run;

    public static void Install(Run run)
    {
        var services = new AccountServices(run);
        var grants = new Grants(run);
        var authentication = new LocalAuthentication(services, grants);
        run.Services.Set<IGoogleSignIn>(new LocalGoogleSignIn(services, grants));
        run.Services.Set<IFacebookLogin>(new LocalFacebookLogin(services, grants));
        run.Services.Set<IAppleSignIn>(new LocalAppleSignIn(services, grants));
        run.Services.Set<IAuthentication>(authentication);
        run.Services.Set<IDocumentStore>(new LocalDocumentStore(new(services, authentication, "documents")));
        run.Services.Set<ITreeStore>(new LocalTreeStore(new(services, authentication, "legacy")));
    }

    public string Switch(string service) => run.Settings.GetString(Switches + service);

    /// <summary>Takes the time of one request to a service, and fails or stalls as the service's switch says.</summary>
    /// <param name="operation">As in "read", which the switch "readFails" singles out.</param>
    /// <exception cref="IOException">The request failed.</exception>
    public async Task Request(string service, string operation = "")
    {
        do await run.Delay((int)run.Settings.GetNumber(Switches + "milliseconds"));
        while (Switch(service) == "stalls");
        if (!Http.IsReachable)
            throw new IOException("The network cannot be reached.");
        if (Switch(service) == "fails" || Switch(service) == operation + "Fails")
            throw new IOException("The service is unavailable.");
    }

    /// <summary>As <see cref="Request"/>, for a client that reports a failure as a text.</summary>
    public async Task<string?> ErrorOfRequest(string service)
    {
        try
        {
            await Request(service);
            return null;
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }
}
