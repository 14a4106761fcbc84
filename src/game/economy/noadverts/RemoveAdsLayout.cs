/*
 * Builds the popup that offers a rewarded advert in exchange for a time without interstitials. It
 * stores the advert button, the quiet time card and its timer in the panel before attaching it, as
 * the panel's OnCreate uses all three.
 */
namespace Quillonmoor.Economy;

public static class RemoveAdsLayout
{
    public static Text Words(string key, params object[] arguments) => Text.Of("no_adverts", key, arguments);

    public static Node Build(RemoveAdsPanel panel)
    {
        // TotalHours includes whole days, and the cast below drops the fraction: 90000 seconds
        // reads 25.
        var quiet = TimeSpan.FromSeconds(
            AdsController.Instance.GetAdsSettingByName(RemoveAdsPanel.adsName).adsCooldown
        );
        return Ui.Popup(
                Words("title"),
                panel.OnClickClose,
                Ui.Picture(Art.Ui("banner_no_adverts")),
                Ui.Label(Words("offer", (int)quiet.TotalHours), Theme.Heading).Within(Ui.ContentWidth),
                Ui.Paragraph(Words("hint")),
                panel.quietTime = Ui.Backed(
                        Theme.ReadyCard,
                        Ui.Row(Ui.Label(Words("active"), Theme.Strong), Ui.Timer(out panel.quietTimeLeft)).Spaced(40)
                    )
                    .Named("QuietTime"),
                panel.watchAdsBtn = Ui.AdvertButton(Words("watch"), panel.OnClickWatchAds, 480, 132)
            )
            .Named(nameof(RemoveAdsPanel))
            .With(panel);
    }
}
