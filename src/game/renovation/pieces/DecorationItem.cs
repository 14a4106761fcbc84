/*
 * Keeps one piece's look and bubbles in step with the saved decoration state. Build makes the node
 * with its hidden bubbles, and OnStart subscribes to the bus and shows the saved look. A look
 * change for this piece runs through Focus, which moves the camera, waits for the glide, calls
 * ChangeSkin and Init, and may then offer the task; for another piece it withdraws this one's
 * popup. These methods overlap while they wait, so counters tell a late one that it has been
 * overtaken.
 */
namespace Quillonmoor.Renovation;

/// <summary>A piece of furniture on the map. This file holds how it answers the bus and changes its look.</summary>
public sealed partial class DecorationItem : Behaviour, IMessageHandle
{
    const int NoPiece = -1;
    /// <summary>
    /// Differs from look 0, so that the first ChangeSkin builds even that look instead of taking it
    /// as already shown.
    /// </summary>
    const int NoLookYet = -2;
    const float SettleSeconds = 0.25f;
    const float TileMapOverlapSeconds = 1;

    readonly MapLayout.Piece place;
    readonly CharacterAI character;
    readonly CameraFurnitureFocus cameraFocus;
    bool isFocus;
    /// <summary>
    /// Numbers the Focus calls; one that wakes to find a higher number gives up.
    /// </summary>
    int latestFocus;

    /// <summary>The map's latest focus was on this piece, so the task that it offers is what the player came for.</summary>
    bool hasLatestFocus;

    /// <summary>Seconds beyond the glide that the popups wait for a task's popup, in case it is slow to come.</summary>
    const double TaskPatience = 1;
    int latestLook;

    DecorationItem(MapLayout.Piece place, CharacterAI character, CameraFurnitureFocus cameraFocus)
    {
        (this.place, this.character, this.cameraFocus) = (place, character, cameraFocus);
        taskBubble = Bubbles.Task(out taskIcon, out taskPrice, out payableMark).OnClick(OnClickTaskBtn);
        decorationBubble = Bubbles.Renovate(out renovateIcon).OnClick(OnClickRenovateBtn);
    }

    public int id => place.id;

    /// <summary>The look shown, or about to be.</summary>
    public int skin { get; private set; } = NoLookYet;
    public FurnitureLook? activeSkin { get; private set; }

    /// <summary>Where the heroine attends to it, in map pixels.</summary>
    public Vector2 StandingPlace => place.stand;

    static DecorationDataController Decoration => DecorationDataController.Instance;
    int SavedSkin => Decoration.GetDecorationState(id)!.Skin;

    /// <summary>None outside the "Decoration" scene.</summary>
    public static DecorationItem? Find(int id) =>
        Run.Scenes.ActiveRoot.GetAll<DecorationItem>().FirstOrDefault(piece => piece.id == id);

