namespace Quillonmoor.Economy;

/// <summary>The screen on which every feature presents a pack. It may grant the pack too, and offer to double it.</summary>
public sealed class RewardPanelController : Behaviour
{
    public const string X2_REWARDS = "x2_Rewards";

    const string openClip = "sfx_reward";
    const float AppearSeconds = 1;
    const float CloseSeconds = 1;

    internal Node adsBtn = null!;
    internal Node[] rewardParents = [];

    readonly Pack pack;
    readonly bool shouldClaimReward;
    readonly bool canDoubleReward;
    readonly string? source;
    readonly List<RewardElement> activeRewardElements = [];

    int rewardMultiply = 1;
    bool hasClaimReward;

    /// <summary>An advert has paid for the second copy: the screen doubles once, however many adverts pay.</summary>
    bool isDoubled;

    /// <summary>What the balances leave out until this screen's flights land; none for a pack shown as it is.</summary>
    HeldReward? held;

    RewardPanelController(Pack pack, bool shouldClaimReward, bool canDoubleReward, string? source) =>
        (this.pack, this.shouldClaimReward, this.canDoubleReward, this.source) = (
            pack,
            shouldClaimReward,
            canDoubleReward,
            source
        );

    /// <summary>Raised at the very end, once the rewards have flown and the bus has heard of them.</summary>
    public event Action? onCloseReward;

    /// <summary>Opens the screen over the active scene.</summary>
    /// <param name="shouldClaimReward">
    /// The pack is granted and saved at once, along with the claim made before (see
    /// <see cref="PackController.ConsumeProduct"/>); the screen then only shows it and flies it home. Off for one
    /// already granted.
    /// </param>
    /// <param name="source">Where the pack came from, for analytics.</param>
    /// <param name="claim">Where the claim is kept, as for <see cref="PackController.ConsumeProduct"/>.</param>
    /// <param name="held">For a pack granted already: the hold that its flights bring it from.</param>
    public static RewardPanelController Spawn(
        Pack pack,
        bool shouldClaimReward,
        bool canDoubleReward = false,
        string? source = null,
        Claim? claim = null,
        HeldReward? held = null
    )
    {
        var panel = new RewardPanelController(pack, shouldClaimReward, canDoubleReward, source);
        var node = RewardPanelLayout.Build(panel);
        if (shouldClaimReward && PackController.ConsumeProduct(pack, source, claim))
            panel.Hold();
        else
            panel.Take(held);
        Run.Scenes.ActiveRoot.Add(node);
        return panel;
    }

    /// <summary>
    /// Grants and saves a pack now, for a screen that opens later: a reward earned while an advert covers the window.
    /// The balances leave the pack out until the screen flies it home, or until the scene ends without it.
    /// </summary>
    /// <returns>Opens the screen over the active scene.</returns>
    public static Action Grant(Pack pack, string? source = null, Claim? claim = null)
    {
        var panel = new RewardPanelController(pack, shouldClaimReward: true, canDoubleReward: false, source);
        var held = PackController.ConsumeProduct(pack, source, claim)
            ? RewardFlights.Hold(pack, Run.Scenes.ActiveRoot)
            : null;
        return () =>
        {
            var node = RewardPanelLayout.Build(panel);
            panel.Take(held);
            Run.Scenes.ActiveRoot.Add(node);
        };
    }

    /// <summary>A screen for a pack already granted, to be placed by the caller. It opens when it is first shown.</summary>
    public static Node Build(Pack pack, out RewardPanelController panel) =>
        RewardPanelLayout.Build(panel = new(pack, shouldClaimReward: false, canDoubleReward: false, source: null));

    public void OnClickDoubleRewards()
    {
        if (!isDoubled)
            RewardedAdvert.Show(X2_REWARDS, EarnDouble);
    }

    public void OnClickClose()
    {
        adsBtn.Active = false;
        if (hasClaimReward)
            return;
        hasClaimReward = true;
        for (int i = 0; i < rewardMultiply; i++)
            foreach (var element in activeRewardElements)
                RewardFlights.Launch(element, held);
        // Whatever found no top bar to fly to is shown as it is.
        held?.ReleaseAll();
        activeRewardElements.ForEach(element => element.Disappear());
        this.Popup.Close(CloseSeconds + 0.1f);
        AnnounceWhenLanded().Forget();
    }

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx(openClip);
        int upper = (pack.Items.Count + 1) / 2;
        float size = RewardPanelLayout.ElementSize(pack.Items.Count, upper);
        foreach (var (index, entry) in pack.Items.Index())
            activeRewardElements.Add(RewardElement.Spawn(entry, rewardParents[index < upper ? 0 : 1], size));
        rewardParents[1].Active = pack.Items.Count > upper;
        adsBtn.Active = canDoubleReward && RewardedAdvert.IsOffered(X2_REWARDS);
        ShowElements().Forget();
    }

    async Task ShowElements()
    {
        activeRewardElements.ForEach(element => element.Wait());
        foreach (var element in activeRewardElements.TakeWhile(_ => !hasClaimReward))
        {
            element.Appear();
            await RealSeconds(AppearSeconds / activeRewardElements.Count);
        }
    }

    /// <summary>The second copy is granted as the advert pays; the amounts double on screen once it has closed.</summary>
    Action? EarnDouble()
    {
        if (isDoubled)
            return null;
        isDoubled = true;
        // The pack may have flown already, if the advert paid after a click on Collect, or the screen be gone; its
        // second copy is then shown as it is.
        if (shouldClaimReward && PackController.ConsumeProduct(pack, source) && !hasClaimReward && !IsDestroyed)
            Hold();
        if (!hasClaimReward)
            rewardMultiply = 2;
        return ShowDouble;
    }

    /// <summary>A second copy that came after the first had flown is shown on the balances as it is.</summary>
    void ShowDouble()
    {
        adsBtn.Active = false;
        if (!hasClaimReward)
            activeRewardElements.ForEach(element => element.DoubleRewardAmount());
        else
            MessageManager.Send(NoxMessageType.OnDataChange);
    }

    void Hold() => held = RewardFlights.Hold(pack, Node, held);

    /// <summary>The hold ends with this screen, so that what does not fly is shown as it is.</summary>
    void Take(HeldReward? outside)
    {
        if (outside is null)
            return;
        outside.HandTo(Node);
        held = outside;
    }

    async Task AnnounceWhenLanded()
    {
        await RealSeconds(CloseSeconds);
        MessageManager.Send(NoxMessageType.OnDataChange);
        onCloseReward?.Invoke();
    }
}
