/*
 * Photographs the top bar, the two refill popups and the reward screen in one running game, so
 * each picture starts from where the last one left the screen. Balances are fixed first to keep
 * the numbers the same on every run. The local Settled lets half a second pass before each shot.
 */
namespace Quillonmoor.Dev;

/// <summary>The top bar with its popups, and the reward screen.</summary>
public sealed class RewardsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.OnBoard();
        (game.Data.Energy, game.Data.Gold, game.Data.Gem) = (64, 12480, 135);
        // The balances were written straight into the data, so the change is announced by hand
        // before time moves on.
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Advance(1.5);
        studio.Shot(game, "top-bar");

        game.Tap("GoldCounter");
        Settled("more-coins");
        game.Tap("GoToBoard");
        game.Advance(0.6);

        game.Tap("EnergyCounter");
        Settled("energy-refill");
        game.Tap("BuyEnergy/AdvertButton");
        // Closing the advert before it pays gives the late-reward picture; EarnAdvert then pays.
        game.Adverts.CloseBeforePaying();
        Settled("energy-refill-reward-late");
        game.EarnAdvert();
        Settled("reward-single");
        game.CollectReward();
        game.Tap("EnergyCounter");
        Settled("energy-refill-waiting");
        game.Tap("BuyEnergy/Close");

        var pack = Pack.Of(
            new(CollectibleId.Gold, 250),
            new(CollectibleId.Gem, 10),
            new(CollectibleId.Energy, 40),
            new("2_1_3", 2),
            new("22_4_3", 1)
        );
        RewardPanelController.Spawn(pack, shouldClaimReward: true, canDoubleReward: true);
        // With the half second in Settled, the picture comes 1.3 seconds after the spawn.
        game.Advance(0.8);
        Settled("reward-several");
        studio.Shot(game, "reward-wide", (1280, 720));
        game.Tap("RewardPanel/AdvertButton");
        game.Adverts.CloseBeforePaying();
        Settled("reward-doubling-late");
        game.EarnAdvert();
        Settled("reward-doubled");
        game.Tap("Collect");
        game.Advance(0.2);
        Settled("reward-flying");

        void Settled(string name)
        {
            game.Advance(0.5);
            studio.Shot(game, name);
        }
    }
}
