/*
 * Runs a game against the loopback backend, attaches the in-house advert controller by hand, and
 * shoots its icon, then its picture and its film in an upright and a wide window. Loading takes
 * time, so each step waits for what it needs before it taps or shoots.
 */
using Vyk;

namespace Quillonmoor.Dev;

/// <summary>The library's in-house advert views, with creatives from the loopback backend.</summary>
public sealed class InHouseAdvertsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = new TestGame { HasBackend = true }.Start(_ => { });
        var adverts = game.Run.Persistent.Add(new Node("InHouse")).Attach(InHouseAdLayout.Controller());
        game.Run.Scenes.ActiveRoot.Add(Ui.Frame(InHouseAdLayout.Icon().Pin(Align.Right, -Ui.Gap)));
        game.WaitUntil(() => game.Sees("InHouseIcon"));
        studio.Shot(game, "inhouse-icon");

        foreach (var (shape, size) in new[] { ("portrait", (540, 960)), ("landscape", (960, 540)) })
        {
            game.Resize(size.Item1, size.Item2);
            // Both adverts are requested in each pass, after the resize, and shown only once both
            // report ready.
            adverts.LoadInterstitial();
            adverts.LoadRewardedVideo();
            game.WaitUntil(() => adverts.IsInterstitialAdsReady() && adverts.IsVideoRewardAdsReady());

            adverts.ShowInterstitial(null);
            game.Advance(2.5);
            studio.Shot(game, $"inhouse-picture-{shape}", size);
            // The close button may come later than the picture just shot, so the tap waits for it.
            game.WaitUntil(() => game.Sees("InHousePicture/Close"));
            game.Tap("InHousePicture/Close");

            adverts.ShowVideoAds(null, null);
            game.WaitUntil(() => game.Sees("Install"));
            // The film is decoded by another program, which a machine may lack.
            game.WaitInRealTime(() => game.Find<VideoPlayer>().Target.Texture is not null, seconds: 5);
            studio.Shot(game, $"inhouse-video-{shape}", size);
            game.Tap("InHouseVideo/Close");
        }
    }
}
