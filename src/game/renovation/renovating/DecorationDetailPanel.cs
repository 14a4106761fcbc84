/*
 * Offers one piece for renovation and carries the purchase through. Spawn has the layout fill the
 * panel's widgets, OnStart writes the piece's data into them, and OnFrame closes the popup on a
 * quick tap. OnClickComplete asks the controller afresh whether the piece can be bought and, if
 * so, starts Complete. That pays and saves before its first wait; the later steps show effects,
 * announce the result and lead on to the look chooser or the next task.
 */
using System.Globalization;

namespace Quillonmoor.Renovation;

/// <summary>The popup over a piece that offers its renovation.</summary>
public sealed class DecorationDetailPanel : Behaviour
{
    const string openClip = "sfx_popup_open";
    const string closeClip = "sfx_popup_close";
    const string cleanSFXClip = "sfx_clean";
    const float GraceSeconds = 1;
    const float QuickTapSeconds = 0.15f;
    const float BlockedSeconds = 1;
    const int ChooserPriority = 1;

    /// <summary>The attribution event of each restaurant's last piece.</summary>
    static readonly Dictionary<int, string> RestaurantTokens = new()
    {
        [109] = "h3jw6e",
        [221] = "w9gn3r",
        [343] = "y5cq8d",
    };

    internal Label taskTitle = null!;
    internal Image taskIcon = null!;
    internal Label taskPrice = null!;
    internal Label taskRewardLabel = null!;

    double listensFrom;
    double? pressedAt;
    bool isCompleting;

    DecorationDetailPanel(int furnitureId) => this.furnitureId = furnitureId;

    public int furnitureId { get; }

    static DecorationDataController Decoration => DecorationDataController.Instance;
    /// <summary>
    /// The id must be in the loaded catalogue, since a missing piece gives null here.
    /// </summary>
    DecorationData Data => Decoration.GetDecorationData(furnitureId)!;

    /// <summary>Builds the popup over a world position, for the caller to queue.</summary>
    public static DecorationDetailPanel Spawn(int furnitureId, Vector2 position)
    {
        var panel = new DecorationDetailPanel(furnitureId);
        DecorationDetailLayout.Build(panel, position);
        return panel;
    }

    public static void TrackCompleteRestaurant(int furnitureId)
    {
        // An id outside the table, such as 108, sends nothing.
        if (RestaurantTokens.TryGetValue(furnitureId, out var token))
            APIController.TrackAdjustEvent(token);
    }

    public void OnClickComplete()
    {
        // Once set, isCompleting stays set, so a second press cannot pay again while the effects
        // run.
        if (isCompleting || this.Popup.IsClosing)
            return;
        var state = Decoration.GetTaskState(furnitureId);
        if (state == DecorationTaskState.Completeable)
        {
            Complete().Forget();
            return;
        }
        // Unavailable, for a piece already renovated or still waiting for another, just closes the
        // popup.
        if (state == DecorationTaskState.NotEnoughGold)
            DecorationLoopPanel.Spawn();
        OnClickClose();
    }

    public void OnClickClose()
    {
        if (!IsDestroyed && this.Popup.Close())
            AudioController.Instance.PlaySfx(closeClip);
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(openClip);
        taskTitle.Text = RenovationText.Title(Data);
        taskIcon.Sprite = Art.TaskIcons.Get(Data.task);
        taskPrice.Text = $"{Data.cost}";
        taskRewardLabel.Text = $"x{Data.reward}";
        listensFrom = Time.Now + GraceSeconds;
    }

    // A quick tap anywhere closes the popup. A longer press is the player dragging the map, and leaves it.
    protected override void OnFrame()
    {
        // A press that begins in the grace second is not recorded, so letting it go afterwards
        // does not close the popup.
        if (Time.Now < listensFrom || isCompleting || GamePlayState.isShowingTutorial)
            return;
        if (Run.Input.WasPressed)
            pressedAt = Time.Real;
        if (Run.Input.IsHeld || pressedAt is null)
            return;
        if (Time.Real - pressedAt < QuickTapSeconds)
            OnClickClose();
        pressedAt = null;
    }

    async Task Complete()
    {
        isCompleting = true;
        var (task, scene) = (Data, Run.Scenes.ActiveRoot);
        // Look 0 is the unrenovated one, so two prices mean a single real look and three or more
        // mean a choice.
        bool offersLooks = task.skinPrices.Length > 2;
        scene.Add(Ui.Blocker()).Destroy(BlockedSeconds, realTime: true);
        Pay(task, playsAppear: !offersLooks);
        var announcement = Settlement.Owe(Announce);
        if (!offersLooks)
            AudioController.Instance.PlaySfx(cleanSFXClip);

        // Read now: the popup may be gone before the routine ends.
        var iconPosition = taskIcon.WorldPosition;
        await Run.Delay(100);
        TopBarController.Current?.SpawnSpendGoldEffect(iconPosition, task.cost);
        await Run.Delay(500);
        TopBarController.Current?.SpawnEarnEnergyEffect(iconPosition, task.reward);
        if (!offersLooks)
            await Run.Delay(500);
        // The payment was saved before the waits, so a scene that has gone meanwhile costs the
        // player no progress.
        if (scene.IsDestroyed)
            return;

        if (offersLooks)
        {
            // Pay has already applied a look, so the piece counts as renovated before the chooser
            // opens.
            DecorationSkinPanel.Open(furnitureId, shouldBackDecoration: false, ChooserPriority);
        }
        else
        {
            if (AdsController.Instance.IsInterstitialReady())
                AdsController.Instance.AfterInterstitial(Decoration.FocusNextTask, today => today.decorCount++);
            Decoration.FocusNextTask();
        }
        announcement.Settle();
        OnClickClose();
    }

    /// <summary>The coins, the energy and the look reach the save together.</summary>
    void Pay(DecorationData task, bool playsAppear)
    {
        // SetDecorationSkin saves, so it comes last: coins or energy changed after it would miss
        // that save.
        DataController.Instance.Gold -= task.cost;
        FirebaseServiceController.Instance.LogCoinSpend("decoration", task.cost);
        DataController.Instance.Earn(CollectibleId.Energy, task.reward, "decoration_task");
        // The search starts at 1 to pass over look 0. Prices [0, 50, 0] give 2; [0, 50, 80] give
        // -1, which becomes 1, and applying that look makes it owned despite its price. The list
        // needs at least two entries.
        int firstFreeLook = Math.Max(1, Array.IndexOf(task.skinPrices, 0, startIndex: 1));
        Decoration.SetDecorationSkin(furnitureId, firstFreeLook, playsAppear, isTaskDecoration: true);
    }

    void Announce()
    {
        MessageManager.Send(NoxMessageType.OnDataChange);
        MessageManager.Send(
            NoxMessageType.OnDecorationTaskComplete,
            furnitureId.ToString(CultureInfo.InvariantCulture)
        );
        TrackCompleteRestaurant(furnitureId);
    }
}
