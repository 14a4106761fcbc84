/*
 * Checks the pool that lends out copies of a template and takes them back for reuse. Spawn hands
 * out a returned copy or builds a new one, and Despawn hides it under the pool's container.
 * Effects carry a component that returns them without a call from outside.
 */
using Quorrelin.Tools;

namespace Quillonmoor.Tests;

public sealed class SmartPoolTests : IDisposable
{
    readonly Driver driver = Driver.Bare();
    readonly Template item = new("Item", () => new());
    readonly SmartPool pool;

    public SmartPoolTests() => pool = driver.Run.Root.Add(new Node()).Attach(new SmartPool());

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_last_live_copy_returned_is_reused_once_and_as_new()
    {
        var parent = driver.Run.Root.Add(new Node());
        Node[] copies = [.. Enumerable.Range(0, 3).Select(_ => pool.Spawn(item, new Vector2(2, 3)))];
        Assert.Equal(new(2, 3), copies[0].WorldPosition);
        // The copy goes back enlarged and with a tween still running. If the tween were not
        // stopped, it would drag the reused copy towards 500.
        Tween.Position(copies[1].Scaled(3), new(500, 0), 1);

        // Copy 1 is returned twice and must still be lent out once.
        foreach (int index in new[] { 0, 1, 1, 2 })
            pool.Despawn(copies[index]);
        copies[2].Destroy();

        // The last one returned comes first, but Item_02 was destroyed and is skipped. Item_01 and
        // Item_00 follow, then the pool is empty and builds Item_03.
        Assert.Equal(["Item_01", "Item_00", "Item_03"], copies.Select(_ => pool.Spawn(item, parent).Name).ToList());
        driver.Advance(1);
        Assert.Equal((Vector2.Zero, Vector2.One, true), (copies[1].Position, copies[1].Scale, copies[1].IsShown));
    }

    [Fact]
    public void Preloading_leaves_hidden_copies_in_the_pool()
    {
        pool.Preload(item, 3);

        // Preloaded copies must be inactive, or they would show before anyone asked for them.
        Assert.Equal([false, false, false], pool.Container.Children.Select(copy => copy.Active));
    }

    [Theory]
    [InlineData("delay")]
    [InlineData("animation")]
    [InlineData("particles")]
    public void An_effect_returns_by_itself_after_every_use(string kind)
    {
        var effect = new Template(
            "Effect",
            () =>
            {
                var animator = new Animator();
                animator.State("Pop", 0.5f);
                // The same checks cover three ways to notice the end: a fixed delay, a finished
                // animation and a particle burst that has run out. In the last, the component sits
                // on a child but the whole effect must return.
                return kind switch
                {
                    "delay" => new Node().With(new AutoDeActiveAfterDelay(0.5f)),
                    "animation" => new Node().With(new AutoDespawnAfterFinishAnimation("Pop"), animator),
                    _ => new Node().Holding(
                        new Particles("Sparks", null) { Burst = 3 }.With(new AutoDespawnParticle(isGotParrent: true))
                    ),
                };
            }
        );

        // The second round catches an effect that arms itself only when first built. The name
        // Effect_00 proves that the same copy is used again.
        for (int use = 0; use < 2; use++)
        {
            var node = pool.Spawn(effect, Vector2.Zero);
            driver.Advance(0.2);
            Assert.True(node.IsShown);
            driver.Advance(1);
            Assert.Equal(("Effect_00", false, pool.Container), (node.Name, node.Active, node.Parent));
        }
    }
}
