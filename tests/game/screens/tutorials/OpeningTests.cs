/*
 * Plays the first session of a new player, from the welcome to the first renovated piece with its
 * chosen look. One test follows the hand straight through; the others close the window at each
 * line, click about wildly while the size changes, or leave the scene in mid-step. All four end in
 * the same finished state or on the lines that should remain, so an interruption may cost neither
 * progress nor rewards.
 */
namespace Quillonmoor.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// In the order they are spoken: four of welcome, eight on the board, six of renovating.
    /// Skip(4) further down relies on the first group's size.
    /// </summary>
    static readonly string[] Lines =
    [
        .. "welcome welcome_cafe welcome_coins welcome_play".Split(' '),
        .. "board_order board_merge board_source board_web board_carton board_tick board_serve shortcut".Split(' '),
        .. "renovate_bubble renovate_pay look_try look_apply look_gift look_play".Split(' '),
    ];

    static readonly int[] Ids =
    [
        Tutorials.FirstSession,
        Tutorials.BoardBasics,
        Tutorials.BoardBasicsFollowUp,
        Tutorials.Renovation,
        Tutorials.FirstSkin,
    ];

    public static TheoryData<string> EveryLine => [.. Lines];

    [Fact]
    public void Following_the_hand_leads_a_new_player_to_the_first_renovated_piece()
    {
        using var game = new TestGame { OffersOpenThemselves = true, ScriptsAdverts = false }.Start();

        Assert.Equal(Lines, game.FollowTutorials());

        AssertOpeningIsOver(game);
        Assert.Equal((SceneNames.Merge, 2), (game.Scene, game.Saved.decorationStates[0].Skin));
        // One start and one end for each lesson, so none was begun twice or left open.
        Assert.All(Ids, id => Assert.Single(game.Events($"tutorial_start_{id}")));
        Assert.All(Ids, id => Assert.Single(game.Events($"tutorial_end_{id}")));
        Assert.Empty(game.Relaunch().FollowTutorials());
    }

    [Theory]
    [MemberData(nameof(EveryLine))]
    public void Closing_the_window_at_any_step_comes_back_to_a_game_that_goes_on(string line)
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorials(now => now != line);
        Assert.Equal(line, game.TutorialLine);

        game.Relaunch().FollowTutorials();
        // Depending on where the window closed, the relaunch may not lead as far as the first
        // task. The player then goes back to the board, and if that is still not enough, serves
        // the order and presses Renovate without help.
        if (!game.Data.IsDoneTask("0_1_1"))
        {
            game.Tap("Play");
            game.FollowTutorials();
        }
        if (!game.Data.IsDoneTask("0_1_1"))
        {
            game.Serve();
            game.Advance(2);
            game.Tap("Renovate");
            game.FollowTutorials();
        }

        AssertOpeningIsOver(game);
    }

    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 400, 1000)]
    public void Clicks_and_drags_all_over_a_window_that_changes_size_cannot_derail_it(int seed, int width, int height)
    {
        using var game = TestGame.NewPlayer();
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.Next(-530, 530), random.Next(-950, 950));

        for (int round = 0; round < 60 && !game.Data.IsDoneTutorial(Tutorials.FirstSkin); round++)
        {
            // Lets time run until a line shows, without following it.
            game.FollowTutorials(_ => false);
            // Even rounds use the size of the case and odd ones 540 by 960, so the window changes
            // between rounds.
            game.Resize(round % 2 == 0 ? width : 540, round % 2 == 0 ? height : 960);
            for (int i = 0; i < 6 && game.TutorialLine is not (null or "look_apply"); i++)
                game.Drag(i % 2 == 0 ? Anywhere() : Vector2.Zero, Anywhere(), steps: 2);
            // One proper step a round moves the lesson on, so 60 rounds bound the loop.
            game.FollowHand();
        }

        game.FollowTutorials();
        AssertOpeningIsOver(game);
    }

    [Fact]
    public void Leaving_the_scene_while_a_step_holds_the_game_lets_it_run_and_takes_the_tutorial_up_again()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorials(line => line != "board_carton");
        // The step must really be holding game time, or leaving would have nothing to release.
        game.WaitUntil(() => game.Run.Time.Scale == 0);

        game.GoTo(SceneNames.Decoration);

        Assert.Equal((1, false), (game.Run.Time.Scale, GamePlayState.isShowingTutorial));
        game.Tap("Play");
        // The board lessons start again from board_order but pass over the merge, source and web
        // lines already carried out.
        Assert.Equal(Lines.Skip(4).Except(["board_merge", "board_source", "board_web"]), game.FollowTutorials());
    }

    static void AssertOpeningIsOver(TestGame game)
    {
        Assert.Equal(Ids.Order(), game.Saved.Tutorials.Order());
        // The same sums whichever way the player came, so a reward paid twice or lost on a restart
        // is caught.
        Assert.Equal((5, 35), (game.Data.Gold, game.Data.Gem));
        Assert.Equal((1, false), (game.Run.Time.Scale, GamePlayState.isShowingTutorial));
        Assert.Empty(TutorialSequence.All);
    }
}
