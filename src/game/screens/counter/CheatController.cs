/*
 * Gives test devices a row with a text field and two buttons. One button puts the typed item into
 * a random empty cell; the other completes the first order and pays its coins without looking at
 * the items it asks for. Build creates the controller with its row and leaves it hidden for its
 * owner to show.
 */
namespace Quillonmoor.Screens;

/// <summary>The test devices' panel: it places any item, and serves the first order without its items.</summary>
public sealed class CheatController : Singleton<CheatController>
{
    /// <summary>The preference that holds "true" while the settings have the panel on.</summary>
    public const string ActiveKey = "IsCheatActive";

    const float Height = 96;

    public TextField inputField = null!;

    /// <summary>
    /// Both the preference and the test device are needed, and a missing preference reads as off.
    /// </summary>
    public static bool IsSwitchedOn =>
        Prefs.GetString(ActiveKey, "false") == "true" && FirebaseServiceController.Instance.IsTestDevice();

    /// <summary>Hidden at first.</summary>
    public static Node Build()
    {
        var cheat = new CheatController();
        return Ui.Row(
                Ui.TextField(out cheat.inputField, CounterText.Of("cheat_item"), width: 300),
                Ui.Button(CounterText.Of("cheat_add"), cheat.OnBtnAddClick, Theme.BlueButton, 210, Height).Named("Add"),
                Ui.Button(CounterText.Of("cheat_task"), cheat.OnCompleteTask, Theme.RedButton, 280, Height)
                    .Named("Complete")
            )
            .Spaced(10)
            .Named("Cheat")
            .Hidden()
            .With(cheat);
    }

    public void OnBtnAddClick()
    {
        var board = GamePlayController.Instance;
        // On a full board there is no cell to give, so the click does nothing.
        if (board.GetRandomEmptyItemHolder() is not { } cell)
            return;
        // The text goes in as typed, and the item starts from the field's position on its way to
        // the cell.
        board.SpawnItemController(inputField.Text, cell, inputField.Node.WorldPosition, ITEM_STATUS.NONE);
        MessageManager.Send(NoxMessageType.OnItemSpawned, inputField.Text, nameof(ITEM_STATUS.NONE));
    }

    public void OnCompleteTask() => CompleteFirstTask().Forget();

    async Task CompleteFirstTask()
    {
        var data = DataController.Instance;
        // An empty list gets one recheck to bring in new orders; if it is still empty, the pattern
        // below fails and nothing is paid.
        if (data.ListGameCurrentTasks.Count == 0)
            data.ReCheckGameTask();
        if (data.ListGameCurrentTasks is not [var task, ..])
            return;
        // The duration is logged and the coins added before CompleteTask; the gold effect then
        // shows the same amount.
        Deliveries.LogDuration(task);
        data.AddCollectible(CollectibleId.Gold, task.GetCoins());
        data.CompleteTask(task);
        TopBarController.Instance.SpawnEarnGoldEffect(Node.WorldPosition, task.GetCoins());

        // The delivery is announced shortly after the gold effect starts, and the task list is
        // rechecked 1.5 seconds later. Both waits run in real time.
        await RealSeconds(0.06f);
        Deliveries.Announce(Node.WorldPosition);
        await RealSeconds(1.5f);
        GamePlayTaskList.Instance.RecheckTaskList();
    }
}
