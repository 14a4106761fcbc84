/*
 * Checks when a message starts a tutorial, when a tutorial is passed over as settled, what gets
 * reported, and how a greeting step holds the game. The item tests hand a message to an item,
 * through the message bus or by calling Handle, and count the Marker nodes that result. The last
 * test uses no item: it drives a state machine by hand and reads the time scale and the current
 * step.
 */
namespace Quillonmoor.Tests;

public sealed class TutorialItemTests
{
    const NoxMessageType Trigger = NoxMessageType.OnClaimPiggiesBank;

    static readonly Template Marker = new(nameof(Marker), () => new Node());

    /// <summary>
    /// Pattern words are matched in order from the front of the payload, and case and type count:
    /// "Merge 1" fits ("Merge", "1") but not the shorter ("Merge"), and the text "100" does not fit
    /// the number 100. An empty pattern fits even an empty payload.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "Merge", "Merge", "3")]
    [InlineData(true, "Merge 1", "Merge", "1")]
    [InlineData(false, "Merge 1", "Merge", "2")]
    [InlineData(false, "Merge 1", "Merge")]
    [InlineData(false, "Merge", "merge")]
    [InlineData(false, "100", 100)]
    public void A_payload_that_begins_with_the_pattern_starts_it_once(
        bool starts,
        string pattern,
        params object[] payload
    )
    {
        using var game = TestGame.OnMap();
        new TutorialItem(1, Trigger, pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries), Marker).Register();

        MessageManager.Send(Trigger, payload);
        MessageManager.Send(Trigger, payload);

        Assert.Equal(starts ? 1 : 0, game.Nodes(nameof(Marker)).Count);
        // Starting a tutorial does not record it as done.
        Assert.DoesNotContain(1, game.State.Tutorials);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_good_rating_or_a_sign_in_settles_its_tutorial_unseen(int rating, bool isSettled)
    {
        using var game = TestGame.OnMap();
        if (isSettled)
            game.SignIn();
        game.Run.Prefs.SetInt(RateUsController.RatingKey, rating);

        new RateUsTutorialItem(1, Trigger, [], Marker).Handle(new(Trigger));
        new SaveProgressTutorialItem(2, Trigger, [], Marker).Handle(new(Trigger));

        Assert.Equal(isSettled ? 0 : 2, game.Nodes(nameof(Marker)).Count);
        // Taking out Tutorials.All leaves just the two ids made up here, which must be saved as
        // done although no marker appeared.
        Assert.Equal(isSettled ? [1, 2] : [], game.Saved.Tutorials.Except(Tutorials.All));
    }

    [Fact]
    public void A_test_device_reports_the_two_milestones_and_no_steps()
    {
        using var game = new TestGame().AsTestDevice().Start();
        game.FollowTutorials(line => line != "board_merge");
        new TutorialItem(Tutorials.Bubble, Trigger, [], Marker).Handle(new(Trigger));

        Assert.Equal(
            ["tutorial_begin", "tutorial_complete"],
            game.Analytics.Select(line => (string?)line["event"]).Where(name => name?.StartsWith("tutorial") == true)
        );
    }

    [Fact]
    public void A_greeting_holds_the_game_until_its_click_and_a_second_click_skips_nothing()
    {
        using var driver = Driver.Bare();
        var words = new Node("Words").Hidden();
        var greeting = new GreetingTutorialState { delay = 0.5f, childs = [words] };
        var machine = new StateMachine();
        Node[] steps = [new Node().Holding(words).With(greeting), Steps.Watch(1), new("Last")];
        driver.Run.Root.Add(new Node().Holding(steps.Select(step => step.Hidden())).With(machine));
        machine.Next();
        driver.Advance(2);
        Assert.Equal((0, true), (driver.Run.Time.Scale, words.IsShown));

        greeting.OnClickChangeState();
        driver.Advance(0.2);
        greeting.OnClickChangeState();
        // Only 0.2 seconds after the first click, time runs and the words are gone, but the
        // greeting is still the current step.
        Assert.Equal((1, false, steps[0]), (driver.Run.Time.Scale, words.IsShown, machine.CurrentState));

        driver.Advance(1);
        // This is 1.2 seconds after the first click. Had the second click advanced the machine
        // too, it would already have gone past this step.
        Assert.Same(steps[1], machine.CurrentState);
        driver.Advance(0.4);
        Assert.Same(steps[2], machine.CurrentState);
    }
}
