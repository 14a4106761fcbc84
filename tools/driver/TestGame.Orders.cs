namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>The task ids of the orders on the counter, from the left.</summary>
    public List<string> Orders =>
        [
            .. Run
                .Root.GetAll<GamePlayTaskElement>()
                .OrderBy(order => order.Node.CanvasPosition.X)
                .Select(order => order.gameTask.TaskID),
        ];

    /// <summary>The item ids of the queue, the next one first.</summary>
    public List<string> Queue => State.ListItemInQueue.ConvertAll(item => item.ID);

    /// <summary>Sets a state to so many orders served, with every milestone up to there claimed.</summary>
    public static void SetServed(GameData state, int count)
    {
        state.DoneTasks = [.. Catalogues.Tasks().Take(count).Select(task => task.TaskID)];
        state.rewardProgress =
            LevelPanelController
                .levelRewardsCollection.levelRewards.SelectMany(level => level.rewardsProgress)
                .LastOrDefault(milestone => milestone.taskCount <= count)
                ?.taskCount
            ?? 0;
    }

    /// <summary>On a board that holds just what the next order wants, after so many have been served.</summary>
    public static TestGame ReadyToServe(int served, Action<GameData>? arrange = null) =>
        OnBoard(state =>
        {
            SetServed(state, served);
            state.IIDOnBoard =
            [
                .. Catalogues
                    .Tasks()[served]
                    .CompleteCondition.SelectMany(wanted => Enumerable.Repeat(wanted.Key, wanted.GetValueToInt()))
                    .Select((id, index) => BoardItem.Item(id, (3, 2 + index)).ToData()),
            ];
            arrange?.Invoke(state);
        });

    /// <summary>
    /// On a board that holds what the next four orders want, after so many have been served; with coins for a
    /// renovation task and an item in the queue, so that everything that can stand before the orders does.
    /// </summary>
    public static TestGame AllReady(int served) =>
        OnBoard(state =>
        {
            SetServed(state, served);
            state.IIDOnBoard =
            [
                .. Catalogues
                    .Tasks()
                    .Skip(served)
                    .Take(GamePlayTaskList.MAX_TASK_ELEMENT)
                    .SelectMany(task => task.CompleteCondition)
                    .SelectMany(wanted => Enumerable.Repeat(wanted.Key, wanted.GetValueToInt()))
                    .Select((id, index) => BoardItem.Item(id, (index / 7, index % 7)).ToData()),
            ];
            state.ListItemInQueue = [new() { ID = "23_6_2" }];
            state.collectibles.RemoveAll(balance => balance.id == CollectibleId.Gold);
            state.collectibles.Add(new() { id = CollectibleId.Gold, amount = 5000 });
        });

    /// <summary>Clicks the button of the first order that is ready, as soon as it can be clicked.</summary>
    public void Serve() => TapWhenReady("Serve");

    public void TapQueue() => TapWhenReady("QueueIcon");

    /// <summary>Collects the level-up chest, and plays on until it has gone.</summary>
    public void CollectChest()
    {
        WaitUntil(() => Sees("LevelChest"));
        var chest = Node("LevelChest");
        TapWhenReady("LevelChest/Collect");
        WaitUntil(() => chest.IsDestroyed);
    }

    void TapWhenReady(string path)
    {
        WaitUntil(() => Nodes(path).Exists(CanTap), what: $"{path} can be clicked");
        Tap(Nodes(path).Find(CanTap)!);
    }
}
