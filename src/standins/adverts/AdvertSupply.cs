using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>
/// What the advert stand-ins share: their switches under "standIns.adverts", where each format is "fill", "noFill" or
/// "showFails" and "reward" is when a rewarded video reports its reward, and the record of what they were asked, in
/// <see cref="FileName"/>.
/// </summary>
public sealed class AdvertSupply(Run run) : IAdAdapter
{
    public const string FileName = "adverts.jsonl";

    const string Switches = "standIns.adverts.";

    readonly JsonLines lines = new(run, FileName);
    int cardsShown;

    public string AdSourceName => "Harbour samples";

    public string Switch(string name) => run.Settings.GetString(Switches + name);

    /// <summary>Why a format cannot be loaded now; none when it can.</summary>
    public AdError? LoadError(string format) =>
        !Http.IsReachable ? new(2, "Network error.")
        : Switch(format) == "noFill" ? new(3, "No fill.")
        : null;

    public AdError? ShowError(string format) => Switch(format) == "showFails" ? new(0, "Internal error.") : null;

    public int Number(string name) => (int)run.Settings.GetNumber(Switches + name);

    /// <summary>Answers after the time that a request would take.</summary>
    public void Later(Action answer) => After(Number("loadMilliseconds"), answer);

    public void After(int milliseconds, Action answer) => run.Delay(milliseconds).OnCompleted(answer);

    public void Record(string what, JsonNode? detail = null) => lines.Append(new() { [what] = detail ?? true });

    /// <summary>The samples take turns.</summary>
    public Sample NextSample() => Sample.All[cardsShown++ % Sample.All.Count];

    public static void Install(Run run)
    {
        var supply = new AdvertSupply(run);
        run.Services.Set<IMediation>(new LocalMediation(supply));
        run.Services.Set<IDirectAds>(new LocalDirectAds(supply));
        run.Services.Set<IConsentClient>(new LocalConsentClient(supply, new LocalNativePreferences(run.ServicesDir)));
    }
}
