/*
 * Drives a running game through its screens and checks where the sample banner shows and what lies
 * under it. Restaurant builds the game at a given size and gets the opening advert out of the way,
 * so both tests begin on the home screen. One test then takes a named route that asks for the
 * banner away from home, while the other takes a seeded random walk and calls CheckRoom after each
 * step. The current screen is read from static members of MainCanvas, not from the game object.
 */
namespace Quillonmoor.Tests;

/// <summary>The banner shows on the home screen alone, and nothing that takes a tap there lies under it.</summary>
public sealed class BannerRoomTests
{
    /// <summary>
    /// A bare JSON member without braces, so it only makes sense spliced into an object.
    /// </summary>
    const string AppOpenFills = """ "appOpen": "fill" """;

    static TestGame Restaurant(int width, int height)
    {
        var game = TestGame.WithSampleAdverts(
            AppOpenFills,
            state => TestGame.Renovate(state, id => id <= Furniture.First + 2)
        );
        // Resized before the first tap, so that the taps and the layout belong to the size under
        // test.
        game.Resize(width, height);
        CloseAppOpen(game);
        game.Advance(1);
        return game;
    }

    /// <summary>
    /// Where no advert shows, this only lets half a second pass, so it can be called wherever one
    /// may or may not have come up.
    /// </summary>
    static void CloseAppOpen(TestGame game)
    {
        if (game.Sees("SampleAdvert/Close"))
            game.Tap("SampleAdvert/Close");
        game.Advance(0.5);
    }

    /// <summary>
    /// Takes a second of game time: half for an advert to come up, and half in CloseAppOpen once it
    /// is closed.
    /// </summary>
    static void LeaveAndReturn(TestGame game)
    {
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        game.Advance(0.5);
        CloseAppOpen(game);
    }

    /// <summary>Every way that asks for the banner from a screen of the map other than the home one.</summary>
    public static TheoryData<string> AwayFromHome =>
        ["return in map mode", "shop closed in map mode", "return over the look chooser", "decorate as home comes up"];

    /// <summary>
    /// The way picks the case and also names it in a failure. A string that matches no case runs
    /// the default route, so a new way needs a case of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(AwayFromHome))]
    public void Map_mode_and_the_look_chooser_keep_their_foot_free_whoever_asks_for_the_banner(string way)
    {
        using var game = Restaurant(540, 960);
        // Shows that adverts do serve in this game; without it, the missing banner further down
        // would prove nothing.
        Assert.True(game.Sees("SampleBanner"));
        game.Tap("Decorate");
        game.Advance(1);
        switch (way)
        {
            case "return in map mode":
                LeaveAndReturn(game);
                break;
            case "shop closed in map mode":
                game.Tap("GemCounter");
                game.Advance(0.5);
                game.CloseShop();
                break;
            case "return over the look chooser":
                game.OpenLooks(Furniture.First);
                LeaveAndReturn(game);
                break;
            default:
                // Home comes up and goes again before its next frame, which asks for the banner.
                game.Tap("BottomRegions/Back");
                MainCanvas.ChangeState(MainCanvas.MapMode);
                break;
        }
        game.Advance(1);

        Assert.False(game.Sees("SampleBanner"), way);
        // A hidden banner that still claimed height would pass the check above, so the room it
        // takes is checked too.
        Assert.Equal(0, game.Run.Screen.BannerHeight);
        // Closing the chooser leads back to map mode, not home, so that way needs a second tap on
        // Back and still has no banner in between.
        game.Tap(way == "return over the look chooser" ? "DecorationSkinPanel/Panel/Close" : "BottomRegions/Back");
        game.Advance(1);
        if (way == "return over the look chooser")
        {
            Assert.False(game.Sees("SampleBanner"));
            game.Tap("BottomRegions/Back");
            game.Advance(1);
        }
        Assert.True(game.Sees("SampleBanner"), "back home, the banner comes again");
    }

