/*
 * Shows the queue's first item as an icon with a count badge and moves it to the board when
 * clicked. Spawn builds the nodes and hands back the controller, which needs SetUpData before a
 * click can place anything. OnClick asks the board for an empty cell: with none it shows a notice,
 * otherwise Place hands the item from queue to board, asks the board to set up the queue icon
 * again and destroys this one.
 */
namespace Quillonmoor.Screens;

/// <summary>The first item of the queue, on the counter. A click puts it on the board.</summary>
public sealed class ItemInQueueController : Behaviour
{
    const float PressSeconds = 0.05f;
    const float PressedScale = 0.8f;
    const float SelectDelay = 0.1f;

    DisplayItem picture = null!;
    Node notification = null!;
    Label txtNumber = null!;
    IngameItemData iid = null!;

    /// <summary>An icon places one item and is then replaced, so later clicks have nothing left to do.</summary>
    bool isPlaced;

    public static ItemInQueueController Spawn(Node anchor)
    {
        var icon = new ItemInQueueController();
        var image = Ui.Icon(sprite: null, 0).At(0, OrderLayout.CardY - 14).Bobbing(8);
        var glow = Ui.Icon("glow", 230).At(0, OrderLayout.CardY - 14);
        var dish = Ui.Picture(Art.Ui("counter_dish"), OrderLayout.LeadWidth - 8).At(0, OrderLayout.CardY + 52);
        icon.picture = new DisplayItem(image);
        icon.notification = Ui.Badge(out icon.txtNumber).On(Align.Centre, 48, OrderLayout.CardY - 72);

        var appear = new Animator { DefaultState = "Appear" };
        // The entry fade and drop act on this wrapper, so they don't compete with the image's own
        // offset and bobbing.
        var item = Ui.Group(0, 0, image);
        appear.State("Appear", 0.3f).Fade(item, (0, 0), (0.4f, 1)).MoveY(item, (0, -50), (1, 0, Ease.OutBounce));
        anchor.Add(
            Ui.Group(OrderLayout.LeadWidth, 280, glow, dish, item, icon.notification)
                .Named("QueueIcon")
                .With(appear, icon.picture, new Button(icon.OnClick), icon)
        );
        return icon;
    }

    public void SetUpData(IngameItemData item)
    {
        iid = item;
        picture.Show(item.ID, setNativeImage: true);
        UpDateNumber();
    }

    public void UpDateNumber()
    {
        int waiting = DataController.Instance.GetGameData().ListItemInQueue.Count;
        txtNumber.Text = $"{waiting}";
        // The badge needs at least two items: 1 hides it, 3 shows "3".
        notification.Active = waiting > 1;
    }

    public void OnClick()
    {
        Tween.Scale(Node, new(PressedScale), PressSeconds).Eased(Ease.Out);
        // Starts when the shrink ends, so the press takes 0.05 + 0.05 = 0.1 s, as long as
        // SelectDelay.
        Tween.Scale(Node, Vector2.One, PressSeconds).After(PressSeconds).Eased(Ease.In);
        if (isPlaced)
            return;
        if (GamePlayController.Instance.GetRandomEmptyItemHolder() is { } cell)
            Place(cell).Forget();
        else
            GamePlayState.Instance.ShowNotification(Text.Common("board_full"));
    }

    async Task Place(ItemHolder cell)
    {
        // Set before the first await, because clicks can still arrive during the wait below.
        isPlaced = true;
        var board = GamePlayController.Instance;
        // All in one step, so that no save finds the item in two places.
        iid.Point = cell.Point;
        DataController.Instance.RemoveItemInQueue(iid);
        var view = board.SpawnItemController(iid, cell, picture.image.WorldPosition);
        // Hidden only now, since the new view was given this picture's position as it spawned.
        picture.image.Active = false;
        AudioController.Instance.PlaySoundGamePlay("sfx_spawn_manual");

        await RealSeconds(SelectDelay);
        // The item may have left the board or got another view during the wait; only the view
        // spawned here is selected.
        if (board.GetItemController(iid.InstanceID) == view)
            view.OnSelectItem();
        board.goInQueue = null;
        board.InitInQueueItem();
        MessageManager.Send(NoxMessageType.OnItemSpawned, iid.ID, iid.ITEM_STATUS.ToString());
        Node.Destroy();
    }
}
