namespace Quillonmoor.Economy;

/// <summary>The relax corner's popup: the next three cards of the day's ladder, which move up as they are taken.</summary>
public sealed class RelaxCornerController(RelaxCornerRewardData[] rewardDatas) : Behaviour, IMessageHandle
{
    public const string RELAX_REWARD_PROGRESS = "relax_reward_progress";

    const float SlideSeconds = 0.5f;

    internal Node[] relaxElementRoots = [];
    internal Label countDownText = null!;
    internal ProgressBar progressBar = null!;

    readonly List<Node> activeElements = [];

    /// <summary>The place in the ladder of the next card to deal. The end card's place is one past the last.</summary>
    int nextIndex;
    bool isSliding;

    /// <summary>The number of cards taken today, and so the place of the one that can be taken.</summary>
    public static int Progress => Prefs.GetInt(RELAX_REWARD_PROGRESS);

    public void OnClickClose() => this.Popup.Close();

    public void Handle(Message message)
    {
        progressBar.Show(Progress, rewardDatas.Length);
        if (!isSliding)
            MoveUp().Forget();
    }

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        nextIndex = Math.Clamp(Progress, 0, rewardDatas.Length);
        foreach (var slot in relaxElementRoots)
            Deal(slot);
        progressBar.Show(Progress, rewardDatas.Length);
        Countdown.Start(countDownText, () => DayStamp.SecondsLeft);
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    void Deal(Node slot)
    {
        if (nextIndex > rewardDatas.Length)
            return;
        activeElements.Add(
            nextIndex < rewardDatas.Length
                ? RelaxRewardElement.Spawn(rewardDatas[nextIndex], slot, nextIndex).Node
                : slot.Add(RelaxCornerLayout.EndCard())
        );
        nextIndex++;
    }

    /// <summary>Goes round again for a card that was taken while the others were still sliding.</summary>
    async Task MoveUp()
    {
        isSliding = true;
        while (activeElements[0].Get<RelaxRewardElement>() is { isRewardClaimed: true } taken)
        {
            activeElements.RemoveAt(0);
            taken.Despawn();
            await Seconds(SlideSeconds);
            foreach (var (place, card) in activeElements.Index())
            {
                card.MoveUnder(relaxElementRoots[place]);
                Tween.Position(card, Vector2.Zero, SlideSeconds).Eased(Ease.InOut);
            }
            await Seconds(SlideSeconds);
            Deal(relaxElementRoots[^1]);
        }
        isSliding = false;
    }
}
