/*
 * Finds the first bubble's cell after the step starts, and keeps it so that the button's press can
 * select what lies there.
 */
namespace Quillonmoor.Screens;

/// <summary>Lays the step's button on the first bubble.</summary>
public sealed class BubbleItemFocusTutorial(TutorialSpot iteractBtn) : Behaviour
{
    ItemHolder? activeHolder;

    public void OnClickItem() => activeHolder?.ItemController?.OnSelectItem();

    protected override void OnStart() => Find().Forget();

    async Task Find()
    {
        var cells = GamePlayController.Instance.ItemHolders;
        if (cells.Count > 0)
            await NextFrame();
        activeHolder = cells.Find(cell => cell.ItemController?.itemData.ITEM_STATUS == ITEM_STATUS.DOUBLE_BUBBLE);
        // Without a bubble there is nothing to press, so the step is passed as if clicked.
        if (activeHolder is null)
            Node.Get<GreetingTutorialState>()!.OnClickChangeState();
        else
            iteractBtn.MoveOnto(activeHolder.Node);
    }
}
