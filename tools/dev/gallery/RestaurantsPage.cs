namespace Quillonmoor.Dev;

/// <summary>Each restaurant worn, half done, finished and in its other looks, with nothing before it.</summary>
public sealed class RestaurantsPage : IGalleryPage
{
    static readonly (int Width, int Height) Wide = (1500, 1100);

    /// <summary>The camera size at which each restaurant fills the picture.</summary>
    static readonly float[] Sizes = [6, 8, 10.5f];

    public void Shoot(Studio studio)
    {
        int[] halves = [105, 211, 322];
        Stage(studio, "worn", id => false);
        Stage(studio, "half-done", id => id < halves[Furniture.RestaurantOf(id) - 1]);
        Stage(studio, "finished", id => true);
        Stage(studio, "look-2", id => true, skin: 2);
        Stage(studio, "look-3", id => true, skin: 3);
    }

    static void Stage(Studio studio, string name, Func<int, bool> renovated, int skin = 1)
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, renovated, skin));
        MainCanvas.ChangeState(MainCanvas.ChoosingLook);
        game.Node("TopBar").Active = false;
        game.Advance(9, step: 0.1f);
        foreach (var (index, restaurant) in MapLayout.BuiltIn.restaurants.Index())
        {
            game.Run.Camera.Size = Sizes[index];
            game.LookAt(restaurant.centre);
            studio.Shot(game, $"restaurant-{index + 1}-{name}", Wide);
        }
    }
}
