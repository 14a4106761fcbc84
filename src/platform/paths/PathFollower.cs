namespace Quillonmoor.Platform;

/// <summary>Walks its node over a grid to wherever its target is. Both nodes and the grid share one parent's space.</summary>
public sealed class PathFollower(WalkGrid grid, float cellsPerSecond) : Behaviour
{
    Queue<Vector2> path = [];
    Vector2? plannedGoal;

    public WalkGrid Grid => grid;
    public Node? target { get; set; }
    public bool canMove { get; set; } = true;

    /// <summary>In world units a second, y up; exactly zero while it stands.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Puts the node somewhere at once; the way is then planned anew.</summary>
    public void Teleport(Vector2 position) => (Node.Position, plannedGoal, Velocity) = (position, null, Vector2.Zero);

    protected override void OnFrame()
    {
        Velocity = Vector2.Zero;
        if (!canMove || target is null || Time.Delta <= 0)
            return;
        if (plannedGoal != target.Position)
            (path, plannedGoal) = (new(grid.FindPath(Node.Position, target.Position)), target.Position);

        var before = Node.Position;
        for (float stride = cellsPerSecond * Time.Delta; stride > 0 && path.TryPeek(out var next); )
        {
            float cells = ((next - Node.Position) / grid.CellSize).Length();
            Node.Position = cells <= stride ? path.Dequeue() : Vector2.Lerp(Node.Position, next, stride / cells);
            stride -= cells;
        }
        Velocity = Camera.ToUnits(Node.Position - before) / Time.Delta;
    }
}
