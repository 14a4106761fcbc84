/*
 * Asks the player for consent with game time stopped and stores the answer in the preferences.
 * ShouldShow and HasConsent combine that answer with the local clock's UTC offset.
 */
namespace Quillonmoor.Online;

/// <summary>The game's own consent question, which holds the game while it shows. No screen opens it: <see cref="UmpManager"/> asks.</summary>
public sealed class GDPRPopup : Behaviour
{
    const string AnswerKey = "gdpr";
    const int Unanswered = -1;
    const int Agreed = 1;
    const int Denied = 0;

    static int Answer => Prefs.GetInt(AnswerKey, Unanswered);
    /// <summary>
    /// Both ends count: offsets of 0 and +3 hours are inside, -1 and +3:30 are outside.
    /// </summary>
    static bool IsInEuropeanTimeZone => Run.Options.WallClock.GetLocalNow().Offset.TotalHours is >= 0 and <= 3;

    public static bool ShouldShow() => Answer == Unanswered && IsInEuropeanTimeZone;

    /// <summary>
    /// Inside the zone an unanswered question counts as no; outside it the stored answer makes no
    /// difference.
    /// </summary>
    public static bool HasConsent() => Answer == Agreed || !IsInEuropeanTimeZone;

    public static Node Build()
    {
        // Made before the node, since the buttons' handlers capture it.
        var popup = new GDPRPopup();
        return Ui.Popup(
                Text.Of("adverts", "consent_title"),
                onClose: null,
                Ui.Paragraph(Text.Of("adverts", "consent_question")),
                Ui.Row(
                    Ui.Button(Text.Of("adverts", "consent_deny"), () => popup.Store(Denied), Theme.BlueButton)
                        .Named("Deny"),
                    Ui.Button(Text.Of("adverts", "consent_agree"), () => popup.Store(Agreed)).Named("Agree")
                )
            )
            .With(popup);
    }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;

    void Store(int answer)
    {
        Time.Scale = 1;
        Prefs.SetInt(AnswerKey, answer);
        this.Popup.Close();
    }
}