    /// <summary>
    /// Wanders the restaurant at random, through every screen and every way that shows or hides the banner, and after
    /// each step checks that the banner shows on the free home screen, nowhere else, and covers no button of the scene.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void Wherever_the_player_goes_a_shown_banner_covers_no_button(int width, int height)
    {
        const int Steps = 36;
        using var game = Restaurant(width, height);
        var steps = new (string Name, Func<bool> Can, Action Take)[]
        {
            ("decorate", () => MainCanvas.IsHome, () => game.Tap("Decorate")),
            ("back", () => game.Sees("BottomRegions/Back"), () => game.Tap("BottomRegions/Back")),
            (
                "looks",
                () => game.Sees<MenuDecorationState>() && !game.Sees<DecorationSkinPanel>(),
                () => game.OpenLooks(Furniture.First)
            ),
            ("close looks", () => game.Sees<DecorationSkinPanel>(), () => game.Tap("DecorationSkinPanel/Panel/Close")),
            ("away", () => true, () => LeaveAndReturn(game)),
            (
                "shop",
                () => !game.Sees<DecorationSkinPanel>(),
                () =>
                {
                    game.Tap("GemCounter");
                    game.Advance(0.5);
                    game.CloseShop();
                }
            ),
            (
                "tasks",
                () => MainCanvas.IsHome,
                () =>
                {
                    game.Tap("Tasks");
                    game.Advance(0.5);
                    game.Tap("TaskPanel/Panel/Close");
                }
            ),
            (
                "board",
                () => MainCanvas.IsHome,
                () =>
                {
                    game.GoTo(SceneNames.Merge);
                    Assert.False(game.Sees("SampleBanner"), "on the board");
                    game.GoTo(SceneNames.Decoration);
                    CloseAppOpen(game);
                }
            ),
            (
                "home and straight off",
                () => game.Sees("BottomRegions/Back"),
                () =>
                {
                    game.Tap("BottomRegions/Back");
                    game.Tap("Decorate");
                }
            ),
        };
        // The seed comes from the size, 540 by 960 giving 4740, so a failing walk repeats exactly.
        // Changing the seed, the number of steps or the order of the table gives another walk,
        // which must still meet the demand at the end of the test.
        var random = new Random(width * 7 + height);
        var trail = new List<string>();
        for (int step = 0; step < Steps; step++)
        {
            // "away" can be taken anywhere, so this list is not empty and the random index has a
            // range to fall in.
            var open = steps.Where(candidate => candidate.Can()).ToList();
            var (name, _, take) = open[random.Next(open.Count)];
            trail.Add(name);
            take();
            game.Advance(1);
            CheckRoom(game, string.Join(" > ", trail));
        }
        // Fails when the walk missed one of the ways, since it would then have shown less than it
        // claims. The expected subset is the first argument.
        Assert.Superset(steps.Select(candidate => candidate.Name).ToHashSet(), trail.ToHashSet());
    }

    static void CheckRoom(TestGame game, string trail)
    {
        if (!game.Sees("SampleBanner"))
        {
            Assert.Equal(0, game.Run.Screen.BannerHeight);
            // Home may lack its banner only while a popup is up.
            Assert.False(MainCanvas.IsHome && !game.Sees("Popup"), $"No banner on the home screen after {trail}");
            return;
        }
        Assert.True(MainCanvas.IsHome, $"A banner away from the home screen after {trail}");
        float top = game.Node("SampleBanner").CanvasBounds.Top;
        // Canvas heights grow downwards, so a button reaches under the banner when its bottom is
        // the larger number. One unit of overlap is let pass: with the top at 900, a button ending
        // at 901 is clear and one ending at 902 is covered.
        var covered = game
            .Run.Scenes.ActiveRoot.GetAll<Button>()
            .Select(button => button.Node)
            .Where(node => node.IsShown && node.CanvasBounds.Bottom > top + 1)
            .Select(node => node.Name);
        Assert.True(!covered.Any(), $"Under the banner after {trail}: {string.Join(", ", covered)}");
    }
}
