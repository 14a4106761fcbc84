/*
 * Keeps an area covered until the player's level reaches levelToUnlock, then offers a button that
 * opens it. OnStart hides the cover if the level is already there, or else schedules Lock, which
 * marks the cells and listens for level-ups. Handle swaps the label for the button and starts the
 * idle hint; a click runs Open, which plays the animation and releases the cells. AreaLayout must
 * fill the internal fields before any of this runs.
 */
namespace Quillonmoor.Screens;

/// <summary>The cover over a locked area. The board itself refuses the cells, by the level that this gives them.</summary>
public sealed class UnlockWithLevel(int levelToUnlock, List<ItemHolder> itemHolders) : Behaviour, IMessageHandle
{
    /// <summary>The sorting order of the area's items while it is locked.</summary>
    public const int LockedItemOrder = 200;

    const float LockDelay = 0.25f;
    /// <summary>
    /// Has to match the length of the "Unlock" state that AreaLayout builds.
    /// </summary>
    const float UnlockSeconds = 1.25f;
    const float HintIdleSeconds = 7;
    const float HintSeconds = 2;

    internal Node unlockBtn = null!;
    internal Node unlockLabel = null!;
    internal Animator animator = null!;
    internal Particles[] unlockVFXs = [];

    double timeStamp;
    int currentVFXIndex;
    bool isOpening;

    public int levelToUnlock { get; } = levelToUnlock;
    public Node handTutorial { get; internal set; } = null!;

    public bool CanUnlockBoard() => LevelPanelController.GetCurrentLevel() >= levelToUnlock;

    public void Handle(Message message)
    {
        if (!CanUnlockBoard())
            return;
        // Unsubscribing at the first sufficient level-up keeps later ones from starting a second
        // hint loop.
        MessageManager.Instance.RemoveSubcriber(NoxMessageType.OnLevelUp, this);
        if (isOpening)
            return;
        (unlockLabel.Active, unlockBtn.Active) = (false, true);
        HintWhileIdle().Forget();
    }

    public void OnClickOpen()
    {
        if (!isOpening && Node.IsShown)
            Open().Forget();
    }

    /// <summary>
    /// Steps to the next puff at each call; past the end the lookup gives null and nothing plays.
    /// </summary>
    public void PlayUnlockVFX() => unlockVFXs.ElementAtOrDefault(currentVFXIndex++)?.Play();

    protected override void OnStart()
    {
        Node.Active = !CanUnlockBoard();
        if (Node.Active)
            After(LockDelay, Lock);
    }

    protected override void OnFrame()
    {
        if (!Run.Input.WasPressed)
            return;
        timeStamp = Time.Now;
        handTutorial.Active = false;
    }

    void Lock()
    {
        foreach (var cell in itemHolders)
        {
            cell.unlockLevel = levelToUnlock;
            cell.ChangeCanvasOrder(LockedItemOrder);
        }
        this.Subscribe(NoxMessageType.OnLevelUp);
    }

    async Task Open()
    {
        isOpening = true;
        StopRoutines();
        unlockBtn.Active = unlockLabel.Active = handTutorial.Active = false;
        animator.Play("Unlock");
        // The cells keep their raised order until the animation is over, and the cover goes last.
        await RealSeconds(UnlockSeconds);
        foreach (var cell in itemHolders)
        {
            cell.unlockLevel = levelToUnlock;
            cell.ResetCanvasOrder();
        }
        Node.Active = false;
    }

    async Task HintWhileIdle()
    {
        await Seconds(HintIdleSeconds);
        while (true)
        {
            // A press at 20 seconds lets the hand appear once the clock passes 27. It stays for 2
            // seconds, then the idle time is counted afresh from there.
            while (Time.Now - timeStamp <= HintIdleSeconds)
                await NextFrame();
            // During a tutorial the hand stays hidden, but the turn is still used up, so the next
            // try comes a full idle period later.
            handTutorial.Active = !GamePlayState.isShowingTutorial;
            await Seconds(HintSeconds);
            handTutorial.Active = false;
            timeStamp = Time.Now;
        }
    }
}
