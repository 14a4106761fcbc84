namespace Quillonmoor.Tests;

/// <summary>Whatever shape the window has, every order that can be served shows its button whole and free to click.</summary>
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

        // Scrolled back to the gift, the strip comes back to the ready orders as soon as one is served.
        game.Wheel(TestGame.Middle(game.Node("Orders")), 10);
        game.Advance(1);
        game.Serve();
        game.Advance(3);
        Assert.Equal(GamePlayTaskList.MAX_TASK_ELEMENT - 1, game.Nodes("Serve").Count);
        AssertEveryServeButtonIsWholeAndFree(game);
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
        Assert.Equal((false, true), (game.Sees("Orders/Back"), game.Sees("Orders/Next")));
        var last = game.Node($"Order_{game.Orders[^1]}");
        Assert.False(game.IsWholeAndFree(last));

        for (int page = 0; page < 5 && game.Sees("Orders/Next"); page++)
        {
            game.Tap("Orders/Next");
            game.Advance(1);
        }

        Assert.Equal((true, false), (game.Sees("Orders/Back"), game.Sees("Orders/Next")));
        Assert.True(game.IsWholeAndFree(last, hit => hit.IsAtOrUnder(last) || hit.Name == "Orders"));
    }

    static void AssertEveryServeButtonIsWholeAndFree(TestGame game) =>
        Assert.All(
            game.Nodes("Serve"),
            serve => Assert.True(game.IsWholeAndFree(serve), $"{serve} is hidden or covered")
        );
}
