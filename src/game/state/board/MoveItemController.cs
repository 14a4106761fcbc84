namespace Quillonmoor.State;

/// <summary>The cells, for whoever needs nothing else of the board.</summary>
public sealed class MoveItemController : Singleton<MoveItemController>
{
    public List<ItemHolder> ItemHolders => GamePlayController.Instance.ItemHolders;
}
