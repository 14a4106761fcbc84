namespace Quillonmoor.Dev;

/// <summary>The map with every bubble it can show, at every shape of window, against the buttons at its edges.</summary>
public sealed class MapBubblesPage : IGalleryPage
{
    static readonly (string Name, int Width, int Height)[] Windows =
    [
        ("", 540, 960),
        ("-tall", 1080, 1920),
        ("-wide", 1280, 720),
        ("-wider", 1720, 720),
    ];

    public void Shoot(Studio studio)
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id < 208));
        game.Data.Gold = 340;
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Advance(10.5, step: 0.1f);
        Shots(studio, game, "map-bubbles");
        // Dragged so that the restaurant's bubbles would lie under the top bar.
        game.LookAt(MapLayout.BuiltIn.restaurants[1].centre + new Vector2(0, 420));
        game.Advance(0.5);
        studio.Shot(game, "map-bubbles-under-the-bar");

        game.Tap("Decorate");
        game.Advance(0.5);
        Shots(studio, game, "map-bubbles-map-mode");
        game.Wheel(TestGame.Middle(game.Node("Map")), -4);
        game.Advance(1);
        Shots(studio, game, "map-bubbles-zoomed-out");
    }

    static void Shots(Studio studio, TestGame game, string name)
    {
        foreach (var (size, width, height) in Windows)
        {
            game.Resize(width, height);
            game.LookAt(MapLayout.BuiltIn.restaurants[1].centre);
            game.Advance(0.5);
            studio.Shot(game, name + size, (width, height));
        }
    }
}
