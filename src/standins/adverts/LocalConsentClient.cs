/*
 * Plays the consent dialogue: RequestUpdate, then LoadForm, then Show on the form it hands over,
 * which is this same object. The answer lives only in the native preferences, and
 * IsConsentRequired reads it from there each time.
 */
using static Quillonmoor.Standins.SampleLook;

namespace Quillonmoor.Standins;

/// <summary>
/// Asks for consent once per device and keeps the answer in the native preferences. The switch "consent" is
/// "notRequired", "required", "updateFails" or "formFails".
/// </summary>
public sealed class LocalConsentClient(AdvertSupply supply, LocalNativePreferences store) : IConsentClient, IConsentForm
{
    const string Unanswered = "?";

    // The format's version, and after it the suppliers agreed to.
    const string Agreed = "1~2878";
    /// <summary>
    /// A refusal is stored as text too, so it differs from the "?" of a missing answer and the
    /// player is not asked again.
    /// </summary>
    const string Denied = "1~";

    public bool IsFormAvailable => Mode is "required" or "formFails";
    public bool IsConsentRequired =>
        IsFormAvailable && store.GetString(IConsentClient.AdditionalConsentKey, Unanswered) == Unanswered;

    string Mode => supply.Switch("consent");

    public void RequestUpdate(bool underAgeOfConsent, Action<AdError?> onUpdated) =>
        supply.Later(() => onUpdated(Mode == "updateFails" ? new(2, "The consent server did not answer.") : null));

    public void LoadForm(Action<IConsentForm?, AdError?> onLoaded) =>
        supply.Later(() =>
        {
            // The switch is read when the delay ends, not when the form is asked for.
            if (Mode == "formFails")
                onLoaded(null, new(4, "The form timed out."));
            else
                onLoaded(this, null);
        });

    public void Show(Action<AdError?> onClosed)
    {
        // The buttons need the cover before it exists, so Answer captures the variable, which is
        // filled before anyone can tap.
        Node cover = null!;
        var form = Plate(Cream, 920, 760, radius: 56)
            .Holding(
                Picture("lock", 130, 130).At(0, -270),
                Write(Words("consent_title"), Headline, 820, 90).At(0, -150),
                Write(Words("consent_question"), Body, 820, 170).At(0, -15),
                Write(Words("no_network"), Body with { Size = 30 }, 820, 90).At(0, 120),
                TextButton("Deny", Words("consent_deny"), () => Answer(Denied), 400).At(-215, 270),
                TextButton("Agree", Words("consent_agree"), () => Answer(Agreed), 400).At(215, 270)
            );
        cover = Cover("ConsentForm", Night.WithAlpha(220), form);

        void Answer(string consent)
        {
            // Stored before onClosed, so that a caller who checks IsConsentRequired there finds it
            // false.
            store.SetString(IConsentClient.AdditionalConsentKey, consent);
            cover.Destroy();
            onClosed(null);
        }
    }
}
