/*
 * Checks the library's own adverts: loading and caching creatives, showing them, and sharing the
 * work with an advert network. The constructor scripts a backend that answers each load with one
 * creative of the type asked for, and a scene that attaches a new controller at each launch. Start
 * launches, gives the first loads half a second to finish and then listens to the controller's
 * static events, whose names collect in heard beside those from callbacks. Loads and Reports are
 * read from the requests recorded over all runs of a test.
 */
using SkiaSharp;
using Vyk;

namespace Quillonmoor.Tests;

public sealed class InHouseAdvertTests : IDisposable
{
    const string LoadPath = "/api/ads/load";

    readonly Library library = new();
    readonly List<string> heard = [];
    /// <summary>
    /// Set again by each launch, so after a relaunch it is the new run's controller.
    /// </summary>
    AdInhouseController adverts = null!;
    /// <summary>
    /// Read when a load is answered, so a test has to change it before Start.
    /// </summary>
    string link = "market://details?id=other.game";

    public InHouseAdvertTests()
    {
        using var picture = new SKBitmap(9, 16);
        picture.Erase(SKColors.Lime);
        byte[] png = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        library.Http.On("/files/", _ => new(200, png));
        // The last character of the query is the type: a load ending in 4 is answered with one
        // advert of type 4 named 4.png.
        library.Http.On(
            LoadPath,
            sent => ScriptedHttp.Reply(200, Campaign((sent.Url.Query[^1] - '0', $"{sent.Url.Query[^1]}.png")))
        );
        library.FirstScene = run => adverts = run.Root.Add(new Node()).Attach(InHouseAdLayout.Controller());
    }

    public void Dispose() => library.Dispose();

    IEnumerable<string> Loads => library.Http.To(LoadPath).Select(sent => sent.Url.Query[^1..]);
    IEnumerable<string> Reports => library.Http.To("/api/ads/interact").Select(sent => sent.Text);

    [Fact]
    public void The_first_creatives_are_loaded_once_and_again_when_a_full_cache_is_cleared()
    {
        Start();
        // Backslashes are doubled because the path is compared with JSON text.
        string path = Path.Combine(library.DataDir, "adinhouse", "1.png").Replace("\\", "\\\\");
        Assert.StartsWith(
            $$"""{"icon":{"id":"c","type":1,"fileName":"1.png","urlRedirect":"{{link}}","filePath":"{{path}}"},"banner":null,"square":null,"adFullPortrait":{""",
            library.Run.Prefs.GetString("vyk_ads_inhouse")
        );

        library.Quit();
        Start();
        // The second launch finds its creatives in the cache and loads nothing, so the list still
        // holds only the first launch's three.
        Assert.Equal(["1", "4", "6"], Loads);
        // In a square window the portrait creative no longer fits; the next launch that loads asks
        // for types 5 and 7 in place of 4 and 6.
        library.Resize(800, 800);
        Assert.Null(adverts.GetAdsData(VykAdsType.AdFullPortrait));

        // Three files are cached, so a limit of three makes the cache full, and the next launch
        // empties it and loads afresh.
        library.Http.On("/api/ads/config", """{"fileLimitCount":3}""");
        library.Quit();
        Start();
        Assert.Equal(["1", "4", "6", "1", "5", "7"], Loads);
        Assert.Equal(["1.png", "5.png", "7.png"], library.Files("adinhouse").Select(Path.GetFileName));
    }

    [Fact]
    public void Only_whole_files_with_plain_names_reach_the_cache()
    {
        library.ExpectError("cut off");
        library.Http.On("/api/ads/config", """{"enableFirstRequestAds":false}""");
        library.Http.On("/files/cut", _ => HttpReply.None("cut off"));
        library.Http.On(
            LoadPath,
            Campaign(
                (1, "../prefs.json"),
                (1, "a\\\\b"),
                (1, ".."),
                (1, ""),
                (1, "cut"),
                (2, "banner.png"),
                (3, "banner.png")
            )
        );
        Start();
        Assert.Empty(Loads);

        adverts.LoadIconAd();
        library.Advance(0.5);

        Assert.Equal(["banner.png"], library.Files("adinhouse").Select(Path.GetFileName));
        // The four unusable names are never fetched. The two requests are the one cut off and a
        // single one for banner.png, which serves both the banner and the square.
        Assert.Equal(2, library.Http.Requests.Count(sent => sent.Url.Host == "cdn.test"));
        Assert.Null(adverts.GetAdsData(VykAdsType.Icon));
        Assert.True(adverts.IsBannerAdsReady());
        Assert.NotNull(adverts.GetAdsData(VykAdsType.Square));
    }

    [Fact]
    public void A_picture_counts_down_in_real_time_before_it_can_be_closed()
    {
        // Game time stands still, so the countdown can only finish if it runs on real time.
        Start().Run.Time.Scale = 0;

        adverts.ShowInterstitial(() => heard.Add("closed"));
        Assert.False(adverts.IsInterstitialAdsReady());
        Assert.Equal("5 4 3 2 1", CountDown());
        using (var screen = library.Screenshot())
            Assert.Equal(SKColors.Lime, screen.GetPixel(270, 480));
        library.Tap("Creative");
        library.Tap("Close");

        Assert.Equal(["opened", "clicked", "close event", "closed"], heard);
        Assert.Equal(["""{"campId":"c","act":1,"type":4}""", """{"campId":"c","act":2,"type":4}"""], Reports);
        Assert.EndsWith("?id=other.game", Assert.Single(library.Host.OpenedLinks).AbsoluteUri);
        Assert.False(library.Sees("InHousePicture"));
        // Ready again, because a new creative has been loaded to replace the one shown.
        Assert.True(adverts.IsInterstitialAdsReady());
    }

