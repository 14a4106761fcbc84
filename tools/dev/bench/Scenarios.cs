namespace Quillonmoor.Dev;

public static class Scenarios
{
    public static readonly Scenario[] All =
    [
        new("restaurant", Reach: 2) { Open = game => game.Start(state => TestGame.SetLevel(state, 5)) },
        new("board", Reach: 1.5)
        {
            Open = game => game.Start(state => TestGame.SetLevel(state, 5)).GoTo(SceneNames.Merge),
        },
    ];
}
