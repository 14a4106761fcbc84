/*
 * Serves an order when its button is clicked, then plays its departure. OnClickComplete does the
 * bookkeeping in one run: it takes the items off the board, logs, pays the gold and completes the
 * task. Only then does it start Leave, which is not awaited and spreads the show over time.
 */
namespace Quillonmoor.Screens;

public sealed partial class GamePlayTaskElement
{
    const string completeTaskClip = "sfx_order_done";
    const float BlockedSeconds = 1;
    const float FlightSeconds = 0.5f;
    const float FlightStagger = 0.05f;
    const float LeaveSeconds = 0.5f;

    /// <summary>Serves the order. Items, pay and record change in one step; all that follows is for show.</summary>
    public void OnClickComplete()
    {
        // This is false for a delivered order too, so such a click neither takes items nor pays.
        if (!CanCompleteTask())
            return;
        Run.Scenes.ActiveRoot.Add(Ui.Blocker()).Destroy(BlockedSeconds, realTime: true);
        AudioController.Instance.PlaySfx(completeTaskClip);
        continueBtn.Active = false;

        // Flights of different slots overlap: the second item of the second slot starts after (1 +
        // 1) * 0.05 = 0.1 seconds.
        foreach (var (index, slot) in slots.Index())
            for (int i = 0; i < slot.Required; i++)
                TakeFromBoard(slot, delay: (index + i) * FlightStagger);
        Deliveries.LogDuration(gameTask);
        APIController.TrackTaskEnd(gameTask.TaskID);
        DataController.Instance.Earn(CollectibleId.Gold, gameTask.GetCoins(), "complete_task");
        DataController.Instance.CompleteTask(gameTask);

        Leave().Forget();
    }

    static void TakeFromBoard(ConditionSlot slot, float delay)
    {
        var board = GamePlayController.Instance;
        // An order that lists one item twice counts the same ones for both, and runs out here.
        if (DataController.Instance.GetRandomIngameItemData(slot.ItemID) is not { } item)
            return;
        // An item without a view on the board is still used up, just without a flight.
        if (board.GetItemController(item.InstanceID) is { } view)
        {
            var prop = ItemProp.Spawn(view.Node.WorldPosition, item.ID);
            Tween.Position(prop, slot.CanvasPosition, FlightSeconds).After(delay).Eased(Ease.In).Then(prop.Destroy);
        }
        board.DestroyItem(item);
    }

    async Task Leave()
    {
        var strip = (Stack)Node.Parent!;
        await RealSeconds(0.15f);
        animator.Play("Disappear");
        Tween.Size(Node, Node.Size with { X = 0 }, LeaveSeconds).Eased(Ease.InBack);
        TopBarController.Instance.SpawnEarnGoldEffect(Node.WorldPosition, gameTask.GetCoins());
        // The delay keeps the node for another half second, so its position can still be read for
        // the star 0.06 seconds later.
        Node.Destroy(LeaveSeconds);

        strip.Arranges = false;
        await RealSeconds(0.06f);
        strip.Arranges = true;
        Deliveries.Announce(Node.WorldPosition);

        // This wait outlives the element.
        await Run.Delay(1000);
        AdsController.Instance.AfterInterstitial(then: null, today => today.doneTaskCount++);
    }
}
