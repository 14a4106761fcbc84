namespace Quillonmoor.Screens;

/// <summary>Lights the best item of a chain, and puts the hand on it.</summary>
public sealed class FocusItemHolderTutorial(TutorialSpot itemHolderFocusGo, TutorialSpot handGo) : Behaviour
{
    public int itemTypeId { get; init; } = 2;

    protected override void OnStart()
    {
        if (GamePlayController.Instance.GetHighestItemHolder(itemTypeId) is not { } cell)
            return;
        itemHolderFocusGo.MoveOnto(cell.Node);
        handGo.MoveOnto(cell.Node);
    }
}
