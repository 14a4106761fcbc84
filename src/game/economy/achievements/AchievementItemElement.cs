/*
 * Draws one level of a chain and hands out its gift. ShowItemIcon works the picture out afresh
 * from the save on creation, after an opening and on each data change, so the tile keeps no state
 * of its own about the gift.
 */
namespace Quillonmoor.Economy;

/// <summary>One level of a chain: a question mark until it is reached, then a gift, and once that is opened, the item.</summary>
public sealed class AchievementItemElement(ItemDataBase itemDatabase) : Behaviour, IMessageHandle
{
    const string Source = "achievement";
    const string GiftId = "25_7_1";
    const int FlightMilliseconds = 1000;

    internal Slab tile = null!;
    internal Image itemIcon = null!;
    internal Label indexLabel = null!;
    internal Animator animator = null!;
    internal Particles sparks = null!;

    public string itemId => itemDatabase.ID;

    static DataController Data => DataController.Instance;

    public static void Spawn(string itemId, Node parent) =>
        parent.Add(AchievementLayout.Level(new(Data.GetItemDataBase(itemId)!)).Named("Level_" + itemId));

    public void OnClick()
    {
        // A second click ends here, since the first has already added the id to the opened levels.
        if (!AchievementItem.CanOpen(itemDatabase))
            return;
        Data.GetGameData().itemAchievementsProgress.Add(itemId);
        // A level with no reward, or with a currency outside the enum, still opens but pays
        // nothing.
        if (itemDatabase.UnlockReward is { id: var currency, amount: var amount } && Enum.IsDefined(currency))
        {
            Data.Earn(currency, amount, Source);
            TopBarController.Current?.SpawnEarnEffect(currency, Node.WorldPosition, amount);
        }
        Data.SaveData(postData: true);
        ShowItemIcon();
        animator.Play("Open");
        sparks.Play();
        AudioController.Instance.PlaySfx("sfx_box_open");
        Run.Delay(FlightMilliseconds).OnCompleted(() => MessageManager.Send(NoxMessageType.OnDataChange));
    }

    public void Handle(Message message) => ShowItemIcon();

    protected override void OnCreate()
    {
        indexLabel.Text = $"{itemDatabase.ItemLevel}";
        ShowItemIcon();
        this.Subscribe(NoxMessageType.OnDataChange);
    }

    void ShowItemIcon()
    {
        bool isGift = AchievementItem.CanOpen(itemDatabase);
        (string picture, tile.Style) =
            !AchievementItem.IsReached(itemDatabase) ? (DisplayItem.UnknownId, Theme.EmptyWell)
            : isGift ? (GiftId, Theme.ReadyWell)
            : (itemId, Theme.Well);
        itemIcon.Sprite = Art.Item(picture);
        // Play is called only when the gift state has to change, so a data change neither restarts
        // GiftIdle nor cuts Open short.
        if (isGift != (animator.CurrentState()?.Name == "GiftIdle"))
            animator.Play(isGift ? "GiftIdle" : "Idle");
    }
}
