namespace Quillonmoor.Screens;

/// <summary>Lays the step's button on a copy of an item.</summary>
public sealed class MergeItemFocusTutorial(string itemId, TutorialSpot iteractBtn, TutorialSpot? focusFrame = null)
    : Behaviour
{
    ItemHolder? activeHolder;

    /// <summary>Selects the item, whether or not it was selected before.</summary>
    public void OnClickItem()
    {
        GamePlayController.Instance.Select(null);
        activeHolder?.ItemController?.OnSelectItem();
    }

    /// <summary>Selects the item and uses it.</summary>
    public void OnTapItem()
    {
        OnClickItem();
        activeHolder?.ItemController?.OnSelectItem();
    }

    protected override void OnStart() => Find().Forget();

    async Task Find()
    {
        var cells = GamePlayController.Instance.GetItemHoldersContainItem(itemId);
        if (cells.Count > 0)
            await NextFrame();
        activeHolder = cells.FindLast(cell => cell.ItemController?.itemData.CanMerge == true);
        if (activeHolder is null)
        {
            Node.Get<MachineState>()!.Next();
            return;
        }
        iteractBtn.MoveOnto(activeHolder.Node);
        focusFrame?.MoveOnto(activeHolder.Node);
    }
}
