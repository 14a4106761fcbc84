namespace Quillonmoor.Screens;

/// <summary>Sorting orders, from the back. Within a layer, tree order decides.</summary>
public static class Layers
{
    /// <summary>The map sorts by depth round this order, well behind every screen.</summary>
    public const int World = -100_000;
    public const int Screen = 0;
    public const int BoardItem = 202;
    public const int BoardEffect = 300;
    public const int Popup = 1000;

    /// <summary>Coins, gems and items on their way to where they go.</summary>
    public const int Flying = 2000;
    public const int Toast = 2500;
    public const int Tutorial = 3000;

    /// <summary>What a tutorial lifts out of its dimmed screen.</summary>
    public const int TutorialFocus = 3100;

    /// <summary>News of the world outside the game, which a tutorial's shade must not hide.</summary>
    public const int Notice = 3500;
    public const int Blocker = 4000;
    public const int Curtain = 5000;
    public const int Boot = 6000;

    /// <summary>What the outside services show over the game: adverts and account pickers.</summary>
    public const int System = 8000;
    public const int Developer = 9000;
}
