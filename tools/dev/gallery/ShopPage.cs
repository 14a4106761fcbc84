/*
 * Photographs the timed offers, the shop's goods and its packs, in that order, on a single game
 * whose level and balances are fixed first. Goods opens the shop and leaves it open for Packs,
 * which switches the tab and closes it. The local Settled passes a given time, 0.3 seconds by
 * default, and then shoots.
 */
namespace Quillonmoor.Dev;

/// <summary>Both tabs of the shop, taking a pack, and the timed offers.</summary>
public sealed class ShopPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.OnMap(state => TestGame.SetLevel(state, 5));
        (game.Data.Energy, game.Data.Gold, game.Data.Gem) = (57, 1240, 135);
        Offers();
        Goods();
        Packs();

        void Offers()
        {
            ComboIconController.Open();
            Settled("offer-combo", 0.6);
            game.Tap("ComboOffer/Close");
            game.Advance(0.4);
            MessageManager.Send(NoxMessageType.OnDataChange);
            Settled("offer-icons", 2);
            game.Tap("StarterIcon");
            Settled("offer-starter", 1.4);
            game.Tap("StarterOffer/Close");
            game.Advance(1.2);
        }

        void Goods()
        {
            game.OpenShop();
            Settled("shop-goods");
            studio.Shot(game, "shop-wide", (1280, 720));
            game.TapInShop("PiggyBank/Claim");
            game.CollectReward();
            // Rewarded adverts are off just for the daily offers' picture, and on again before the
            // restock below, which needs one.
            game.Adverts.HasRewarded = false;
            game.ScrollShopTo("DailyOffers");
            Settled("shop-daily-claimed", 1.2);
            game.Adverts.HasRewarded = true;
            game.ScrollShopTo("Freebies");
            Settled("shop-freebies");
            // TryEach looks for a label that shows one of these names now, so it has to run while
            // the freebies are in view.
            studio.TryEach(game, "shop-freebies", Catalogues.ShopItems().Select(row => DisplayItem.NameOf(row.ID)));
            game.TapInShop("RestockForAdvert");
            game.WatchAdvert();
            game.Advance(1);
            // The stock decides the number of taps: the loop ends once the first freebie no longer
            // shows a gem button.
            while (game.Sees("Freebie0/GemButton"))
                game.Tap("Freebie0/GemButton");
            Settled("shop-sold-out", 0.4);
            game.Advance(1);
        }

        void Packs()
        {
            game.Tap("CurrencyTab");
            Settled("shop-packs");
            game.Press(new(300, -400));
            // The pointer has gone 400 units left and is still down during the picture, which
            // catches the carousel in mid-drag; the release follows it.
            game.MovePointer(new(-100, -400));
            Settled("shop-carousel-dragged");
            game.Release(new(-100, -400));
            game.ScrollShopTo("Gems");
            Settled("shop-gems");
            game.CloseShop();

            game.Tap("WeekdayIcon");
            game.Advance(0.7);
            game.Tap("Pack0/Take");
            Settled("pack-wrapping", 0.4);
            game.CollectPack();
            Settled("offer-weekday", 1.5);
            game.Tap("WeekdayOffer/Close");

            game.SkipClock(TimeSpan.FromDays(4));
            EnergyIconController.Open();
            Settled("offer-energy", 0.6);
        }

        void Settled(string name, double seconds = 0.3)
        {
            game.Advance(seconds);
            studio.Shot(game, name);
        }
    }
}
