namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>The state's board in cell order.</summary>
    public List<BoardItem> Board => [.. State.IIDOnBoard.Select(BoardItem.Of).OrderBy(item => item.At)];

    public GamePlayController BoardController => In(() => GamePlayController.Instance);

    /// <summary>The words of the toast, while one shows.</summary>
    public string? Toast => Sees("Toast") ? Texts("Toast").Single() : null;

    /// <summary>On a board that holds just these items. Sources are fully charged.</summary>
    public static TestGame OnBoard(BoardItem first, params BoardItem[] others) => OnBoard([first, .. others]);

    /// <summary>On a board that holds just these items, which the arrangement may then change.</summary>
    public static TestGame OnBoard(IEnumerable<BoardItem> items, Action<GameData>? arrange = null) =>
        OnBoard(state =>
        {
            state.IIDOnBoard = [.. items.Select(item => item.ToData())];
            arrange?.Invoke(state);
        });

    public ItemHolder Cell((int X, int Y) at) => BoardController.GetItemHolder(new Point(at.X, at.Y))!;

    public ItemController View((int X, int Y) at) =>
        Cell(at).ItemController ?? throw new InvalidOperationException($"The cell {at} is empty.");

    public void Tap((int X, int Y) at) => Tap(Cell(at).Node);

    /// <summary>Selects an item unless it is selected, and then taps it.</summary>
    public void Use((int X, int Y) at)
    {
        if (BoardController.CurrentSelectedItem != View(at))
            Tap(at);
        Tap(at);
    }

    public void Drag((int X, int Y) from, (int X, int Y) to) => Drag(Cell(from).Node, Cell(to).Node);

    public void Drag((int X, int Y) from, string to) => Drag(Cell(from).Node, Node(to));

    /// <summary>Picks an item up and holds it over a cell.</summary>
    public void Hold((int X, int Y) from, (int X, int Y) over)
    {
        Press(Middle(Cell(from).Node));
        MovePointer(Middle(Cell(over).Node));
    }

    /// <summary>Waits until no item is flying into its cell.</summary>
    public void WaitForLanding() => WaitUntil(() => BoardController.ItemControllers.TrueForAll(view => view.canTap));
}
