namespace Quillonmoor.Renovation;

/// <summary>Keeps the saved renovation progress in step with the furniture, and answers every question about it.</summary>
public sealed class DecorationDataController : Singleton<DecorationDataController>, IMessageHandle
{
    /// <summary>In a change of look: focus the piece and leave it as it is.</summary>
    public const int KeepSkin = -1;

    public List<DecorationData> decorationCollection { get; private set; } = [];

    /// <summary>A focus from the board is waiting for the restaurant to load.</summary>
    public bool waitForLoading { get; private set; }

    static List<DecorationState> States => DataController.Instance.GetGameData().decorationStates;

    public void LoadData()
    {
        decorationCollection = Catalogues.BuiltIn<DecorationCollection>("decoration_data").decorationsCollection;
        foreach (var data in decorationCollection)
        {
            if (GetDecorationState(data.Id) is { } state)
                state.FitTo(data);
            else
                States.Add(new(data));
        }
        States.RemoveAll(state => GetDecorationData(state.id) is null);
    }

    public DecorationState? GetDecorationState(int id) => States.Find(state => state.id == id);

    public DecorationData? GetDecorationData(int id) => decorationCollection.Find(data => data.Id == id);

    /// <summary>The current tasks: the affordable ones, last saved first, and then the others in saved order.</summary>
    public List<DecorationData> GetActiveDecorationDatas()
    {
        List<DecorationData> tasks = [];
        foreach (var state in States)
            if (AvailableTask(state) is { } task)
                tasks.Insert(IsAffordable(task) ? 0 : tasks.Count, task);
        return tasks;
    }

    /// <exception cref="KeyNotFoundException">No piece has that id.</exception>
    public DecorationTaskState GetTaskState(int id)
    {
        if (GetDecorationState(id) is not { } state)
        {
            Log.Warning($"Missing ID:{id}");
            throw new KeyNotFoundException($"There is no furniture {id}.");
        }
        return AvailableTask(state) is not { } task ? DecorationTaskState.Unavailable
            : IsAffordable(task) ? DecorationTaskState.Completeable
            : DecorationTaskState.NotEnoughGold;
    }

    public int GetTotalCompleteableTask() => GetActiveDecorationDatas().Count(IsAffordable);

    public int GetTotalCompletedDecorationTask() => States.Count(state => state.Skin > 0);

    /// <summary>The restaurant of the next task, counted from 0.</summary>
    public int GetActiveRestaurant() =>
        GetActiveDecorationDatas() is [var next, ..] ? Furniture.RestaurantOf(next.Id) - 1 : 0;

    /// <summary>Applies a look, announces it and saves.</summary>
    public void SetDecorationSkin(int id, int skin, bool shouldPlayAppearAnimation, bool isTaskDecoration)
    {
        if (GetDecorationState(id) is not { } state)
            return;
        state.Skin = skin;
        MessageManager.Send(
            NoxMessageType.OnChangeFurnitureSkin,
            id,
            skin,
            shouldPlayAppearAnimation,
            isTaskDecoration
        );
        DataController.Instance.SaveData(postData: true);
    }

    /// <summary>Brings the map to a task's piece, leaving the board first if need be.</summary>
    public void FocusTask(DecorationData task) => Focus(task.Id).Forget();

    /// <summary>Brings the map to the next task, if there is one and the player has not gone elsewhere.</summary>
    public void FocusNextTask()
    {
        bool staysOnMap = Run.Scenes.ActiveName == SceneNames.Decoration && !SceneController.Instance.isLoading;
        if (staysOnMap && GetActiveDecorationDatas() is [var next, ..])
            FocusTask(next);
    }

    public void Handle(Message message) => waitForLoading = false;

    protected override void OnStart() =>
        NextFrame().OnCompleted(() => this.Subscribe(NoxMessageType.OnLoadingCompleted));

    async Task Focus(int id)
    {
        if (Run.Scenes.ActiveName == SceneNames.Merge)
        {
            waitForLoading = true;
            SceneController.Instance.LoadScene(SceneNames.Decoration, currentAddressable: true, nextAddressable: true);
            while (Run.Scenes.ActiveName != SceneNames.Decoration)
            {
                // The switch has ended somewhere else.
                if (!waitForLoading)
                    return;
                await Run.Delay(100);
            }
            await Run.Delay(1000);
        }
        LookChange.Preview(id);
    }

    DecorationData? AvailableTask(DecorationState state) =>
        state.Skin == 0 && GetDecorationData(state.id) is { } data && data.UnlockConditions.All(IsOutOfTheWay)
            ? data
            : null;

    bool IsOutOfTheWay(int prerequisite) => GetDecorationState(prerequisite) is not { Skin: 0 };

    static bool IsAffordable(DecorationData task) => DataController.Instance.Gold >= task.cost;
}
