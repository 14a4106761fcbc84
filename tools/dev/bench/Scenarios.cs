namespace Quillonmoor.Dev;

public static class Scenarios
{
    public static readonly Scenario[] All =
    [
        new("restaurant", Reach: 2) { Open = game => game.Start(state => TestGame.SetLevel(state, 5)) },
        new("full board", Reach: 1.5) { Open = OpenFullBoard },
        new("board drag", Reach: 1.5) { Open = OpenFullBoard, Drive = Scenario.Swinging(new(0, 100), new(400, 300)) },
    ];

    /// <summary>A different item on each of the 56 cells, sources and boosters among them, with every area open.</summary>
    static void OpenFullBoard(TestGame game) =>
        game.Start(state =>
            {
                var rows = Catalogues.Items();
                TestGame.SetLevel(state, 15);
                state.IIDOnBoard =
                [
                    .. BoardCells.All.Select(
                        (cell, i) =>
                            new IngameItemData { ID = rows[i * rows.Count / BoardCells.All.Count].ID, Point = cell }
                    ),
                ];
            })
            .GoTo(SceneNames.Merge);
}
