/*
 * Builds the gift-code popup as four panels, for entry, waiting, failure and no answer yet, of
 * which a state machine shows one at a time. Build fills the popup's fields along the way and
 * attaches the popup to the finished overlay. From then on the popup switches panels itself as the
 * redemption reports back.
 */
namespace Quillonmoor.Screens;

public static class GiftCodeLayout
{
    public static Node Build(GiftCodePanel popup)
    {
        var title = SettingsText.Of("gift_code");
        var entry = Ui.Panel(
            title,
            popup.OnClickClose,
            Ui.Showcase(Ui.Icon("gift", 280).Holding(Ui.Icon("ticket", 190).At(140, 90))),
            Ui.Paragraph(SettingsText.Of("gift_hint")),
            Ui.TextField(out popup.inputField, SettingsText.Of("gift_field"), 720, characterLimit: 40),
            Ui.Button(SettingsText.Of("gift_redeem"), popup.OnClickRedeem, width: 420)
                .Named("Redeem")
                .As(out popup.redeemBtn)
        );
        // Set only now, because TextField above is what fills inputField. Submitting from the
        // field takes the same path as the button, so the same length check applies.
        popup.inputField.OnValueChanged = _ => popup.CheckCode();
        popup.inputField.OnSubmit = _ => popup.OnClickRedeem();

        popup.failState = Ui.Panel(
                title,
                popup.OnClickClose,
                Ui.Setback(SettingsText.Of("gift_failed"), out popup.failMessage),
                Ui.Button(Text.Common("ok"), popup.OnClickClose).Named("Ok")
            )
            .Named("FailState");
        // No answer yet is no refusal: the code is not to be typed again, for its gift comes by itself if it went through.
        popup.pendingState = Ui.Panel(
                title,
                popup.OnClickClose,
                Ui.Icon("gift", 280).Bobbing(14),
                Ui.Label(SettingsText.Of("gift_pending"), Theme.Heading).Within(Ui.ContentWidth),
                Ui.Paragraph(SettingsText.Of("gift_pending_hint")),
                Ui.Button(Text.Common("ok"), popup.OnClickClose).Named("Ok")
            )
            .Named("PendingState");
        // Takes pendingState as an argument, so that panel has to be built before this. The
        // countdown it hands out is attached to the processing panel below.
        var waiting = Ui.Waiting(
            "gift",
            SettingsText.Of("gift_checking"),
            APIController.RedeemPatienceSeconds,
            popup.pendingState,
            out var countdown
        );

        // The order matters: OnClickRedeem leaves the entry panel with Next(), which names no
        // target, so the processing panel must directly follow it. That panel gets null where the
        // others pass OnClickClose.
        var states = Ui.Variants(
            out popup.stateMachine,
            0,
            0,
            entry,
            Ui.Panel(title, null, waiting).Named("ProcessingState").With(countdown),
            popup.failState,
            popup.pendingState
        );
        popup.stateMachine.ChangeState(entry);
        return Ui.Overlay(states).Named(nameof(GiftCodePanel)).With(popup);
    }
}
