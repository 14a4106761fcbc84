/*
 * Runs a playthrough with seed 1 and a refill budget of 0 until restaurant 1 is recorded, then
 * checks when level 4 and that restaurant were reached.
 */
using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public class PlaythroughTests
{
    [Fact]
    public void A_new_player_reaches_level_4_in_one_sitting_and_finishes_the_first_restaurant_on_day_one()
    {
        using var playthrough = new Playthrough(seed: 1, refillBudget: 0, TextWriter.Null);

        playthrough.Play(until: () => playthrough.Restaurants.ContainsKey(1));

        Assert.Equal(new(Day: 1, Sitting: 1), playthrough.Levels[4]);
        Assert.Equal(1, playthrough.Restaurants[1].Day);
    }
}
