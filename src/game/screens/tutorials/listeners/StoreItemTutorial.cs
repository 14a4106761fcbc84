/*
 * Notes the stored count at the start, shows the drag from the chosen cell to the button, and
 * passes the step once the count has risen. Without a cell it passes at once.
 */
namespace Quillonmoor.Screens;

/// <summary>Waits for an item to be dragged onto the storage button.</summary>
public abstract class StoreItemTutorial(Node inventoryBtn) : DragTutorial
{
    const float PollSeconds = 1;

    int totalInventoryItem;
    double timeStamp;

    protected static GameData State => DataController.Instance.GetGameData();

    /// <summary>The count that storing the item raises.</summary>
    protected abstract int Stored { get; }

    protected abstract ItemHolder? ChooseCell();

    protected override void OnStart()
    {
        totalInventoryItem = Stored;
        if (ChooseCell() is not { } cell)
        {
            Next();
            return;
        }
        Light(From, cell);
        To.MoveOnto(inventoryBtn);
        ShowDrag([cell], moveSeconds: 2, Ease.InOut, roundSeconds: 2.75f).Forget();
    }

    protected override void OnFrame()
    {
        // The base keeps the lifted cell and the hand up to date, which has to happen in every
        // frame, unlike the check of the count.
        base.OnFrame();
        if (Time.Now - timeStamp < PollSeconds)
            return;
        timeStamp = Time.Now;
        if (Stored > totalInventoryItem)
            Next();
    }
}
