/*
 * Builds the node trees of the two rating popups and connects their buttons to the controllers
 * passed in. RateUs also fills the controller's fields, which OnClickStar later uses to relight
 * stars and swap the prompt for buttons. That must happen before the popup enters the scene,
 * because the controller's OnStart already plays an animation on its star field.
 */
namespace Quillonmoor.Screens;

public static class RatingLayout
{
    const float StarSize = 140;
    /// <summary>
    /// Two such buttons and the gap between them fill the content width exactly.
    /// </summary>
    const float HalfWidth = (Ui.ContentWidth - Ui.Gap) / 2;

    public static Node RateUs(RateUsController popup)
    {
        popup.imageMats = [Art.Ui("star_empty"), Art.Ui("star")];
        // Counts run from 1 to 5 while OnClickStar compares them with indexes from 0, so a click
        // on Star3 passes 3 and lights indexes 0, 1 and 2.
        popup.stars =
        [
            .. Enumerable
                .Range(1, RateUsController.MaxStars)
                .Select(count =>
                    Ui.Icon(popup.imageMats[0], StarSize).Named($"Star{count}").OnClick(() => popup.OnClickStar(count))
                ),
        ];
        popup.star = StarAnimations(popup.stars);
        popup.prompt = Ui.Label(Words("rate_prompt"), Theme.Note).Within(Ui.ContentWidth, Ui.ButtonHeight);
        // This button and the two below start hidden, leaving the prompt alone in the row. A pick
        // of five stars shows this one; fewer show the other two, each half as wide.
        popup.goBtn = Ui.Button(Art.Ui("heart"), Words("rate_go"), out _, popup.OnClick5Stars, width: 640);
        popup.feedBackBtn = Ui.Button(Words("rate_feedback"), popup.OnClick4Stars, Theme.BlueButton, HalfWidth);
        popup.continueBtn = Ui.Button(Words("rate_submit"), popup.OnClickContinue, width: HalfWidth);

        return Ui.Popup(
                Words("rate_us"),
                popup.OnClickClose,
                Ui.Picture(Art.Ui("banner_rate")),
                Ui.Label(Words("rate_question"), Theme.Heading).Within(Ui.ContentWidth),
                Ui.Backed(Theme.Card, Ui.Row(popup.stars).Spaced(20).With(popup.star), paddingX: 30),
                Ui.Row(
                    popup.prompt,
                    popup.goBtn.Named("Store").Hidden(),
                    popup.feedBackBtn.Named("Feedback").Hidden(),
                    popup.continueBtn.Named("Continue").Hidden()
                )
            )
            .Named("RateUsPanel")
            .With(popup);
    }

    public static Node Feedback(FeedbackController popup) =>
        Ui.Popup(
                Words("feedback_title"),
                popup.OnClickClose,
                Ui.Group(
                    Ui.ContentWidth,
                    340,
                    Ui.Icon(Art.Character("tessolde_smile"), 340).At(-110, 0),
                    Ui.Icon("mail", 220).At(150, 20).Turned(10).Bobbing()
                ),
                Ui.Paragraph(Words("feedback_hint")),
                Ui.Button(Words("feedback_send"), popup.OnClickSendEmail, width: 560).Named("Send")
            )
            .Named("FeedbackPanel")
            .With(popup);

    /// <summary>A wave runs along the stars until one is picked, and once more, quickly, at each pick.</summary>
    static Animator StarAnimations(Image[] stars)
    {
        var animator = new Animator { RealTime = true };
        // Key times are shares of a state's length, and each star starts 0.12 after its neighbour.
        // The fifth star thus moves from 0.48 to 0.83: 0.86 to 1.49 s in StarFlash, which then
        // rests before it loops, but 0.24 to 0.42 s in StarIdle. More stars or a longer stagger
        // must still end by 1.
        foreach (var wave in new[] { animator.State("StarFlash", 1.8f).Loop(), animator.State("StarIdle", 0.5f) })
        foreach (var (index, star) in stars.Index())
            wave.Scale(star, (index * 0.12f, 1), (index * 0.12f + 0.15f, 1.22f), (index * 0.12f + 0.35f, 1));
        return animator;
    }

    static Text Words(string key) => SettingsText.Of(key);
}
