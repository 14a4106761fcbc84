/*
 * Turns restaurant plans into a catalogue of task records and a table of their titles. Catalogue
 * walks the restaurants in the order given and asks Prerequisites, Cost and Currencies for parts
 * of a record. Two values carry over from one restaurant to the next: the running record count,
 * which sets the reward, and the previous finale, which holds back the next restaurant's opening
 * tasks.
 */
namespace Quillonmoor.Furnish;

/// <summary>The renovation tasks: their order, prices and rewards.</summary>
static class Tasks
{
    /// <summary>The badge and buy button that the look chooser shows.</summary>
    enum Currency
    {
        /// <summary>
        /// The catalogue stores these numbers, not the names, so renumbering changes the data
        /// written.
        /// </summary>
        Free = 1,
        Gems = 2,
        Advert = 3,
    }

    static readonly Currency[][] OneMoreLook =
    [
        [Currency.Advert],
        [Currency.Gems],
        [Currency.Free],
    ];

    static readonly Currency[][] TwoMoreLooks =
    [
        [Currency.Advert, Currency.Gems],
        [Currency.Free, Currency.Gems],
        [Currency.Free, Currency.Advert],
    ];

    public static object Catalogue(Restaurant[] restaurants)
    {
        List<object> records = [];
        var last = restaurants.Sum(r => r.Pieces.Length) - 1.0;
        string? finale = null;
        foreach (var restaurant in restaurants)
        {
            foreach (var (index, piece) in restaurant.Pieces.Index())
            {
                var currencies = Currencies(restaurant.IdOf(piece), piece.Looks);
                // The count is read before the record is added: with 76 pieces, rewards climb from
                // 5 to 5 + 5 * 4 = 25. A paid look at index 2 in restaurant 1 is priced 10 + 10 -
                // 5 = 15.
                records.Add(
                    new
                    {
                        task = restaurant.TaskOf(piece),
                        unlockConditions = Prerequisites(restaurant, index, finale),
                        cost = Cost(restaurant, index),
                        reward = 5 + 5 * (int)Math.Round(4 * records.Count / last),
                        skinPrices = currencies.Select(
                            (c, look) => c == Currency.Free ? 0 : 5 * look + 10 * restaurant.Number - 5
                        ),
                        currencies = currencies.Select(c => (int)c),
                    }
                );
            }
            finale = restaurant.TaskOf(restaurant.Pieces[^1]);
        }
        return new { decorationsCollection = records };
    }

    public static Dictionary<string, string> Titles(Restaurant restaurant) =>
        restaurant.Pieces.ToDictionary(piece => $"{restaurant.TaskOf(piece)}_title", piece => piece.Title);

    /// <summary>Tasks run in parallel strands, which open together and meet in the restaurant's last piece.</summary>
    static IEnumerable<string> Prerequisites(Restaurant restaurant, int index, string? previousFinale)
    {
        var (pieces, strands) = (restaurant.Pieces, restaurant.TasksAtOnce);
        // Tested first, because the last piece would also pass the next test. With 10 pieces in 2
        // strands, piece 9 waits for 7 and 8, and piece 3 for piece 1. A plan needs more pieces
        // than strands, or the range would start below zero.
        if (index == pieces.Length - 1)
            return pieces[(index - strands)..index].Select(restaurant.TaskOf);
        if (index >= strands)
            return [restaurant.TaskOf(pieces[index - strands])];
        if (previousFinale is not null)
            return [previousFinale];
        return index == 0 ? [] : [restaurant.TaskOf(pieces[0])];
    }

    static int Cost(Restaurant restaurant, int index)
    {
        var (first, last) = restaurant.Costs;
        // The exponent keeps early steps small: for costs 10 to 150 over 10 pieces, index 5 has a
        // share of about .466 and costs 75. A plan needs two pieces or more, as one would give 0 /
        // 0.
        var share = Math.Pow(index / (restaurant.Pieces.Length - 1.0), 1.3);
        return 5 * (int)Math.Round((first + (last - first) * share) / 5);
    }

    /// <summary>
    /// The worn look and the first renovated one are free. Id 101 with 4 looks takes row 101 % 3 =
    /// 2, so its looks are free, free, free and advert.
    /// </summary>
    static Currency[] Currencies(int id, int looks) =>
        [Currency.Free, Currency.Free, .. looks == 2 ? [] : (looks == 3 ? OneMoreLook : TwoMoreLooks)[id % 3]];
}
