namespace Quillonmoor.Economy;

/// <summary>One card of the relax corner. Only the first card not yet taken can be taken.</summary>
public sealed class RelaxRewardElement(RelaxCornerRewardData rewardData, int rewardIndex) : Behaviour, IMessageHandle
{
    const float DespawnSeconds = 0.5f;

    internal Label priceText = null!;
    internal Node lockIcon = null!;
    internal Node watchAdsBtn = null!;
    internal StateMachine btnStateMachine = null!;
    internal Animator animator = null!;

    /// <summary>In the order of the card's buttons.</summary>
    enum Variant
    {
        Free,
        Taken,
        Gems,
        Advert,
        Pack,
    }

    public bool isRewardClaimed { get; private set; }

    /// <summary>The day whose ladder the card was dealt from, as its advert began.</summary>
    int ladderDay;

    bool CanTake => !isRewardClaimed && rewardIndex == RelaxCornerController.Progress;

    Variant Offer =>
        rewardIndex < RelaxCornerController.Progress ? Variant.Taken
        : rewardData.isIap ? Variant.Pack
        : rewardData.price.GetKeyToInt() < 0 ? Variant.Advert
        : rewardData.price.GetCurrency() == CollectibleId.Gem ? Variant.Gems
        : Variant.Free;

    public static RelaxRewardElement Spawn(RelaxCornerRewardData data, Node parent, int index)
    {
        var card = new RelaxRewardElement(data, index);
        parent.Add(RelaxCornerLayout.Card(card, data.reward.Items[0], index));
        return card;
    }

    public void OnClickPurchase()
    {
        if (!CanTake)
            return;
        var data = DataController.Instance;
        int price = rewardData.price.GetValueToInt();
        if (data.Gem < price)
        {
            ShopPanelController.Spawn(ShopTab.Currency);
            return;
        }
        // Saved with the card's reward.
        data.Gem -= price;
        GrantRewards();
    }

    public void OnClickWatchAds()
    {
        if (!CanTake || !RelaxCornerIcon.CanShowRelaxCornerAds())
            return;
        ladderDay = Prefs.GetInt(RelaxCornerIcon.RELAX_REWARD_TIMESTAMP);
        RewardedAdvert.Show(RelaxCornerIcon.adsName, OnEarnReward);
    }

    /// <summary>
    /// The card was takeable when its advert began, so it pays even if a new day has dealt the ladder again
    /// meanwhile. The new day's ladder then stays as it was dealt, since the card was the day before's.
    /// </summary>
    public Action? OnEarnReward() =>
        isRewardClaimed ? null : Take(movesLadder: ladderDay == Prefs.GetInt(RelaxCornerIcon.RELAX_REWARD_TIMESTAMP));

    public void GrantRewards()
    {
        if (CanTake)
            Take(movesLadder: true)();
    }

    /// <summary>Marks the card taken and grants its reward, in that order, and saves both.</summary>
    /// <returns>What shows the reward.</returns>
    Action Take(bool movesLadder)
    {
        isRewardClaimed = true;
        if (movesLadder)
            Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, rewardIndex + 1);
        var show = RewardPanelController.Grant(rewardData.reward);
        FirebaseServiceController.Analytics.LogEvent("relax_progress_" + rewardIndex);
        FirebaseServiceController.Analytics.LogEvent("relax_corner", ("progress", rewardIndex));
        return () =>
        {
            show();
            RelaxCornerIcon.Current?.CheckQuota();
            SetUpElement();
        };
    }

    public void Despawn()
    {
        animator.Play("Disappear");
        Node.Destroy(DespawnSeconds);
    }

    public void Handle(Message message) => SetUpElement();

    protected override void OnCreate()
    {
        priceText.Text = rewardData.price.Value;
        SetUpElement();
        this.Subscribe(NoxMessageType.OnDataChange);
        KeepAdvertFresh().Forget();
    }

    void SetUpElement()
    {
        bool isLocked = RelaxCornerController.Progress < rewardIndex;
        lockIcon.Active = btnStateMachine.Node.Grey = btnStateMachine.Node.IgnoresPointer = isLocked;
        btnStateMachine.ChangeState((int)Offer);
    }

    async Task KeepAdvertFresh()
    {
        while (true)
        {
            watchAdsBtn.SetAvailable(RelaxCornerIcon.CanShowRelaxCornerAds());
            await Seconds(1);
        }
    }
}
