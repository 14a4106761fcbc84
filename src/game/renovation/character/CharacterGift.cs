namespace Quillonmoor.Renovation;

/// <summary>The bubble beside the heroine in which she offers a surprise for an advert.</summary>
public sealed class CharacterGift(Node giftPopUp, Node icon) : Behaviour
{
    public const string LUCKY_GIFT_ADS_NAME = "Ad_LuckyGift";

    const string FirstGiftKey = "first_lucky_gift";
    const string ItemGift = "27_4_1";
    const string EnergyPicture = "22_4_1";
    const float CheckSeconds = 10;
    const float Swell = 1.15f;

    Vector2 originGiftScale;

    public static Node Build()
    {
        var bubble = Bubbles
            .Speech(Theme.Card, 124, 124)
            .Named("LuckyGift")
            .Holding(
                Ui.Icon("gift", 92).At(0, -4).As(out var icon),
                Ui.Icon("advert", 54).On(Align.BottomRight, -8, -14)
            );
        var gift = new CharacterGift(bubble, icon);
        return new Node(nameof(CharacterGift))
            .At(0, -204)
            .OnLayer(MapDepth.Effect)
            .Holding(bubble.OnClick(gift.OnClickFreeGift).WaitsForAdvert().Hidden())
            .With(gift);
    }

    public void OnClickFreeGift()
    {
        RewardedAdvert.Show(LUCKY_GIFT_ADS_NAME, OnRewardGift, onClosed: OnAdsClose);
        giftPopUp.Active = false;
    }

    /// <summary>Nothing waits for the close: the gift is granted as the advert pays, and shown once it has closed.</summary>
    public static void OnAdsClose() { }

    /// <summary>Adds the gift for a roll from 0 to 99 to the state.</summary>
    /// <returns>The line that the reward screen shows for it.</returns>
    public static KeyValue Grant(int roll)
    {
        var data = DataController.Instance;
        var analytics = FirebaseServiceController.Instance;
        bool isFirst = Prefs.GetInt(FirstGiftKey) == 0;
        Prefs.SetInt(FirstGiftKey, 1);
        switch (roll)
        {
            case < 30 when !isFirst:
                int gems = Run.Random.Between(3, 5);
                data.AddCollectible(CollectibleId.Gem, gems);
                analytics.LogEarn("gem", gems, LUCKY_GIFT_ADS_NAME);
                return new(CollectibleId.Gem, gems);
            case < 60 when !isFirst:
                int coins = Run.Random.Between(80, 119);
                data.Earn(CollectibleId.Gold, coins, LUCKY_GIFT_ADS_NAME);
                return new(CollectibleId.Gold, coins);
            case < 90 when !isFirst:
                int energy = Run.Random.Between(8, 12);
                data.Earn(CollectibleId.Energy, energy, "energy");
                return new(EnergyPicture, energy);
            default:
                data.AddItemInQueue(new() { ID = ItemGift }, autoInit: false);
                return new(ItemGift, 1);
        }
    }

    protected override void OnStart() => Offer().Forget();

    /// <summary>Granted as the advert pays, and saved with its "first gift" flag; the screen shows it afterwards.</summary>
    static Action OnRewardGift()
    {
        var line = Grant(Run.Random.Between(0, 99));
        return () => RewardPanelController.Spawn(Pack.Of(line), shouldClaimReward: false);
    }

    async Task Offer()
    {
        originGiftScale = icon.Scale;
        while (true)
        {
            await Seconds(CheckSeconds);
            giftPopUp.Active = RewardedAdvert.IsOffered(LUCKY_GIFT_ADS_NAME);
            if (giftPopUp.Active)
                Pulse();
        }
    }

    void Pulse()
    {
        Tween.Scale(giftPopUp, new(Swell), 0.25f).Eased(Ease.OutBack);
        Tween.Scale(giftPopUp, Vector2.One, 0.2f).After(0.2f).Eased(Ease.Out);
        Tween.Scale(icon, Swell * originGiftScale, 0.3f).After(5).Eased(Ease.OutBack);
        Tween.Scale(icon, originGiftScale, 0.25f).After(5.25f).Eased(Ease.OutBack);
    }
}
