/*
 * Assembles the heroine from figure, animator, path follower and behaviour. The follower and
 * CharacterAI share one target node: CharacterAI moves it and the follower walks to it.
 */
namespace Quillonmoor.Renovation;

/// <summary>Builds Tessolde for the map.</summary>
public static class Heroine
{
    const float CellsPerSecond = 6.5f;

    /// <returns>Her, and the mark that she walks to.</returns>
    public static Node[] Build(MapLayout layout, WalkGrid grid, Node cameraTarget, out CharacterAI character)
    {
        var target = new Node("Target");
        var follower = new PathFollower(grid, CellsPerSecond) { target = target };
        var walker = Walker.Build(new Figure("tessolde", hasFaces: true), follower, out var animator);
        // Kept in the layout's order, because CharacterAI picks a start by the active restaurant's
        // index.
        Vector2[] starts = [.. layout.restaurants.Select(restaurant => (Vector2)restaurant.start)];
        character = new CharacterAI(animator, follower, target, cameraTarget, starts);
        // The target is not held by her, so it does not move along as she walks.
        return [walker.Named("Tessolde").Holding(CharacterGift.Build()).With(character), target];
    }
}
