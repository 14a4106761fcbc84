/*
 * Sets up the library in two steps, one on each side of the creation of the controllers. The first
 * initializes it only if the run has backend hosts; the second takes a missing client as the sign
 * to add nothing.
 */
using Vyk;

namespace Quillonmoor.Online;

/// <summary>Starts the game-services library around the controllers. A run without a backend goes without it.</summary>
public static class GameServices
{
    public static void BeforeControllers(Run run)
    {
        if (run.Services.Find<BackendHosts>() is null)
            return;
        VykCore.Initialize();
        VykInitialization.LoadSettings();
    }

    public static void AfterControllers(Run run)
    {
        if (VykClient.GetInstance() is null)
            return;
        var client = new Adjust { appToken = run.Settings.GetString("attribution.appToken"), startManually = true };
        run.Persistent.Add(
            new Node("Attribution").With(client, new VykAdjustInfo(run.Assets.Text(VykAdjustInfo.TableName)))
        );
        // InitVyk and VykController do their work in OnStart, where both ask the library for its
        // remote configuration.
        run.Persistent.Add(new Node(nameof(GameServices)).With(new InitVyk(), new VykController()));
        VykInitialization.OnRuntimeInitialized();
    }
}
