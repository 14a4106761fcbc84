/*
 * Builds the sign-in panel and the two confirmations, and wires their buttons to a
 * LoginPanelController. SignIn makes one node per state, puts them into a state machine and gives
 * that machine to the panel, which then switches between them by name or by node. The
 * confirmations get no machine, and the controller tells the two kinds of panel apart by that.
 */
namespace Quillonmoor.Online;

/// <summary>
/// The builders fill fields of the panel as they go, such as the fail message and the state
/// machine, so a panel must come from here before its sign-in methods can work.
/// </summary>
public static class LoginLayout
{
    /// <summary>Long, because it includes the player's time in the provider's account picker.</summary>
    public const int PatienceSeconds = 90;

    const float ProviderWidth = 720;
    const float ChoiceWidth = 400;

    public static Node SignIn(LoginPanelController panel)
    {
        // Built ahead of the other states because the countdown of the waiting state needs it as
        // the place to go when the time is up.
        var fail = Failure(panel);
        var states = Ui.Variants(
            out var machine,
            0,
            0,
            Choice(panel, appleFirst: false).Named("AndroidLogin").As(out var android),
            panel.iOSLogin = Choice(panel, appleFirst: true).Named("IosLogin"),
            Ui.Panel(
                    Words("title"),
                    null,
                    Ui.Waiting("cloud_save", Words("connecting"), PatienceSeconds, fail, out var countdown)
                )
                .Named(LoginPanelController.Processing)
                .With(countdown),
            NewAccount(panel),
            Success(panel),
            fail
        );
        panel.stateMachine = machine;
        // Only iOS gets a default state here. Elsewhere androidLogin is set, and the panel
        // switches to it in OnStart. On iOS it stays null, which is how OnClickRetry finds the
        // right choice, since iOSLogin is set on both.
        if (Run.Current.Options.Platform == PlatformKind.Ios)
            machine.DefaultState = panel.iOSLogin;
        else
            panel.androidLogin = android;
        return Ui.Overlay(states).Named("LoginPanel").With(panel);
    }

    public static Node LogOut(LoginPanelController panel) =>
        Confirmation(panel, "log_out", Ui.Icon("account", 240), Theme.BlueButton, panel.OnClickLogOut)
            .Named("LogOutPanel");

    /// <summary>
    /// The subject is a prefix for the texts: "delete" gives "delete_title" and "delete_question",
    /// and by itself the label of the confirming button.
    /// </summary>
    public static Node DeleteAccount(LoginPanelController panel) =>
        Confirmation(panel, "delete", Ui.Icon("warning", 240), Theme.RedButton, panel.OnClickDeleteAccount)
            .Named("DeletePanel");

    /// <summary>
    /// The one Apple button goes either above or below the other two providers, and the unused
    /// place gets null. The order is all that differs between the two platforms' choices.
    /// </summary>
    static Node Choice(LoginPanelController panel, bool appleFirst)
    {
        var apple = Provider(AccountProvider.Apple, "glyph_shield", Theme.TealButton, panel.OnClickAppleLogin);
        // Without a manager for Apple sign-in the button is built but inactive.
        apple.Active = AppleSignInController.Instance.appleAuthManager is not null;
        return Ui.Panel(
            Words("title"),
            panel.OnClickClose,
            Ui.Picture(Art.Ui("banner_cloud")),
            Ui.Paragraph(Words("pitch")),
            Ui.Row(
                    Ui.Icon(Art.Gem, 72).Pulsing(),
                    Ui.Label(Words("first_gift", LoginPanelController.NewAccountGems), Theme.Strong)
                )
                .Spaced(12),
            appleFirst ? apple : null,
            Provider(AccountProvider.Google, "glyph_key", Theme.GreenButton, panel.OnClickGoogleLogin),
            Provider(AccountProvider.Facebook, "glyph_people", Theme.BlueButton, panel.OnClickFacebookLogin),
            appleFirst ? null : apple,
            Ui.Label(Words("merge_note"), Theme.Note).Within(Ui.ContentWidth)
        );
    }

    /// <summary>
    /// The node is named after the enum value, and the same value fills in the provider's name in
    /// the label.
    /// </summary>
    static Node Provider(AccountProvider provider, string glyph, SlabStyle style, Action onClick) =>
        Ui.Button(Art.Ui(glyph), Words("sign_in_with", provider), out _, onClick, style, ProviderWidth)
            .Named(provider.ToString());

    /// <summary>
    /// There is no close action, so the claim button is the way out and the restart that follows it
    /// is not skipped. The amount shown comes from the constant that the controller grants.
    /// </summary>
    static Node NewAccount(LoginPanelController panel) =>
        Ui.Panel(
                Words("welcome"),
                null,
                Ui.Showcase(Ui.Icon("gems_2", 320)),
                Ui.Label($"+{LoginPanelController.NewAccountGems}", Theme.Heading with { Size = 72 }),
                Ui.Paragraph(Words("new_account")),
                Ui.Button(Words("claim"), panel.OnClickClaim, width: ChoiceWidth).Named("Claim").Pulsing(1.04f)
            )
            .Holding(Effects.Confetti())
            .Named(LoginPanelController.NewAccount);

    /// <summary>
    /// As with a new account, no close action is given, because the game has to restart with the
    /// account's data.
    /// </summary>
    static Node Success(LoginPanelController panel) =>
        Ui.Panel(
                Words("welcome_back"),
                null,
                Ui.Showcase(Ui.Icon("cloud_save", 300).Holding(Ui.Icon("check", 130).At(120, 90))),
                Ui.Paragraph(Words("signed_in")),
                Ui.Button(Words("continue"), panel.OnClickContinue, width: ChoiceWidth).Named("Continue")
            )
            .Named(LoginPanelController.Successful);

    /// <summary>
    /// Entering this state runs OnFailState, whether a provider reported a failure or the countdown
    /// ran out. The retry button leads back to the choice of providers.
    /// </summary>
    static Node Failure(LoginPanelController panel) =>
        Ui.Panel(
                Words("title"),
                panel.OnClickClose,
                Ui.Setback(Words("failed"), out panel.failMessage),
                Ui.Paragraph(Words("nothing_lost")),
                Ui.Button(Words("retry"), panel.OnClickRetry, Theme.BlueButton, 480).Named("Retry")
            )
            .Named(LoginPanelController.Fail)
            .With(new CommonState { onEnterState = panel.OnFailState });

    /// <summary>
    /// The panel is attached to the popup itself, so its close methods act on this popup. Cancel
    /// and the close button do the same, and only the confirming button runs the given action.
    /// </summary>
    static Node Confirmation(LoginPanelController panel, string subject, Node picture, SlabStyle style, Action onYes) =>
        Ui.Popup(
                Words(subject + "_title"),
                panel.OnClickClose,
                picture,
                Ui.Paragraph(Words(subject + "_question")),
                Ui.Row(
                    Ui.Button(Words("cancel"), panel.OnClickClose, Theme.CreamButton, ChoiceWidth).Named("Cancel"),
                    Ui.Button(Words(subject), onYes, style, ChoiceWidth).Named("Confirm")
                )
            )
            .With(panel);

    static Text Words(string key, params object[] arguments) => AccountText.Of(key, arguments);
}
