namespace Quillonmoor.Screens;

/// <summary>A step that lifts items out of the dimming, and has the hand show a drag over and over.</summary>
public abstract class DragTutorial : MachineState
{
    const float HandDelay = 0.5f;
    const float PressSeconds = 0.5f;

    List<ItemHolder> highlighted = [];

    public TutorialSpot From { get; } = new() { IsOpen = true, Margin = 0 };
    public TutorialSpot To { get; } = new() { IsOpen = true, Margin = 0 };

    public SkeletonUiAnimationController handTutorial { get; } =
        Hand.Dragging()
            .Named("DraggingHand")
            .OnLayer(TutorialLayout.HandLayer)
            .Hidden()
            .Get<SkeletonUiAnimationController>()!;

    protected static GamePlayController Board => GamePlayController.Instance;

    /// <summary>Lights a cell for as long as its present item lies in it.</summary>
    protected static void Light(TutorialSpot spot, ItemHolder cell)
    {
        var item = cell.ItemController!.itemData;
        spot.Track(() => cell.ItemController?.itemData == item ? cell.Node : null);
    }

    protected async Task ShowDrag(List<ItemHolder> cells, float moveSeconds, Ease ease, float roundSeconds)
    {
        highlighted = cells;
        var hand = handTutorial.Node;
        await RealSeconds(HandDelay);
        hand.Active = true;
        while (true)
        {
            Move(0);
            hand.GetInChildren<Trail>()!.Clear();
            handTutorial.PlayAnimation("press");
            handTutorial.AddAnimation("idle");
            Tween.Value(hand, 0, 1, moveSeconds, Move).After(PressSeconds).Eased(ease).InRealTime();
            await RealSeconds(roundSeconds);
        }

        void Move(float share) => hand.Position = Vector2.Lerp(From.Position, To.Position, share);
    }

    // In every frame, because an item that is let go falls back to the board's layer.
    protected override void OnFrame()
    {
        bool isLifted = TutorialSequence.Showing?.IsInterrupted == false;
        highlighted.ForEach(cell => cell.ChangeCanvasOrder(isLifted ? Layers.TutorialFocus : Layers.BoardItem));
        handTutorial.Node.Alpha = From.IsOnTarget && Board.CurrentMoveItem is null ? 1 : 0;
    }

    protected override void OnDisable() => highlighted.ForEach(cell => cell.ResetCanvasOrder());
}
