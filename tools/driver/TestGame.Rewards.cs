using Quillonmoor.Standins;

namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>The network behind rewarded adverts and interstitials.</summary>
    public ScriptedAdverts Adverts { get; } = new();

    /// <summary>Off, the next launch keeps the game's own network, whose stand-in shows its cards.</summary>
    public bool ScriptsAdverts { get; set; } = true;

    /// <summary>In the restaurant, on the advert stand-ins with some of their switches set.</summary>
    public static TestGame WithSampleAdverts(string switches = "", Action<GameData>? arrange = null) =>
        new TestGame { ScriptsAdverts = false }
            .WithSettings($$"""{ "standIns": { "adverts": { {{switches}} } } }""")
            .Start(arrange ?? (_ => { }));

    /// <summary>What the advert stand-ins have recorded under a name, over all launches.</summary>
    public List<string> AdvertLog(string what) =>
        [.. ServiceLines(AdvertSupply.FileName).Select(line => line[what]?.ToString()).OfType<string>()];

    /// <summary>Watches the open advert to its end, and plays on until its reward has come.</summary>
    public void WatchAdvert() => CloseAdvert(watched: true);

    /// <summary>Lets the open advert pay its reward, and leaves it open.</summary>
    public void EarnAdvert() => In(() => Adverts).Earn();

    /// <summary>Closes the open advert early, and plays on until the game has stopped waiting for a late reward.</summary>
    public void SkipAdvert()
    {
        CloseAdvert(watched: false);
        WaitUntil(() => !RewardedAdvert.IsPending);
    }

    /// <summary>Collects what the reward screen shows, and plays on until it has gone.</summary>
    public void CollectReward()
    {
        WaitUntil(() => Sees("RewardPanel/Collect") && CanTap(Node("RewardPanel/Collect")));
        var panel = Node("RewardPanel");
        Tap("RewardPanel/Collect");
        WaitUntil(() => !panel.IsShown);
    }

    void CloseAdvert(bool watched)
    {
        In(() => Adverts).Close(watched);
        Advance(RewardedAdvert.Breather + 2 * FrameTime);
    }
}
