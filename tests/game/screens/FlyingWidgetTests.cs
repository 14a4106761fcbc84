/*
 * Checks two widgets that fly over the screen, report their end through a callback and destroy
 * their node. Both start at the origin, and the tests keep the position seen in the callback
 * because the node is gone afterwards.
 */
namespace Quillonmoor.Tests;

public sealed class FlyingWidgetTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.2f)]
    public void A_dropped_item_arrives_however_long_the_frames(float frame)
    {
        using var game = Driver.Bare();
        var node = game.Run.Persistent.Add(new Node());
        var target = new Vector2(4, 8);
        Vector2? arrival = null;

        // The task is not awaited, since it only moves on while the test advances the frames.
        node.Attach(new DropItemFly()).DOMove(target, speed: 2, () => arrival = node.WorldPosition).Forget();
        game.Advance(2, frame);

        // Steps of 0.2 seconds may overshoot or stop short, so within 1 of the target counts as
        // arrived. A callback that never ran leaves null and fails.
        Assert.InRange(Vector2.Distance(Assert.NotNull(arrival), target), 0, 1);
        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData("Coin", "icon_gold")]
    [InlineData("Gem", "icon_ruby")]
    [InlineData("2_1_2", "icon_2_1_2")]
    public void A_done_task_picture_pops_up_drifts_up_and_left_and_goes(string id, string icon)
    {
        using var game = Driver.Bare();
        var image = game.Run.Persistent.Add(new Image());
        Vector2? end = null;

        image
            .Attach(new ItemDoneTaskController(new(image)))
            .SetUpData(id, () => end = image.WorldPosition, ajustSpawnPos: true);
        game.Advance(0.8);

        Assert.EndsWith(icon, image.Sprite!.Name);
        Assert.Equal(Vector2.One, image.Scale);
        // The pattern also fails on null, so it proves that the callback ran.
        Assert.True(end is { X: < 0 and >= -1.5f, Y: >= 0 and < 1.5f });
        Assert.True(image.IsDestroyed);
    }
}
