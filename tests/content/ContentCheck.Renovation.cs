/*
 * Checks the pieces to renovate, their places on the map and the gifts for finishing them.
 * CheckPieces works out which pieces can be reached at all, then compares each with its prices,
 * texts, drawings and map entry. CheckMap goes the other way, from the map to the pieces, and
 * walks the grid to see that the standing places and the guests' destinations can be reached. All
 * three run in the same stage, so CheckMap cannot assume that CheckPieces found nothing.
 */
namespace Quillonmoor.Tests;

sealed partial class ContentCheck
{
    /// <summary>The chooser has room for three thumbnails, and the worn look has none.</summary>
    const int MostLooks = 4;
    /// <summary>
    /// A straight distance between two bubble positions on the map; exactly 70 still passes.
    /// </summary>
    const float LeastBubbleGap = 70;

    void CheckPieces()
    {
        HashSet<int> reachable = [];
        // Each round adds one piece whose conditions are all met by those already added, until
        // none is left to add. If B waits for A and C for B, they enter as A, B, C. Two pieces
        // that wait for each other never enter, nor does one that waits for an unknown piece.
        while (content.Pieces.Find(IsNext) is { } next)
            reachable.Add(next.Id);

        foreach (var (piece, at) in Rows("decoration_data", content.Pieces, piece => $"{piece.Id}"))
        {
            // The part before the first underscore picks the table: task 1_7_101 has its title in
            // decoration_task_1.
            string table = "decoration_task_" + piece.task.Split('_')[0];
            int looks = piece.skinPrices.Length;
            // Null if the map lacks the piece. The comparison of looks below then fails too, so a
            // missing place is reported there.
            var place = Array.Find(content.Map.pieces, place => place.id == piece.Id);
            at.Require(reachable.Contains(piece.Id), "it can never be reached through its unlockConditions");
            at.Require(piece.cost > 0 && piece.reward > 0, "cost and reward must be above 0");
            at.Require(ContentSet.HasText(table, piece.task + "_title"), $"{table}.json lacks {piece.task}_title");
            at.Require(place?.looks.Length == looks, $"map_layout.json must place its {looks} looks");
            at.Require(looks is >= 2 and <= MostLooks, $"it needs 2 to {MostLooks} looks");
            RequireDrawing(at, "tasks/" + piece.task);
            for (int look = 0; look < looks; look++)
            {
                // A price without a matching currency reads as the default value here and does not
                // throw.
                var currency = (LookCurrency)piece.currencies.ElementAtOrDefault(look);
                RequireDrawing(at, Furniture.LookAddress(piece.Id, look));
                // A price of 0 and Owned must come together: an owned look with a price of 5 is
                // reported, and so is a free look in another currency.
                at.Require(
                    Enum.IsDefined(currency) && (currency == LookCurrency.Owned) == (piece.skinPrices[look] == 0),
                    $"look {look} has the wrong currency for its price"
                );
            }
        }

        bool IsNext(DecorationData piece) =>
            !reachable.Contains(piece.Id) && piece.UnlockConditions.All(reachable.Contains);
    }

    void CheckMap()
    {
        var map = content.Map;
        var grid = map.walkGrid.ToGrid();
        foreach (var (place, at) in Rows("map_layout", map.pieces, place => $"{place.id}"))
        {
            at.Require(content.Pieces.Exists(piece => piece.Id == place.id), "decoration_data.json lacks it");
            at.Require(map.cameraBounds.Rect().Contains(place.bubble.x, place.bubble.y), "the camera cannot reach it");
            // Every pair is compared from both sides, so two bubbles that are too close give a
            // report for each.
            at.Require(
                map.pieces.All(other =>
                    other == place || Vector2.Distance(other.bubble, place.bubble) >= LeastBubbleGap
                ),
                "its bubble is too near another to be tapped"
            );
            // The walk to a piece begins at the start of its own restaurant, while the guests
            // further down set out from that of the first restaurant in the list.
            var home = Array.Find(map.restaurants, restaurant => restaurant.number == Furniture.RestaurantOf(place.id));
            if (at.Require(home is not null, "its restaurant is missing"))
                at.Require(Connects(home!.start, place.stand), "its standing place cannot be walked to");
        }
        foreach (var restaurant in map.restaurants)
            File("map_layout")
                .Within($"restaurant {restaurant.number}")
                .Require(
                    restaurant.guestDestinations.All(spot => Connects(map.restaurants[0].start, spot)),
                    "a guest's destination cannot be walked to"
                );
        foreach (string art in map.scenery.Select(scenery => scenery.art).Distinct())
            RequireDrawing(File("map_layout"), art);

        bool Connects(Vector2 from, Vector2 to) =>
            grid.IsOpen(from) && grid.IsOpen(to) && grid.FindPath(from, to).Count > 0;
    }

    void CheckRenovationRewards()
    {
        // Starting from 0 makes the first threshold at least 1. An equal threshold fails as well,
        // since each must be above the one before.
        int previous = 0;
        File("renovation_rewards").RequireLength("the list", content.RenovationRewards.Count, 1);
        foreach (
            var (gift, at) in Rows("renovation_rewards", content.RenovationRewards, gift => $"{gift.rewardThreshold}")
        )
        {
            at.Require(gift.rewardThreshold > previous, "thresholds must rise");
            at.Require(gift.rewardThreshold <= content.Pieces.Count, "there are not so many pieces");
            at.RequireRewards(gift.rewards.Items);
            previous = gift.rewardThreshold;
        }
    }

    static void RequireDrawing(Place at, string address) =>
        at.Require(ContentSet.HasDrawing(address), $"art lacks {address}.svg");
}
