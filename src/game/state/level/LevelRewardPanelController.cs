using System.Globalization;

namespace Quillonmoor.State;

/// <summary>The level-up chest: its rewards rise out of it, and fly home when the player collects them.</summary>
public sealed class LevelRewardPanelController : Behaviour
{
    const string openClip = "sfx_chest_open";
    const float CloseSeconds = 1;

    internal Node[] rewardParents = [];
    internal Node chestPos = null!;

    readonly List<LevelRewardElement> activeRewardElements = [];
    readonly Node queueItemRoot;
    Pack pack = new();
    bool hasClaimReward;

    /// <summary>What the balances leave out until the chest's flights land, and no longer than the chest.</summary>
    HeldReward? held;

    LevelRewardPanelController(Node queueItemRoot) => this.queueItemRoot = queueItemRoot;

    /// <summary>Raised at the very end, after the bus has heard of the new level.</summary>
    public event Action? onCloseReward;

    /// <param name="shouldClaimReward">
    /// The pack is granted and saved at once, along with the claim made before; the chest only shows it.
    /// </param>
    /// <param name="queueItemRoot">Where the items among the rewards fly to.</param>
    /// <param name="claim">Where the claim is kept, as for <see cref="PackController.ConsumeProduct"/>.</param>
    public static LevelRewardPanelController Spawn(
        Pack packData,
        bool shouldClaimReward,
        Node queueItemRoot,
        Claim? claim = null
    )
    {
        var panel = new LevelRewardPanelController(queueItemRoot);
        panel.Init(packData);
        var node = LevelChestLayout.Build(panel);
        if (shouldClaimReward && PackController.ConsumeProduct(panel.pack, claim: claim))
            panel.held = RewardFlights.Hold(panel.pack, node);
        Run.Scenes.ActiveRoot.Add(node);
        return panel;
    }

    public void Init(Pack packData) => pack = packData;

    public void OnClickClose()
    {
        if (hasClaimReward)
            return;
        hasClaimReward = true;
        foreach (var element in Enumerable.Reverse(activeRewardElements))
        {
            RewardFlights.Launch(element.Card, held, queueItemRoot.CanvasPosition);
            element.Node.Destroy();
        }
        held?.ReleaseAll();
        GamePlayController.Current?.InitInQueueItem();
        this.Popup.Close(CloseSeconds + 0.1f);
        AnnounceWhenLanded().Forget();
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(openClip);
        int upper = (pack.Items.Count + 1) / 2;
        foreach (var (index, reward) in pack.Items.Index())
            activeRewardElements.Add(
                LevelRewardElement.Spawn(reward, rewardParents[index < upper ? 0 : 1], chestPos.WorldPosition)
            );
    }

    async Task AnnounceWhenLanded()
    {
        await RealSeconds(CloseSeconds);
        MessageManager.Send(NoxMessageType.OnDataChange);
        MessageManager.Send(
            NoxMessageType.OnLevelUp,
            LevelPanelController.GetCurrentLevel().ToString(CultureInfo.InvariantCulture)
        );
        onCloseReward?.Invoke();
    }
}
