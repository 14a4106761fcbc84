/*
 * Runs a whole game with the bot and writes a diary line for each level or restaurant reached.
 * Command builds the command line around Play, which alternates a sitting of the bot with a
 * relaunch that moves the game's clock to the next sitting. While the bot sits, NoteProgress fills
 * Levels and Restaurants under the current value of Now, and the goal is tested right after it.
 * EndDay closes each day's last sitting and stops a game that stalls or runs too long.
 */
using System.CommandLine;

namespace Quillonmoor.Dev;

/// <summary>A new game played by the <see cref="Bot"/>, three sittings a day, with a diary of how far it got when.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Enough for the day's two cheapest refills.</summary>
    public const int UsualRefillBudget = 10;

    const int LastDay = 90;

    /// <summary>
    /// Hours of the day in UTC, in ascending order; Now.Sitting counts them from 1, and their
    /// number sets the sittings in a day.
    /// </summary>
    static readonly int[] SittingHours = [10, 15, 20];

    readonly TestGame game;
    readonly Bot bot;
    readonly TextWriter diary;

    public Playthrough(int seed, int refillBudget, TextWriter diary)
    {
        game = new TestGame { Seed = seed, OffersOpenThemselves = true };
        bot = new Bot(game, refillBudget);
        this.diary = diary;
    }

    public Moment Now { get; private set; } = new(Day: 1, Sitting: 1);

    /// <summary>When each level from 2 on was reached.</summary>
    public Dictionary<int, Moment> Levels { get; } = [];

    /// <summary>When each restaurant's last piece was renovated.</summary>
    public Dictionary<int, Moment> Restaurants { get; } = [];

    /// <summary>
    /// Levels start at 1, so 4 rewards would make 5 the top level.
    /// </summary>
    static int TopLevel => LevelPanelController.levelRewardsCollection.levelRewards.Length + 1;

    /// <summary>
    /// Reads Levels, not the game's level, so it can only turn true after NoteProgress has seen the
    /// top level.
    /// </summary>
    bool IsComplete => Levels.ContainsKey(TopLevel) && game.State.decorationStates.TrueForAll(piece => piece.Skin > 0);

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var refills = new Option<int>("--refill-budget")
        {
            Description = "The most gems that the bot pays for a refill of energy; 0 for none.",
            DefaultValueFactory = _ => UsualRefillBudget,
        };
        var picture = new Option<string?>("--picture") { Description = "A PNG file for the last screen." };
        var command = new Command("playthrough", "Lets a bot play a new game to its end, and prints the pace.")
        {
            seed,
            refills,
            picture,
        };
        command.SetAction(given =>
        {
            using var playthrough = new Playthrough(given.GetValue(seed), given.GetValue(refills), Console.Out);
            try
            {
                playthrough.Play(until: () => playthrough.IsComplete);
                return 0;
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine($"{playthrough.Now}: {failure}");
                Console.Error.WriteLine(playthrough.bot.Describe());
                return 1;
            }
            finally
            {
                // Runs after a failure too, and before the using declaration disposes the game, so
                // the picture shows where the bot got stuck.
                if (given.GetValue(picture) is { } path)
                    playthrough.game.Screenshot(path);
            }
        });
        return command;
    }

    /// <summary>Plays sitting after sitting, until the goal is reached.</summary>
    /// <exception cref="InvalidOperationException">A dead end, an error in the log, or a day without an order.</exception>
    public void Play(Func<bool> until)
    {
        List<int> ordersByDay = [];
        game.Start();
        while (true)
        {
            // Progress is noted before the goal is tested, as the goal may depend on Levels.
            bot.Sit(isEnough: () =>
            {
                NoteProgress();
                return until();
            });
            // A sitting can also end with the goal unmet, so the goal is asked again here.
            if (until())
                break;
            // Has to come before Now moves on, because EndDay checks the day that is ending.
            if (Now.Sitting == SittingHours.Length)
                EndDay(ordersByDay);
            Now = Now.Sitting < SittingHours.Length ? new(Now.Day, Now.Sitting + 1) : new(Now.Day + 1, 1);
            // Day 1 is the start date itself: after sitting 3 of day 1, Now is day 2, sitting 1,
            // and the target is 10:00 on the following date. Subtracting the game's clock leaves
            // out the time that the sitting itself took.
            var midnight = new DateTimeOffset(Driver.DefaultStart.Date.AddDays(Now.Day - 1), TimeSpan.Zero);
            game.Relaunch(away: midnight.AddHours(SittingHours[Now.Sitting - 1]) - game.Clock.GetUtcNow());
            game.Host.Voices.Clear();
        }
        Note($"the end, with {game.Data.Gold} coins and {game.Data.Gem} gems to spare");
        diary.WriteLine($"{bot.Tally}\norders a day: {string.Join(' ', ordersByDay)}");
    }

    public void Dispose() => game.Dispose();

    void EndDay(List<int> ordersByDay)
    {
        // DoneTasks counts the whole game, so earlier days are taken off: 12 done after days of 3
        // and 5 gives 4 for today.
        ordersByDay.Add(game.State.DoneTasks.Count - ordersByDay.Sum());
        if (ordersByDay[^1] == 0)
            throw new InvalidOperationException("A whole day passed without a delivered order.");
        // Checked after the last sitting, so day 90 is still played in full.
        if (Now.Day == LastDay)
            throw new InvalidOperationException($"The game is not over after {LastDay} days.");
    }

    void NoteProgress()
    {
        int level = LevelPanelController.GetCurrentLevel();
        // TryAdd succeeds only the first time, which keeps the earliest moment and writes one
        // diary line per level, however often this is called.
        if (level > 1 && Levels.TryAdd(level, Now))
            Note($"level {level}");
        foreach (var pieces in game.State.decorationStates.GroupBy(piece => Furniture.RestaurantOf(piece.id)))
            if (pieces.All(piece => piece.Skin > 0) && Restaurants.TryAdd(pieces.Key, Now))
                Note($"restaurant {pieces.Key}, {pieces.Count()} pieces");
    }

    void Note(string news) => diary.WriteLine($"{Now}, order {game.State.DoneTasks.Count, 3}: {news}");

    public readonly record struct Moment(int Day, int Sitting)
    {
        public override string ToString() => $"day {Day, 2}, sitting {Sitting}";
    }
}
