namespace Quillonmoor.Screens;

/// <summary>Draws its node's children from far to near along an axis of the world: (0, 1, 0) puts higher ones behind.</summary>
public sealed class CameraSortingAxis : Behaviour
{
    /// <summary>Nodes have no depth, so the default axis leaves them in tree order.</summary>
    public Vector3 renderAxis { get; init; } = Vector3.UnitZ;

    protected override void OnEnable() => Sort();

    protected override void OnFrame() => Sort();

    // By insertion: it is stable, and the order hardly changes from one frame to the next.
    void Sort()
    {
        var children = Node.Children;
        for (int i = 1; i < children.Count; i++)
        {
            int place = i;
            while (place > 0 && Distance(children[place - 1]) < Distance(children[i]))
                place--;
            if (place != i)
                children[i].SiblingIndex = place;
        }
    }

    float Distance(Node child) => Vector3.Dot(new(Camera.ToUnits(child.Position), 0), renderAxis);
}
