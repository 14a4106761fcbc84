/*
 * Walks one game through the settings, the gift code and the account panels, then relaunches it as
 * a test device. The local Shot taps a list of paths in order and photographs the result. The
 * sequence cannot be shuffled, because many steps first close the panel that the step before
 * opened.
 */
namespace Quillonmoor.Dev;

/// <summary>The settings with everything that they open, and a sign-in from start to end.</summary>
public sealed class SettingsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.OnMap(state => TestGame.SetLevel(state, 3));
        Shot("settings", "SettingsButton", "Settings/Sfx");
        studio.Shot(game, "settings-wide", (1280, 720));
        Shot("settings-language", "Settings/Language");
        Shot("settings-rate", "LanguagesPanel/Confirm", "Settings/RateUs");
        Shot("settings-rate-five", "Star5");
        Shot("settings-rate-three", "Star3");
        Shot("settings-feedback", "RateUsPanel/Feedback");
        Shot("settings-gift", "FeedbackPanel/Close", "Settings/GiftCode");
        game.Type("WELCOME");
        var gift = game.Find<GiftCodePanel>();
        // The panel's states are stepped by hand, and the answers below are called directly, so
        // each one holds still for its picture.
        game.Node("GiftCodePanel/Variants").Get<StateMachine>()!.Next();
        Shot("settings-gift-waiting");
        gift.OnRedeemUnanswered();
        Shot("settings-gift-pending");
        gift.OnRedeemFailed(SettingsText.Of("gift_invalid").ToString());
        Shot("settings-gift-failed");

        Shot("account-choice", "GiftCodePanel/Ok", "Settings/SaveProgress");
        Shot("account-picker", "LoginPanel/Apple");
        Shot("account-failed", "AccountPicker/Cancel");
        Shot("account-waiting", "Retry", "LoginPanel/Google", "AccountPicker/Marlow");
        // Signing in has no fixed length here, so the button is awaited rather than a number of
        // seconds.
        game.WaitUntil(() => game.Sees("Claim"));
        game.Advance(0.5);
        Shot("account-new");
        game.RestartBy("Claim");
        Shot("settings-signed-in", "SettingsButton");
        Shot("account-delete", "Settings/DeleteAccount");
        Shot("account-sign-out", "DeletePanel/Cancel", "SettingsButton", "Settings/LogOut");
        // The finished tasks are cleared before signing in again.
        game.RestartBy("LogOutPanel/Confirm").State.DoneTasks.Clear();
        game.TrySignIn();
        Shot("account-back");

        game.AsTestDevice().Relaunch();
        Shot("settings-test-device", "SettingsButton");

        // TapThrough is evaluated first, so the taps come before the picture; without taps the
        // present screen is shot.
        void Shot(string name, params string[] taps) => studio.Shot(game.TapThrough(taps), name);
    }
}
