/*
 * Builds the node trees for the library's video, picture and icon adverts and hands their parts to
 * the library's view objects. Controller passes on factories, so a tree is built only when one is
 * called. Video and Picture create their own view and share FullScreen for the frame, the dial and
 * the close button; Icon stands apart with a smaller tree.
 */
using Vyk;

namespace Quillonmoor.Online;

/// <summary>The library's in-house adverts in the game's look. No screen of the game places them.</summary>
public static class InHouseAdLayout
{
    /// <summary>
    /// The plate inside the dial is 78 wide, which leaves a ring of (104 - 78) / 2 = 13 visible
    /// around it.
    /// </summary>
    const float DialSize = 104;
    const float Margin = 36;

    static readonly Vector2 Portrait = Platform.Screen.Reference;
    /// <summary>
    /// The reference screen with its sides swapped, so a width of X and a height of Y become Y by
    /// X.
    /// </summary>
    static readonly Vector2 Landscape = new(Portrait.Y, Portrait.X);

    public static AdInhouseController Controller()
    {
        // A picture fits itself to any window, so one layout serves both ways up.
        var picture = new Template("InHousePicture", Picture);
        // The landscape video comes before the portrait one. Both templates carry the same name,
        // so only the position tells them apart.
        return new(
            new("InHouseVideo", () => Video(Landscape)),
            new("InHouseVideo", () => Video(Portrait)),
            picture,
            picture
        );
    }

    public static Node Icon()
    {
        var view = new VykAdsIcon();
        // The view sits on the outer group while only the plate inside is hidden, so the node that
        // carries the view stays active.
        return Ui.Group(
                190,
                198,
                Ui.Plate(Theme.Card, 190, 198, new RawImage("Creative").Sized(156, 156).At(0, -4).As(out view.adsImage))
                    .Holding(Tag().On(Align.Bottom))
                    .Named("InHouseIcon")
                    .OnClick(view.OnClickAds)
                    .Hidden()
                    .As<Node>(out view.iconBackground)
            )
            .With(view);
    }

    static Node Picture()
    {
        var view = new VykInterstitialAds();
        return FullScreen(view, new RawImage("Creative").As(out view.adsImage));
    }

    static Node Video(Vector2 pixels)
    {
        var view = new VykVideoAds
        {
            videoPlayer = new(),
            width = (int)pixels.X,
            height = (int)pixels.Y,
        };
        // Kept in the view as well as in the tree, so that the view can reach the button, which
        // starts hidden.
        view.installBtn = Ui.Button(Text.Common("advert_install"), view.OnClickAds, width: 480, height: 140)
            .Named("Install")
            .Pin(Align.Bottom, y: -110)
            .Hidden();
        return FullScreen(view, new RawImage("Creative").With(view.videoPlayer)).Holding(view.installBtn);
    }

    static Node FullScreen(FullScreenAdView view, RawImage creative)
    {
        // Takes the same corner and offsets as the dial and starts hidden, so at first only the
        // countdown shows there.
        view.closeBtn = Ui.CloseButton(view.OnClickClose).Pin(Align.TopRight, -Margin, Margin).Hidden();
        view.countDownText = Ui.Label("", Theme.Strong);
        view.countDownCircle = new Pie("Countdown", Theme.Gold)
            .Sized(DialSize, DialSize)
            .Pin(Align.TopRight, -Margin, Margin)
            .Holding(Ui.Plate(Theme.Pill with { Depth = 0 }, 78, 78, view.countDownText));
        // The box fills the screen and is hittable, so a touch beside the controls does not reach
        // the game below.
        return new Box("InHouseAdvert", Theme.Ink) { Hittable = true }
            .Fill()
            .OnLayer(Layers.System)
            .Holding(
                creative.Fill().With(new Button(view.OnClickAds)),
                Tag().Pin(Align.TopLeft, Margin, Margin),
                view.countDownCircle,
                view.closeBtn
            )
            .With(view);
    }

    static Node Tag() =>
        Ui.Backed(Theme.DarkPill, Ui.Label(Text.Common("advert_tag"), Theme.SmallOutlined), paddingX: 18, paddingY: 2);
}
