/*
 * Checks the settings panel and what opens from it: sound, language, rating, feedback mail, the
 * sign-in badge, cheats and gift codes. The game is created unstarted, so a test can first choose
 * a test device, a backend or a changed state, and Open then starts it and opens the panel. Many
 * tests relaunch before the last check, because a value counts as kept only if it comes back from
 * storage. The gift tests put their own codes in the data folder, where the backend finds them.
 */
using Vyk;

namespace Quillonmoor.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sound_and_language_change_at_once_and_are_remembered()
    {
        // Music is tapped once and ends off, while two taps leave the effects on. The last
        // language tapped wins.
        Open().TapThrough("Settings/Music", "Settings/Sfx", "Settings/Sfx", "Settings/Language", "Español", "Deutsch");
        Assert.Equal("de", game.Run.Strings.Locale);

        game.Relaunch().TapThrough("SettingsButton", "Settings/Language");

        Assert.Equal((false, true), (AudioController.Instance.Music, AudioController.Instance.SFX));
        Assert.Equal((0, 1), (game.Node("Music").Get<Slider>()!.Value, game.Node("Sfx").Get<Slider>()!.Value));
        Assert.Equal(("de", true), (game.Run.Strings.Locale, game.Node("Deutsch").Get<Toggle>()!.IsOn));
    }

    [Theory]
    [InlineData("Star5", "Store", 5, "https")]
    [InlineData("Star3", "Feedback", 0, "mailto")]
    [InlineData("Star4", "Continue", 4, "mailto")]
    public void Five_stars_lead_to_the_store_and_fewer_to_a_mail(string star, string button, int rating, string scheme)
    {
        Open().TapThrough("Settings/RateUs", star, "RateUsPanel/" + button);
        // Below five stars the feedback panel opens and no link is followed until Send is tapped.
        if (rating < 5)
            game.TapThrough("FeedbackPanel/Send");

        Assert.Equal(scheme, Assert.Single(game.Host.OpenedLinks).Scheme);
        // Leaving through Feedback stores no rating, so three stars give 0, while Continue stores
        // the 4.
        Assert.Equal(rating, game.Run.Prefs.GetInt(RateUsController.RatingKey));
        Assert.False(BasePanel.IsShowing(PanelType.RateUsController));
        // Unless forced, the rating panel returns as long as five stars have not been given.
        Assert.Equal(rating < 5, RateUsController.Spawn(game.Run.Scenes.ActiveRoot, forceSpawn: false) is not null);
    }

    [Fact]
    public void No_value_can_add_a_field_to_the_feedback_mail()
    {
        // Unescaped, the & and = in this id would add a bcc field to the link and the # would cut
        // off the rest. They must arrive as %26, %3D and %23.
        Open(state => state.userID = "a&bcc=x@y.test #").Tap("Settings/ContactUs");

        var device = game.Run.Device;
        Assert.Equal(
            "mailto:feedback@tovrane.example?subject=Quillonmoor%20Feedback_id_a%26bcc%3Dx%40y.test%20%23"
                + $"__{device.Id}__{device.Model}__{device.AppVersion}__Type:0&body=Here%20is%20some%20thoughts",
            Assert.Single(game.Host.OpenedLinks).AbsoluteUri
        );
    }

    [Fact]
    public void The_badge_suggests_signing_in_once_there_is_progress_to_keep()
    {
        Assert.False(game.Start(_ => { }).Sees("SettingsButton/Badge"));
        // A fresh player has nothing to lose, so the badge waits until an order such as this is
        // done, and goes again after signing in.
        game.State.DoneTasks.Add("0_1_13");
        Assert.True(game.Relaunch().Sees("SettingsButton/Badge"));
        Assert.False(game.SignIn().Sees("SettingsButton/Badge"));
    }

    [Fact]
    public void Only_a_test_device_can_add_currency_and_skip_tasks()
    {
        Assert.False(Open().Sees("Settings/Cheats"));
        game.AsTestDevice().Relaunch().TapThrough("SettingsButton");
        var field = game.Node("Cheats/TextField").Get<TextField>()!;
        var tasks = game.Data.ListGameTasks.Take(4).Select(task => task.TaskID).ToList();
        var (gold, gems) = (game.Data.Gold, game.Data.Gem);
        // The second task is done beforehand, to show that skipping ahead does not add it twice.
        game.State.DoneTasks.Add(tasks[1]);

        field.Text = "70";
        game.TapThrough("AddCoins", "CompleteTask", "ShowCheat");
        field.Text = tasks[3];
        // An id is no amount, so AddGems must leave the gems alone. CompleteTask then finishes
        // every open task up to the one named and restarts the game.
        game.TapThrough("AddGems").RestartBy("CompleteTask");

        Assert.Equal((gold + 70, gems, true), (game.Data.Gold, game.Data.Gem, CheatController.IsSwitchedOn));
        // The task done beforehand stays first in the list, and the others follow in their own
        // order.
        Assert.Equal([tasks[1], tasks[0], tasks[2], tasks[3]], game.State.DoneTasks);
    }

    [Fact]
    public void A_gift_code_needs_four_characters_and_pays_once()
    {
        game.HasBackend = true;
        int gems = Open().TapThrough("Settings/GiftCode").Data.Gem;
        Assert.True(game.WaitInRealTime(() => game.Run.Time.Now > 10));
        // Three characters are one too few, so the tap on Redeem must leave the panel as it is.
        game.Type("WEL");
        Assert.True(game.TapThrough("Redeem").Sees("Redeem"));

        game.Tap("GiftCodePanel/TextField");
        // Typing adds to what the field holds, so "WEL" becomes "WELCOME".
        game.Type("COME");
        game.Tap("Redeem");
        game.CollectReward();
        game.TapThrough("Settings/GiftCode").Type("WELCOME");
        game.Tap("Redeem");

        game.WaitUntil(() => game.Sees("GiftCodePanel/FailState"), seconds: 5);
        // The second attempt fails, so the gems have grown by 20 once and not by 40.
        Assert.Equal(gems + 20, game.Relaunch().Data.Gem);
    }

    [Theory]
    [InlineData("\"not a pack\"")]
    [InlineData("{}")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"-5"}]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"5"},{"Key":"99_9_9","Value":"1"}]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"2147483647"}]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"6000"},{"Key":"2000000","Value":"6000"}]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"5"},{"Key":"22_4_5","Value":"30"}]}""")]
    [InlineData("""{"Items":[{"Key":"2000000","Value":"5"},{"Key":"2_1_1","Value":"20000"}]}""")]
    public void A_gift_that_is_no_valid_pack_or_more_than_was_meant_grants_nothing(string gift)
    {
        game.HasBackend = true;
        // The code is written before the game starts, so that the backend has it when asked.
        string services = Directory.CreateDirectory(Path.Combine(game.DataDir, "services")).FullName;
        File.WriteAllText(Path.Combine(services, "gift-codes.json"), $$"""{ "BROKEN": {{gift}} }""");
        Open().WaitUntil(() => VykCore.Instance.IsLoggedIn);
        int gems = game.TapThrough("Settings/GiftCode").Data.Gem;

        game.Type("BROKEN");
        game.Tap("Redeem");
        game.WaitUntil(() => game.Sees("GiftCodePanel/FailState"));

        Assert.Contains(SettingsText.Of("gift_invalid").ToString(), game.Texts("GiftCodePanel/FailState"));
        // Several of these packs hold a valid 5 beside a bad entry. They must be refused whole, so
        // not even the 5 may be paid.
        Assert.Equal(gems, game.Relaunch().Data.Gem);
        Assert.Empty(game.State.ListItemInQueue);
        // No redemption may stay noted in the preferences, or the refused gift would look as if it
        // were still under way.
        Assert.False(game.Run.Prefs.Has(GiftCodeRedemption.KEY));
    }

    [Fact]
    public void A_gift_from_the_server_fills_a_balance_to_its_largest_and_no_further()
    {
        game.HasBackend = true;
        string services = Directory.CreateDirectory(Path.Combine(game.DataDir, "services")).FullName;
        File.WriteAllText(
            Path.Combine(services, "gift-codes.json"),
            """{ "HARBOUR": { "Items": [{ "Key": "2000000", "Value": "50" }, { "Key": "35_4_4", "Value": "2" }] } }"""
        );
        // The balance starts 60 below the largest int. The 50 leave it 10 short and the two 35_4_4
        // take it past the end, where plain addition would wrap to a negative number.
        Open(state => state.collectibles.Find(balance => balance.id == CollectibleId.Gem)!.amount = int.MaxValue - 60);
        Assert.True(game.WaitInRealTime(() => game.Run.Time.Now > 10));

        game.TapThrough("Settings/GiftCode").Type("HARBOUR");
        game.Tap("Redeem");
        game.CollectReward();

        Assert.Equal(int.MaxValue, game.Relaunch().Data.Gem);
    }

    /// <summary>
    /// Starts the game with an optional change to its state and leaves it with the settings panel
    /// open.
    /// </summary>
    TestGame Open(Action<GameData>? arrange = null) => game.Start(arrange ?? (_ => { })).TapThrough("SettingsButton");
}
