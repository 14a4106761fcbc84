/*
 * Chooses by round number how a game's state is altered, and returns that as an action for the
 * caller to run, or null for none. The action sets level and balances, opens up the board and
 * fills the queue. Its random choices share the caller's Random, so adding or moving a draw
 * changes what a seed gives.
 */
namespace Quillonmoor.Dev;

/// <summary>The states that random play starts from, by turns: a new player, level 4 and the late game.</summary>
static class Saves
{
    /// <summary>
    /// The late level is drawn when the action runs and is 10 to 25, the upper bound being
    /// exclusive.
    /// </summary>
    public static Action<GameData>? ForRound(int round, Random random) =>
        (round % 3) switch
        {
            0 => null,
            1 => state =>
            {
                Advance(state, level: 4, gems: 60, random);
                if (random.Next(2) == 0)
                    state.Tutorials.RemoveAll(id => id != Tutorials.FirstSession && random.Next(2) == 0);
            },
            _ => state => Advance(state, level: random.Next(10, 26), gems: 3000, random),
        };

    /// <summary>Any item of the catalogue may lie on the board or wait in the queue, and so may what is on order.</summary>
    static void Advance(GameData state, int level, int gems, Random random)
    {
        const int OrdersAhead = 5;
        const int Queued = 6;
        TestGame.SetLevel(state, level);
        state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = gems;
        state.collectibles.Find(balance => balance.id == CollectibleId.Gold)!.amount = gems * 10;
        string[] all = [.. Catalogues.Items().Select(item => item.ID)];
        var ordered = new Queue<string>(
            Catalogues
                .Tasks()
                .Skip(state.DoneTasks.Count)
                .Take(OrdersAhead)
                .SelectMany(order => order.CompleteCondition)
                .Select(wanted => wanted.Key)
        );
        // The shuffle scatters the ordered items, which are used up before random ones.
        foreach (int index in Enumerable.Range(0, state.IIDOnBoard.Count).OrderBy(_ => random.Next()))
            if (state.IIDOnBoard[index] is { CanMove: false } locked && random.Next(4) > 0)
                state.IIDOnBoard[index] = BoardItem
                    .Item(ordered.TryDequeue(out string? id) ? id : Any(), BoardItem.Of(locked).At)
                    .ToData();
        // Only what the loop left locked is halved: of 16 locked items, about 12 are replaced, 2
        // stay and 2 go.
        state.IIDOnBoard.RemoveAll(item => !item.CanMove && random.Next(2) == 0);
        for (int count = 0; count < Queued; count++)
            state.ListItemInQueue.Add(BoardItem.Item(Any(), (0, 0)).ToData());

        string Any() => all[random.Next(all.Length)];
    }
}
