namespace Quillonmoor.Screens;

/// <summary>Flies its node along a curve that swings out to the left, and destroys it on arrival.</summary>
public sealed class DropItemFly : Behaviour
{
    const float MaxSwing = 6;
    const float ArrivalDistance = 1;
    const float LingerSeconds = 0.05f;

    /// <param name="target">A world position.</param>
    /// <param name="speed">At 1, the whole curve takes half a second.</param>
    public async Task DOMove(Vector2 target, float speed, Action? callback)
    {
        var start = Node.WorldPosition;
        var middle = new Vector2((start.X + target.X) / 2 + Run.Random.Real(-MaxSwing, 0), (start.Y + target.Y) / 3);
        float t = 0;
        while (Vector2.Distance(Node.WorldPosition, target) > ArrivalDistance)
        {
            Node.WorldPosition = Vector2.Lerp(Vector2.Lerp(start, middle, t), Vector2.Lerp(middle, target, t), t);
            // Past 1 the curve leads away again, so one long frame would make it miss the target for good.
            t = Math.Min(1, t + Time.Delta * speed * 2);
            await NextFrame();
        }
        await Seconds(LingerSeconds);
        callback?.Invoke();
        Node.Destroy();
    }
}
