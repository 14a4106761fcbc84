/*
 * Takes one game, started with sample adverts and consent still required, through the consent
 * form, the banner, a rewarded advert and the game's own consent popup; each step plays on from
 * the screen that the step before it left.
 */
namespace Quillonmoor.Dev;

/// <summary>The sample adverts and the consent questions.</summary>
public sealed class AdvertsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.WithSampleAdverts(""" "consent": "required" """);
        studio.Shot(game, "advert-consent");
        game.Tap("ConsentForm/Agree");
        game.Advance(1);
        studio.Shot(game, "advert-banner");
        studio.Shot(game, "advert-banner-wide", (1280, 720));

        game.Tap("EnergyCounter");
        game.Advance(0.5);
        game.Tap("BuyEnergy/AdvertButton");
        game.Advance(1.4);
        studio.Shot(game, "advert-rewarded");
        game.Advance(2);
        studio.Shot(game, "advert-rewarded-earned");
        game.Tap("SampleAdvert/Continue");
        game.CollectReward();

        // Added straight to the root of the active scene, so no button has to lead to it.
        game.Run.Scenes.ActiveRoot.Add(GDPRPopup.Build());
        game.Advance(0.5);
        studio.Shot(game, "advert-own-consent");
    }
}
