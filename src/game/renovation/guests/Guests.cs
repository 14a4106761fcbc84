namespace Quillonmoor.Renovation;

/// <summary>Builds the passers-by: one in the street, and more in a restaurant the further it has come.</summary>
public static class Guests
{
    const int Drawings = 3;
    const float CellsPerSecond = 3.4f;

    /// <summary>A restaurant gains a guest at each of these numbers of renovated pieces.</summary>
    static readonly int[] GuestAt = [5, 16, 32];

    /// <returns>The guests, and the marks that they walk to.</returns>
    public static IEnumerable<Node> Build(MapLayout layout, WalkGrid grid)
    {
        var states = DataController.Instance.GetGameData().decorationStates;
        Node[][] places =
        [
            .. layout.restaurants.Select(restaurant =>
                Array.ConvertAll(
                    restaurant.guestDestinations,
                    spot => new Node("Destination") { Position = grid.Nearest(spot) }
                )
            ),
        ];

        // Each restaurant's last destination lies in the street before it.
        List<Node[]> rounds = [Array.ConvertAll(places, destinations => destinations[^1])];
        for (int i = 0; i < places.Length; i++)
        {
            int renovated = states.Count(state =>
                Furniture.RestaurantOf(state.id) == layout.restaurants[i].number && state.Skin > 0
            );
            int guests = GuestAt.Count(threshold => renovated >= threshold);
            // Dealt out like cards, so that no two guests ever stand in one place.
            if (guests > 0)
                rounds.AddRange(
                    places[i]
                        [..^1]
                        .Index()
                        .GroupBy(mark => mark.Index % guests, mark => mark.Item, (_, marks) => marks.ToArray())
                );
        }
        return places.SelectMany(marks => marks).Concat(rounds.Select((round, index) => Guest(index, round, grid)));
    }

    static Node Guest(int index, Node[] destinations, WalkGrid grid)
    {
        var figure = new Figure($"guest{index % Drawings + 1}", hasFaces: false);
        var follower = new PathFollower(grid, CellsPerSecond);
        var guest = Walker.Build(figure, follower, out var animator);
        figure.Attach(new MeshVisibleHandle { shouldDisableSkeleton = true });
        guest.Position = destinations[(index + 1) % destinations.Length].Position;

        var idle = State(new IdleState());
        var states = new Node("States")
            .Holding(
                idle,
                State(new RandomDestinationState(destinations, follower)),
                State(new MovingState(animator, follower, nextState: idle))
            )
            .With(new StateMachine { DefaultState = idle });
        return guest.Named("Guest").Holding(states);
    }

    static Node State(MachineState state) => new Node(state.GetType().Name).With(state).Hidden();
}