    public static Node Build(MapLayout.Piece place, CharacterAI character, CameraFurnitureFocus cameraFocus)
    {
        // With y down, this sets the bubbles 20 pixels below the layout's spot. Their sorting
        // order grows with the spot's y, so a bubble further down the map is drawn in front.
        const float TipBelowSpot = 20;
        var item = new DecorationItem(place, character, cameraFocus);
        return new Node($"Piece{place.id}") { Position = place.bubble }
            .OnLayer(MapDepth.Of(place.layer, place.depth))
            .Holding(
                new[] { item.taskBubble, item.decorationBubble }.Select(bubble =>
                    bubble.At(0, TipBelowSpot).OnLayer(MapDepth.Bubble + (int)place.bubble.y).Hidden()
                )
            )
            .With(item);
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case NoxMessageType.OnChangeFurnitureSkin:
                var change = LookChange.Of(message);
                if (change.FurnitureId == id)
                {
                    Focus(change).Forget();
                    break;
                }
                // A Focus still under way here keeps its look change, since latestFocus stays as
                // it is, but finds this flag down and opens no task.
                hasLatestFocus = false;
                WithdrawTask();
                After(SettleSeconds, () => Init(change.FurnitureId).Forget());
                break;
            case NoxMessageType.OnDecorationStateEnable:
                decorationBubble.Active = skin != 0;
                break;
            case NoxMessageType.OnDecorationStateDisable:
                decorationBubble.Active = false;
                SetFocus(false);
                break;
            case NoxMessageType.ShowTaskPopUp:
                // Set before Init, which leaves the bubble alone while the flag is down.
                shouldShowTaskBubble = true;
                Init(NoPiece).Forget();
                break;
            // The guard keeps unrelated data changes from restarting the bubble's animation.
            case NoxMessageType.OnDataChange when IsMarkStale:
                Init(NoPiece).Forget();
                break;
            case NoxMessageType.HideTaskPopUp:
                // The flag keeps later Init calls from bringing the bubble back; they still
                // refresh its price and icon.
                shouldShowTaskBubble = taskBubble.Active = false;
                break;
        }
    }

    /// <summary>
    /// Freestanding furniture leaves before its successor arrives, whereas a tile map stays beneath
    /// until the next one has covered it. Asking for the look already shown only replays its
    /// animation.
    /// </summary>
    public async Task ChangeSkin(int skin, bool shouldPlayAppear)
    {
        FurnitureLook? previous = null;
        if (skin != this.skin)
        {
            // Suppose look 1 is leaving for look 2 when look 3 is asked for. The second call finds
            // no active look and builds 3 at once; the first then wakes, removes 1, sees the
            // higher number and stops.
            int change = ++latestLook;
            bool wasWorn = this.skin == 0;
            (previous, activeSkin, this.skin) = (activeSkin, null, skin);
            // Disappear raises dust by itself, so dust is called for separately only when look 0
            // goes without animation.
            if (shouldPlayAppear)
                previous?.Play(FurnitureLook.Disappear);
            else if (wasWorn)
                previous?.RaiseDust();

            if (previous is { IsTileMap: false })
            {
                if (shouldPlayAppear)
                {
                    // StateLength reads the animator's current state, so Disappear gets a frame to
                    // become it before its 0.2 seconds are waited out.
                    await NextFrame();
                    await Seconds(previous.StateLength);
                }
                // Removed before the check for a later change, because activeSkin no longer refers
                // to it and an early return would leave it on the map.
                previous.Destroy();
                previous = null;
                if (change != latestLook)
                    return;
            }
            // Without a drawing activeSkin stays null, and the calls on it below do nothing.
            if (Run.Assets.Sprite(Furniture.LookAddress(id, skin)) is { } sprite)
                activeSkin = Node.Add(new FurnitureLook(place, skin, sprite, Node.Position));
        }

        // Set before Play, because the sweep uncovers the new look gradually only if another lies
        // beneath.
        activeSkin?.CoversAnother = previous is not null;
        activeSkin?.Play(shouldPlayAppear ? FurnitureLook.Appear : FurnitureLook.Idle);
        activeSkin?.SetFocus(isFocus);
        // One second outlasts the sweep's 0.9, so the old look goes only once it is hidden.
        if (previous is not null && shouldPlayAppear)
            await Seconds(TileMapOverlapSeconds);
        previous?.Destroy();
    }

    protected override void OnStart()
    {
        Init(NoPiece).Forget();
        this.Subscribe(
            NoxMessageType.OnChangeFurnitureSkin,
            NoxMessageType.OnDecorationStateEnable,
            NoxMessageType.OnDecorationStateDisable,
            NoxMessageType.ShowTaskPopUp,
            NoxMessageType.HideTaskPopUp,
            NoxMessageType.OnDataChange
        );
        ChangeSkin(SavedSkin, shouldPlayAppear: false).Forget();
    }

    async Task Focus(LookChange change)
    {
        int focus = ++latestFocus;
        hasLatestFocus = true;
        // The heroine attends to a piece that keeps its look without appearing, and reacts to
        // completion when a new look appears. The other two combinations leave her alone.
        bool keepsLook = change.Skin == DecorationDataController.KeepSkin;
        float moveTime = cameraFocus.Focus(taskBubble);
        if (keepsLook && !change.Appears)
            character.Focus(taskBubble);
        else if (!keepsLook && change.Appears)
            character.OnDecorationCompleted(taskBubble, moveTime).Forget();
        // Uses the glide to get the coming drawing ready.
        activeSkin?.Expect(Run.Assets.FindSprite(Furniture.LookAddress(id, keepsLook ? SavedSkin : change.Skin)));
        // The task that the player came for opens before any popup that was waiting, once the camera is there.
        using var task = OffersTask()
            ? PanelQueuedManager.Current?.Expect(moveTime + SettleSeconds + TaskPatience)
            : null;

        await Seconds(moveTime + SettleSeconds);
        // A later request with a shorter glide may have overtaken this one.
        if (focus != latestFocus)
            return;
        // Skips a kept look that is already shown, but lets a request for a particular look replay
        // it.
        if (!keepsLook || skin != SavedSkin)
            ChangeSkin(keepsLook ? SavedSkin : change.Skin, change.Appears).Forget();

        // Awaited so that the bubble is up to date before the popup opens. The conditions are then
        // read afresh, since they may have changed during the waits.
        await Init(id);
        if (hasLatestFocus && OffersTask())
            OfferTask();
    }

    bool OffersTask() =>
        Decoration.GetTaskState(id) == DecorationTaskState.Completeable
        && DataController.Instance.IsDoneTutorial(Tutorials.Renovation);

    void SetFocus(bool focused)
    {
        if (focused != isFocus)
            activeSkin?.SetFocus(focused);
        // Remembered even without a look, so that ChangeSkin can pass it on to the next one.
        isFocus = focused;
    }
}
