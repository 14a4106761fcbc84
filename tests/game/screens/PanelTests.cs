/*
 * Checks the panels that lie over the game: queued popups, the stack of open panels, the
 * notification banner and the message box. The tests run on a bare driver, without a game state,
 * and move its clock by hand to catch a panel just before and just after a change.
 */
namespace Quillonmoor.Tests;

public sealed class PanelTests : IDisposable
{
    readonly Driver driver = Driver.Bare();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Popups_take_turns_by_priority_then_arrival_and_never_interrupt()
    {
        var queue = driver.Run.Root.Add(PanelQueuedManager.Build());
        Queue("d", 50);
        // A popup destroyed while it waits must not hold up those behind it.
        Queue("gone", 1).Destroy();
        Queue("b", 30);
        Queue("a", 25);
        Queue("c", 30);
        driver.Advance(1.9);
        // Nothing may show in the first 1.9 seconds; by 2.1 the first popup is up.
        Assert.DoesNotContain(queue.Children, panel => panel.IsShown);

        driver.Advance(0.2);
        // A lower number goes first, yet "urgent" arrives when "a" is already showing and so comes
        // second. "b" and "c" share 30 and keep their order of arrival.
        Queue("urgent", 0);
        List<string> shown = [];
        while (queue.Children.Count > 0)
        {
            driver.Advance(0.22);
            var panel = Assert.Single(queue.Children, panel => panel.IsShown);
            shown.Add(panel.Name);
            panel.Destroy();
        }

        Assert.Equal(["a", "urgent", "b", "c", "d"], shown);

        static Node Queue(string name, int priority) =>
            PanelQueuedManager.Instance.Spawn(new(name, () => new()), priority);
    }

    [Fact]
    public void A_tutorial_on_top_locks_the_panel_stack()
    {
        BasePanel settings = new(),
            tutorial = new(),
            rating = new();
        settings.OnShow(PanelType.setting);
        tutorial.OnShow(PanelType.Tutorial);

        rating.OnShow(PanelType.RateUsController);
        // While the tutorial is on top, neither showing nor hiding another panel counts, so
        // settings is current again afterwards.
        settings.OnHide();
        Assert.Same(tutorial, BasePanel.GetCurrentBasePanel());

        tutorial.OnHide();
        Assert.Same(settings, BasePanel.GetCurrentBasePanel());
    }

    [Fact]
    public void A_banner_gives_each_text_its_full_time()
    {
        driver.Run.Root.Add(InGameNotification.Build(out var banner));
        banner.OnShow("first");
        driver.Advance(2.6);

        banner.OnShow("second");
        driver.Advance(2.7);
        // The second text is still up 2.7 seconds after its own start, 5.3 after the first, so the
        // timer restarts with a new text.
        Assert.Equal(["second"], driver.Texts());

        driver.Advance(0.15);
        Assert.Empty(driver.Texts());
    }

    [Fact]
    public void A_message_closes_from_its_button()
    {
        MessagePanel.Spawn("Hello");
        driver.Advance(0.4);
        Assert.Contains("Hello", driver.Texts());

        driver.Tap("MessagePanel/Button");
        driver.Advance(0.5);

        Assert.False(driver.Sees("MessagePanel"));
    }
}
