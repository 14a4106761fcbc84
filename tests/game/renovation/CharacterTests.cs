/*
 * Plays the map's characters through a running game: the heroine, who greets, walks, cheers and
 * hands out gifts, and the guests who stroll between resting places. Apart from the mirroring
 * rule, which is checked as a pure function, each test opens its own game on the map, acts through
 * taps or direct calls, and moves time on by hand. Results are then read from the animator's
 * state, the node's position or the player's data, so the length of every advance matters to what
 * is seen.
 */
namespace Quillonmoor.Tests;

public class CharacterTests
{
    static string Playing(Node walker) => walker.GetInChildren<Animator>()!.CurrentState()!.Name;

    /// <summary>
    /// Angles grow against the y axis: (1, -1) gives 45 and (0, 1) gives -90. The first two rows
    /// change the flag, while at 180 and -90 it keeps the value it had before.
    /// </summary>
    [Theory]
    [InlineData(1, -1, true, 45, false)]
    [InlineData(-1, 1, false, -135, true)]
    [InlineData(-1, 0, false, 180, false)]
    [InlineData(0, 1, true, -90, true)]
    public void A_walker_is_mirrored_when_clearly_going_left(float x, float y, bool before, float angle, bool after)
    {
        Assert.Equal(angle, Facing.AngleOf(new(x, y)), tolerance: 0.01f);
        Assert.Equal(after, Facing.Flip(Facing.AngleOf(new(x, y)), before));
    }

    [Fact]
    public void She_greets_once_in_a_run()
    {
        using var game = TestGame.OnMap();
        Assert.Equal(CharacterAI.HELLO, Playing(game.Node("Tessolde")));

        // Leaving for the board and coming back builds the map again within the same run, which
        // must not bring the greeting back.
        game.GoTo(SceneNames.Merge).GoTo(SceneNames.Decoration).Advance(0.1);

        Assert.NotEqual(CharacterAI.HELLO, Playing(game.Node("Tessolde")));
    }

    [Fact]
    public void She_walks_round_the_table_to_a_tap_and_comes_out_in_front_of_it()
    {
        using var game = TestGame.OnMap();
        var (heroine, table) = (game.Node("Tessolde"), game.Piece(100).Node);
        var grid = MapLayout.BuiltIn.walkGrid.ToGrid();
        // The goal is snapped to the walk grid because her final position is compared with it
        // exactly.
        var goal = grid.Nearest(table.Position + new Vector2(40, 330));
        // She starts drawn behind the table. The opposite order at the end shows that sorting
        // follows her as she walks.
        Assert.True(heroine.SortingOrder < table.SortingOrder);

        game.TapAt(game.Run.Camera.WorldToCanvas(Camera.ToUnits(goal)));
        game.Advance(0.1);
        Assert.StartsWith("Walk", Playing(heroine));
        // The wait also ends the moment she stands on closed ground, so a path cut through the
        // table stops short of the goal and fails the position check.
        game.WaitUntil(() => heroine.Position == goal || !grid.IsOpen(heroine.Position));
        game.Advance(0.1);

        Assert.Equal(goal, heroine.Position);
        Assert.True(heroine.SortingOrder > table.SortingOrder);
        Assert.Equal(CharacterAI.ACT, Playing(heroine));
    }

    [Fact]
    public void A_tap_during_her_cheer_is_followed_afterwards()
    {
        using var game = TestGame.OnMap();
        var (heroine, table) = (game.Find<CharacterAI>(), game.Piece(100));

        // The cheer is started without being awaited, so the tap lands 0.3 seconds into it. She
        // must still be at the standing place 3.5 seconds later and have left it half a second
        // after that.
        heroine.OnDecorationCompleted(table.taskBubble, moveTime: 0.2f).Forget();
        game.Advance(0.3);
        game.TapAt(new(0, 450));
        game.Advance(3.5);
        Assert.Equal(table.StandingPlace, heroine.Node.Position);

        game.Advance(0.5);
        Assert.NotEqual(table.StandingPlace, heroine.Node.Position);
    }

    [Fact]
    public void Guests_come_with_renovation_and_keep_strolling_and_resting()
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id < 200));
        Assert.Equal(2, game.Nodes("Guest").Count);
        var guest = game.Node("Guest");
        var states = guest.GetInChildren<StateMachine>()!;
        HashSet<Vector2> rests = [];

        // 600 frames of 0.2 seconds make two minutes of play. A position counts as a rest only
        // when the guest is idle and has no velocity, which keeps points along a walk out of the
        // set.
        for (int frame = 0; frame < 600; frame++, game.Frame(0.2f))
            if (states.CurrentState!.Name == nameof(IdleState) && guest.Get<PathFollower>()!.Velocity == Vector2.Zero)
                rests.Add(guest.Position);

        Assert.True(rests.Count > 2);
        // The first argument is the superset: every rest must be one of the restaurant's
        // destinations.
        Assert.Subset(
            MapLayout.BuiltIn.restaurants[0].guestDestinations.Select(spot => (Vector2)spot).ToHashSet(),
            rests
        );
    }

    [Fact]
    public void Her_first_gift_is_a_time_skip_and_needs_a_watched_advert()
    {
        using var game = TestGame.OnMap();

        game.WaitUntil(() => game.Sees("Tessolde/LuckyGift"));
        game.Tap("Tessolde/LuckyGift");
        Assert.False(game.Sees("Tessolde/LuckyGift"));
        game.SkipAdvert();
        // A skipped advert gives nothing, yet the gift has to come back for a second try.
        Assert.Empty(game.State.ListItemInQueue);

        game.WaitUntil(() => game.Sees("Tessolde/LuckyGift"));
        game.Tap("Tessolde/LuckyGift");
        game.WatchAdvert();
        game.CollectReward();
        game.Advance(11, step: 0.2f);
        Assert.Equal(["27_4_1"], game.Saved.ListItemInQueue.Select(item => item.ID));
        Assert.False(game.Sees("Tessolde/LuckyGift"));
    }

    [Fact]
    public void Later_gifts_follow_the_roll()
    {
        using var game = TestGame.OnMap();
        var data = game.Data;
        // The first grant ignores its roll: 0 would otherwise fall in the gem band below. It has
        // to come before the checks, which rely on the first gift being spent.
        Assert.Equal("27_4_1", CharacterGift.Grant(roll: 0).Key);

        // Both ends of each band are rolled: 0 to 29, 30 to 59, 60 to 89 and 90 to 99.
        Check([0, 29], "2000000", () => data.Gem, 3, 5);
        Check([30, 59], "1000000", () => data.Gold, 80, 119);
        Check([60, 89], "22_4_1", () => data.Energy, 8, 12);
        Check([90, 99], "27_4_1", () => game.State.ListItemInQueue.Count, 1, 1);

        static void Check(int[] rolls, string key, Func<int> balance, int least, int most)
        {
            foreach (int roll in rolls)
            {
                int before = balance();
                var line = CharacterGift.Grant(roll);
                // The amount named by the line must equal what the balance really gained, so a
                // gift of 3 gems reads "2000000=3".
                Assert.Equal($"{key}={balance() - before}", line.ToString());
                Assert.InRange(line.GetValueToInt(), least, most);
            }
        }
    }
}
