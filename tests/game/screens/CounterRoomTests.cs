using SkiaSharp;
using static Quillonmoor.Driving.BoardItem;

namespace Quillonmoor.Tests;

/// <summary>
/// Whatever shape the window has, every order that can be served shows its button whole and free to click, and the
/// strip's arrows cover no card and no customer.
/// </summary>
public sealed class CounterRoomTests
{
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 540, 960 },
            { 1280, 720 },
            { 1080, 1920 },
            { 1720, 720 },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Four_ready_orders_behind_the_queue_the_shortcut_and_the_gift_each_show_a_whole_serve_button(
        int width,
        int height
    )
    {
        using var game = TestGame.AllReady(served: 166);
        game.Resize(width, height);
        game.Advance(126, step: 0.25f);
        Assert.True(game.Sees("LuckyGift") && game.Sees("Renovate") && game.Sees("QueueIcon"));

        Assert.Equal(GamePlayTaskList.MAX_TASK_ELEMENT, game.Nodes("Serve").Count);
        AssertEveryServeButtonIsWholeAndFree(game);
        AssertNoArrowMeetsACard(game);

        // Scrolled back to the gift, the strip comes back to the ready orders as soon as one is served.
        game.Wheel(TestGame.Middle(game.Node("Orders")), 10);
        game.Advance(1);
        game.Serve();
        game.Advance(3);
        Assert.Equal(GamePlayTaskList.MAX_TASK_ELEMENT - 1, game.Nodes("Serve").Count);
        AssertEveryServeButtonIsWholeAndFree(game);
        AssertNoArrowMeetsACard(game);
    }

    [Fact]
    public void Arrows_show_where_the_strip_goes_on_and_page_it_to_its_end()
    {
        using var game = TestGame.OnBoard(state =>
        {
            TestGame.SetServed(state, 166);
            state.ListItemInQueue = [new() { ID = "23_6_2" }];
        });
        game.Advance(126, step: 0.25f);
        Assert.Equal((false, true), (game.Sees("Strip/Back"), game.Sees("Strip/Next")));
        var last = game.Node($"Order_{game.Orders[^1]}");
        Assert.False(game.IsWholeAndFree(last));

        for (int page = 0; page < 5 && game.Sees("Strip/Next"); page++)
        {
            game.Tap("Strip/Next");
            game.Advance(1);
            AssertNoArrowMeetsACard(game);
        }

        Assert.Equal((true, false), (game.Sees("Strip/Back"), game.Sees("Strip/Next")));
        Assert.True(game.IsWholeAndFree(last, hit => hit.IsAtOrUnder(last) || hit.Name == "Orders"));

        game.Tap("Strip/Back");
        game.Advance(1);
        Assert.True(game.Sees("Strip/Next"));
        AssertNoArrowMeetsACard(game);
    }

    [Fact]
    public void An_order_made_ready_while_the_strip_sorts_is_brought_into_sight_when_the_sort_ends()
    {
        using var game = TestGame.OnBoard(
            [
                Item("2_1_2", (3, 2)),
                Item("3_1_1", (3, 3)),
                Item("3_1_1", (3, 4)),
                Item("5_1_1", (4, 3)),
                Item("5_1_1", (4, 4)),
            ],
            state =>
            {
                TestGame.SetServed(state, 3);
                state.ListItemInQueue = [new() { ID = "23_6_2" }];
            }
        );
        game.Advance(2);
        while (game.Sees("Strip/Next"))
        {
            game.Tap("Strip/Next");
            game.Advance(1);
        }
        var first = game.Node($"Order_{game.Orders[0]}");
        Assert.False(game.IsWholeAndFree(first));

        // The first merge sorts the strip, and the second readies the order at its head before that sort has ended.
        game.Drag(from: (4, 3), to: (4, 4));
        game.Advance(0.2);
        game.Drag(from: (3, 3), to: (3, 4));
        game.Advance(2);

        Assert.Single(game.Nodes("Serve"));
        AssertEveryServeButtonIsWholeAndFree(game);
        AssertNoArrowMeetsACard(game);
    }

    /// <summary>Each order that can be served shows its button free to click, and its card and pay whole in the strip.</summary>
    static void AssertEveryServeButtonIsWholeAndFree(TestGame game)
    {
        var view = game.Node("Orders").CanvasBounds;
        Assert.All(
            game.Nodes("Serve"),
            serve =>
            {
                Assert.True(game.IsWholeAndFree(serve), $"{serve} is hidden or covered");
                var order = serve;
                while (!order.Name.StartsWith("Order_", StringComparison.Ordinal))
                    order = order.Parent!;
                foreach (var part in order.Descendants().Where(part => part.Name is "Card" or "Pay"))
                    Assert.True(
                        view.Contains(part.CanvasBounds),
                        $"{part} at {part.CanvasBounds} is cut off at {view}"
                    );
            }
        );
    }

    /// <summary>What the strip shows of a card, its button, its pay or its customer lies clear of both arrows.</summary>
    static void AssertNoArrowMeetsACard(TestGame game)
    {
        var view = game.Node("Orders").CanvasBounds;
        var cards = new[] { "Card", "Serve", "Pay", "Customer", "Renovate", "LuckyGift" }
            .SelectMany(name => game.Nodes("Orders/" + name))
            .Select(card => (card, seen: SKRect.Intersect(card.CanvasBounds, view)))
            .Where(card => !card.seen.IsEmpty)
            .ToList();
        foreach (var arrow in game.Nodes("Strip/Back").Concat(game.Nodes("Strip/Next")))
        foreach (var (card, seen) in cards)
            Assert.False(
                seen.IntersectsWith(arrow.CanvasBounds),
                $"{arrow} at {arrow.CanvasBounds} covers {card} at {seen} in a window of {game.WindowSize}"
            );
    }
}
