using Quillonmoor.Standins;
using Vyk;

namespace Quillonmoor.Dev;

public static class Scenarios
{
    public static readonly Scenario[] All =
    [
        // These come first, while nothing that they open has been opened before.
        new("popups, board")
        {
            Open = OpenFullBoard,
            Drive = Scenario.Tapping(
                "Foot/shop",
                "Shop/Header/Close",
                "StorageButton",
                "Close",
                "EnergyCounter",
                "BuyEnergy/Close"
            ),
        },
        new("popups, restaurant")
        {
            Open = game => game.Start(state => TestGame.SetLevel(state, LevelPanelController.FeatureUnlockLevel)),
            Drive = Scenario.Tapping(
                "SettingsButton",
                "Settings/Close",
                nameof(DailyMissionIcon),
                "DailyMissionPanel/Close",
                nameof(LuckyWheelIcon),
                "LuckyWheel/Close",
                nameof(RelaxCornerIcon),
                "RelaxCorner/Close"
            ),
        },
        new("first greeting", Reach: 2) { Open = game => game.Start().Advance(3) },
        new("restaurant", Reach: 2) { Open = game => game.Start(state => TestGame.SetLevel(state, 5)) },
        new("panning map", Reach: 2)
        {
            Open = game => game.Start(state => TestGame.Renovate(state, id => true)),
            Drive = Scenario.Swinging(centre: new(0, 100), reach: new(480, 420)),
        },
        new("full board", Reach: 1.5) { Open = OpenFullBoard },
        new("full board, stalled", Reach: 1.5) { Open = OpenWithStalledBackend, Drive = ReportNowAndThen },
        // Every frame makes a change of the save and the preferences, as a tap that grants something does, and waits
        // for it to land through the journal.
        new("full board, saving") { Open = OpenFullBoard, Drive = SaveInTheFrame },
        new("board drag", Reach: 1.5) { Open = OpenFullBoard, Drive = Scenario.Swinging(new(0, 100), new(400, 300)) },
        new("shop scrolling", Reach: 2) { Open = OpenShop, Drive = Scenario.Swinging(new(0, 0), new(0, 600)) },
    ];

    /// <summary>The full board, logged in to a backend that has since stopped answering.</summary>
    static void OpenWithStalledBackend(TestGame game)
    {
        game.HasBackend = true;
        OpenFullBoard(game);
        game.WaitUntil(() => APIController.BearerToken.Length > 0);
        game.Run.Services.Get<LoopbackBackend>().Fault = BackendFault.Stalled;
    }

    static void ReportNowAndThen(TestGame game, int frame)
    {
        VykAnalytics.LogEvent("bench");
        if (frame % 60 == 0)
            APIController.TrackTaskStart("bench");
    }

    static void SaveInTheFrame(TestGame game, int frame) =>
        game.Run.Post(() =>
        {
            game.Run.Prefs.SetInt("bench", frame);
            game.Run.Prefs.Save();
            DataController.Instance.SaveData(postData: false);
        });

    static void OpenShop(TestGame game)
    {
        game.Start(state => TestGame.SetLevel(state, 5)).OpenShop();
        game.ScrollShopTo("Boosters");
    }

    /// <summary>A different item on each of the 56 cells, sources and boosters among them, with every area open.</summary>
    public static void OpenFullBoard(TestGame game) =>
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
