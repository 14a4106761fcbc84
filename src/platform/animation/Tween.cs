/*
 * Constructing a tween adds it to the current run's list, so there is no separate start call, and
 * StepAll advances that list. Chained calls such as After or Then only set fields that Step reads
 * later. On the first step past the delay, Step ends rival tweens and calls begin, which returns
 * the action that then takes the eased fraction on each step. Stopping, by whatever route, only
 * sets IsDone; StepAll drops finished tweens once its pass is over.
 */
namespace Quillonmoor.Platform;

/// <summary>
/// Moves a value over time. It ends silently with its target, and replaces a running tween of the same property.
/// The starting value is read when the delay is over.
/// </summary>
public sealed class Tween
{
    readonly Node target;
    readonly string? property;
    readonly float duration;
    readonly Func<Action<float>> begin;
    /// <summary>
    /// Null until the delay is over, which is also how Step tells a waiting tween from a running
    /// one.
    /// </summary>
    Action<float>? step;
    Action? onStart;
    Action? onComplete;
    Ease ease;
    bool realTime;
    /// <summary>
    /// Negative while the delay lasts.
    /// </summary>
    float elapsed;

    Tween(Node target, string? property, float duration, Func<Action<float>> begin)
    {
        (this.target, this.property, this.duration, this.begin) = (target, property, duration, begin);
        Run.Current.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Has no property name, so it neither replaces another tween nor is replaced by one.
    /// </summary>
    public static Tween Value(Node owner, float from, float to, float duration, Action<float> set) =>
        new(owner, null, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Moves a node to a world position.</summary>
    public static Tween WorldPosition(Node node, Vector2 to, float duration) =>
        Vector(
            node,
            nameof(Node.Position),
            () => node.WorldPosition,
            value => node.WorldPosition = value,
            to,
            duration
        );

    /// <summary>Moves a node to a local position.</summary>
    public static Tween Position(Node node, Vector2 to, float duration) =>
        Vector(node, nameof(Node.Position), () => node.Position, value => node.Position = value, to, duration);

    public static Tween Scale(Node node, Vector2 to, float duration) =>
        Vector(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value, to, duration);

    public static Tween Size(Node node, Vector2 to, float duration) =>
        Vector(node, nameof(Node.Size), () => node.Size, value => node.Size = value, to, duration);

    /// <summary>
    /// The number travels in X of a vector, so that it can share the path of the two-part values.
    /// </summary>
    public static Tween Alpha(Node node, float to, float duration) =>
        Vector(node, nameof(Node.Alpha), () => new(node.Alpha), value => node.Alpha = value.X, new(to), duration);

    /// <summary>Any two-part value, under a property name of the caller's choosing.</summary>
    public static Tween Vector(
        Node owner,
        string property,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float duration
    ) =>
        new(
            owner,
            property,
            duration,
            () =>
            {
                var from = get();
                return t => set(Vector2.Lerp(from, to, t));
            }
        );

    /// <summary>Stops every tween of a node where it is.</summary>
    public static void StopAll(Node node)
    {
        // Flags only: the list keeps its length, so a callback may call this while StepAll is
        // walking it.
        foreach (var tween in Run.Current.Tweens)
            tween.IsDone |= tween.target == node;
    }

    public Tween After(float delay)
    {
        // After(0.5) with steps of 0.2 gives -0.3, -0.1, 0.1: the tween begins on the third step,
        // already 0.1 in.
        elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        this.realTime = realTime;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>
    /// Not called when the tween is stopped or replaced, or its target destroyed, before a step.
    /// </summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal static void StepAll(List<Tween> tweens, Clock time)
    {
        // The count is taken beforehand, so a tween that a callback creates waits for the next
        // pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(tweens, time);
            }
            catch (Exception exception)
            {
                // Otherwise the failing tween would throw again on every pass; the rest still get
                // their step.
                tweens[i].Stop();
                Log.Error(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    void Step(List<Tween> all, Clock time)
    {
        IsDone |= target.IsDestroyed;
        elapsed += realTime ? time.RealDelta : time.Delta;
        if (IsDone || elapsed < 0)
            return;
        if (step is null)
        {
            // Only tweens past their delay are ended; this one's own step is still null, so it
            // spares itself.
            foreach (var other in all)
                other.IsDone |=
                    other.step is not null
                    && other.target == target
                    && property is not null
                    && other.property == property;
            step = begin();
            onStart?.Invoke();
        }
        // The tolerance absorbs rounding in the summed deltas. A duration of 0 is done at once, so
        // the division below is not reached.
        IsDone |= elapsed >= duration - 1e-5f;
        step(IsDone ? 1 : ease.Apply(elapsed / duration));
        if (IsDone)
            onComplete?.Invoke();
    }
}
