using System.Text.Json.Nodes;

namespace Quillonmoor.Tests;

/// <summary>The catalogues that ship in content/data, to serve as they are or damaged, and a look at the board after.</summary>
public static class ShippedCatalogues
{
    /// <summary>Every key that the remote configuration may serve a catalogue under.</summary>
    public static readonly string[] Keys =
    [
        RemoteKeys.TaskData,
        RemoteKeys.DoubleBubbleConfig,
        RemoteKeys.ItemData,
        RemoteKeys.FirstBoardData,
        RemoteKeys.FirstDropsData,
        RemoteKeys.InfoMaxLevel,
        RemoteKeys.PlayerClassifyData,
        RemoteKeys.ShopItemConfig,
        RemoteKeys.TestIds,
    ];

    static readonly Dictionary<string, string> Texts = Keys.ToDictionary(
        key => key,
        key => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "data", key + ".json"))
    );

    public static string Text(string key) => Texts[key];

    /// <summary>A fresh copy, to damage.</summary>
    public static JsonNode Read(string key) => JsonNode.Parse(Texts[key])!;

    /// <summary>A remote configuration that serves these catalogues, as plain JSON, over the built-in copies.</summary>
    public static string Serving(params (string Key, JsonNode? Catalogue)[] catalogues)
    {
        var remote = new JsonObject { [RemoteKeys.ShouldOverrideLocalData] = true };
        foreach (var (key, catalogue) in catalogues)
            remote[key] = catalogue?.DeepClone();
        return remote.ToJsonString();
    }

    /// <summary>
    /// From wherever the start left the player, through any tutorial, onto the board: a tap on a source brings an item,
    /// an item merges into an equal one, free or webbed, and the player goes home to the restaurant.
    /// </summary>
    public static void PlayOnTheBoard(TestGame game)
    {
        game.FollowTutorials();
        if (game.Scene != SceneNames.Merge)
            game.GoTo(SceneNames.Merge);
        game.WaitForLanding();
        bool played = false;

        if (
            game.BoardController.ItemControllers.Find(view =>
                view.isSource && view.CanTap() && view.itemData.CurrentItemCandrop > 0
            )
                is { } source
            && game.BoardController.GetRandomEmptyItemHolder() is not null
            && (game.Data.Energy > 0 || source.itemDataBase.ItemType == ItemKinds.FreeSource)
        )
        {
            int items = game.State.IIDOnBoard.Count + game.State.ListItemInQueue.Count;
            game.Use((source.Point.X, source.Point.Y));
            game.Advance(1);
            game.WaitForLanding();
            Assert.True(
                game.State.IIDOnBoard.Count + game.State.ListItemInQueue.Count > items,
                "The tap dropped nothing"
            );
            played = true;
        }

        // Dragged, an item must be free; resting, it may be webbed too.
        var views = game.BoardController.ItemControllers;
        if (
            views
                .Where(view => view.IsFree && view.CanMove())
                .SelectMany(
                    view => views.Where(other => other != view && other.CanMerge(view.itemData.ID)),
                    (dragged, resting) => (dragged, resting)
                )
                .FirstOrDefault() is
            ({ } first, { } resting)
        )
        {
            var (from, to, next) = (first.Point, resting.Point, first.itemDataBase.MergeID);
            game.Drag((from.X, from.Y), (to.X, to.Y));
            game.Advance(1);
            game.WaitForLanding();
            Assert.Contains(game.State.IIDOnBoard, item => item.Point == to && item.ID == next);
            played = true;
        }

        Assert.True(played, "The board offers nothing to tap or merge");
        game.Tap("home");
        game.WaitForScene(SceneNames.Decoration);
    }
}