    [Fact]
    public void A_video_rewards_once_after_its_countdown_even_if_its_file_has_gone()
    {
        Start();
        adverts.ShowVideoAds(() => heard.Add("reward"), () => heard.Add("closed"));
        File.Delete(Path.Combine(library.DataDir, "adinhouse", "6.png"));

        Assert.Equal("15 14 13 12 11 10 9 8 7 6 5 4 3 2 1", CountDown());
        // Waits on past the end of the countdown, to show that the reward is not given twice.
        library.Advance(2);
        library.Tap("Install");
        library.Tap("Close");

        Assert.Equal(["opened", "reward", "clicked", "close event", "closed"], heard);
    }

    [Theory]
    [InlineData("https://games.test/x", 1)]
    [InlineData("mailto:a@b.test", 0)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("", 0)]
    public void The_icon_appears_after_ten_seconds_and_opens_only_a_safe_link(string installLink, int opened)
    {
        link = installLink;
        Start().Run.Root.Add(InHouseAdLayout.Icon());
        // The icon waits ten seconds from when it is added: it is still hidden at 9.9 and has to
        // appear within the next second.
        library.Advance(9.9);
        Assert.False(library.Sees("InHouseIcon"));
        library.WaitUntil(() => library.Sees("InHouseIcon"), seconds: 1);

        library.Tap("InHouseIcon");

        Assert.Equal(opened, library.Host.OpenedLinks.Count);
        // The tap is reported whether or not the link opens; only the https one does.
        Assert.Equal(2, Reports.Count());
        Assert.Equal(["opened"], heard);
    }

    [Fact]
    public void A_show_that_fails_says_why_and_loads_again()
    {
        Start();
        AdInhouseController.OnAdLoadFailEvent += failure => heard.Add(failure.Message);
        AdInhouseController.OnAdOpenFailEvent += (_, failure) => heard.Add(failure.Message);

        // No square creative was loaded at the start, so the callback must not run; the icon has
        // one, and there the callback itself throws. Both failures lead to a new load of their
        // type, after the first three loads.
        adverts.OnShowSquareAd(_ => Assert.Fail());
        adverts.OnShowIconAd(_ => throw new InvalidOperationException("no room"));

        Assert.Equal(["Load Ad Square failed", "no room"], heard);
        Assert.Equal(["3", "1"], Loads.Skip(3));
        Assert.Single(Reports);
    }

    [Theory]
    [InlineData("0", true, true, "opened", "shown")]
    [InlineData("0", false, true, "network", "shown")]
    [InlineData("2", true, true, "network", "shown")]
    [InlineData("zero", true, true, "network", "shown")]
    [InlineData("1", true, false, "opened", "shown")]
    [InlineData("1", false, false)]
    public void The_chosen_source_serves_or_else_the_other(
        string choice,
        bool inHouseReady,
        bool networkReady,
        params string[] expected
    )
    {
        library.Http.On("/api/ads/getAdSource", choice);
        // Later loads bring nothing, so LoadInterstitial below takes away the creative that Start
        // had loaded.
        Start().Http.On(LoadPath, "");
        if (!inHouseReady)
            adverts.LoadInterstitial();
        var manager = adverts
            .Node.Holding(new Node().With(new Mediation(networkReady, heard)))
            .Attach(new VykAdManager(adverts));
        library.Frame();
        int loads = Loads.Count();
        Assert.Equal(inHouseReady || networkReady, manager.IsInterstitialReady());

        manager.ShowInterstitial(() => heard.Add("shown"), null);
        library.Advance(0.1);

        Assert.Equal(expected, heard);
        // Counted from just before the show. The in-house side asks for one load when it is tried,
        // whether it shows or fails; it is not tried when another source is chosen and the network
        // is ready.
        Assert.Equal(choice != "0" && networkReady ? 0 : 1, Loads.Count() - loads);
    }

    Library Start()
    {
        library.Start().Advance(0.5);
        AdInhouseController.OnAdOpenedEvent += _ => heard.Add("opened");
        AdInhouseController.OnAdClickEvent += _ => heard.Add("clicked");
        AdInhouseController.OnAdCloseEvent += _ => heard.Add("close event");
        return library;
    }

    /// <summary>What the dial shows, second by second, until the close button takes its place.</summary>
    string CountDown()
    {
        List<string> shown = [];
        // Samples in the middle of each second, away from the moment the number changes: a
        // countdown of five reads 5 at 0.5 s and 1 at 4.5 s, and the button is there at 5.5 s.
        for (library.Advance(0.5); !library.Sees("Close") && shown.Count < 20; library.Advance(1))
            shown.AddRange(library.Texts("Countdown"));
        return string.Join(' ', shown);
    }

    string Campaign(params (int Type, string Name)[] items) =>
        $$"""{"id":"c","ads":[{{string.Join(',', items.Select(item => $$"""{"type":{{item.Type}},"url":"https://cdn.test/files/{{item.Name}}","name":"{{item.Name}}","installLink":"{{link}}"}"""))}}]}""";

    /// <summary>
    /// Records the call and drops the callbacks, so a "shown" after "network" comes from the
    /// manager itself.
    /// </summary>
    sealed class Mediation(bool ready, List<string> heard) : Behaviour, Vyk.Ads.IAdsInterface
    {
        public bool IsVideoRewardAdsReady() => ready;

        public bool IsInterstitialAdsReady() => ready;

        public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => heard.Add("network video");

        public void ShowInterstitial(Action? onAdClosed) => heard.Add("network");
    }
}
