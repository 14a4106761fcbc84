namespace Quillonmoor.Platform;

/// <summary>
/// A cut-out figure: nodes as bones, posed by an animator's states. It adds skins and a queue of animations; without
/// using the queue, the animator's own transitions drive it. Disabled, it holds its pose.
/// </summary>
public sealed class Skeleton(Animator animator) : Behaviour
{
    readonly Dictionary<string, Node[]> skins = [];
    readonly Queue<Entry> queued = [];
    Entry? current;

    /// <summary>Played whenever the skeleton is shown with nothing to play.</summary>
    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; }

    /// <summary>The speed of every queued animation; 0 pauses.</summary>
    public float TimeScale
    {
        get;
        set
        {
            field = value;
            animator.Speed = value * (current?.TimeScale ?? 1);
        }
    } = 1;

    /// <summary>Defines a skin by the parts that only it, or it and other skins, show.</summary>
    public Skeleton WithSkin(string name, params Node[] parts)
    {
        skins[name] = parts;
        return this;
    }

    public void SetSkin(string name)
    {
        var worn = skins.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node} has no skin {name}.");
        foreach (var part in skins.Values.SelectMany(parts => parts))
            part.Active = worn.Contains(part);
    }

    /// <summary>Plays an animation now and empties the queue.</summary>
    public void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        queued.Clear();
        Begin(new(name, loop, timeScale, Delay: 0));
    }

    /// <summary>
    /// Queues an animation. A delay above 0 counts from the start of the one before it; otherwise from that one's end,
    /// or from the end of its current lap when it loops.
    /// </summary>
    public void AddAnimation(string name, bool loop, float delay)
    {
        if (current is null)
        {
            SetAnimation(name, loop);
            return;
        }
        float length = animator.CurrentState()?.Length ?? 0;
        int lapsDone = queued.Count == 0 && current.Loop && length > 0 ? (int)(animator.Elapsed() / length) : 0;
        queued.Enqueue(new(name, loop, TimeScale: 1, delay, Laps: lapsDone + 1));
    }

    protected override void OnEnable()
    {
        animator.HoldsPose = false;
        if (current is null && StartingAnimation is not null)
            SetAnimation(StartingAnimation, StartingLoop);
    }

    protected override void OnDisable()
    {
        animator.HoldsPose = Node.IsShown;
        if (Node.IsShown)
            return;
        queued.Clear();
        current = null;
    }

    protected override void OnFrame()
    {
        if (!queued.TryPeek(out var next))
            return;
        float due = next.Delay > 0 ? next.Delay : next.Laps * (animator.CurrentState()?.Length ?? 0) + next.Delay;
        if (animator.Elapsed() >= due)
            Begin(queued.Dequeue());
    }

    void Begin(Entry entry)
    {
        animator.Play(entry.Name, entry.Loop);
        animator.Speed = TimeScale * entry.TimeScale;
        current = entry;
    }

    sealed record Entry(string Name, bool Loop, float TimeScale, float Delay, int Laps = 1);
}
