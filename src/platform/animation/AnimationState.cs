namespace Quillonmoor.Platform;

/// <summary>
/// One named animation: keyframes on the poses of nodes. When it ends it holds its last frame, unless it loops or
/// names a state to follow. When another state takes over, its nodes go back to rest.
/// </summary>
public sealed class AnimationState(string name, float length)
{
    readonly List<Action<float>> tracks = [];
    readonly List<Node> posed = [];
    readonly List<(float At, Action Action)> cues = [];
    float stepSize;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;
    public bool Loops { get; private set; }
    public string? NextState { get; private set; }
    public string? Tag { get; private set; }
    public int Layer { get; private set; }

    internal List<AnimationStateBehaviour> Behaviours { get; } = [];

    public AnimationState MoveX(Node node, params Key[] keys) =>
        Track(node, keys, x => node.Pose.Offset = node.Pose.Offset with { X = x });

    public AnimationState MoveY(Node node, params Key[] keys) =>
        Track(node, keys, y => node.Pose.Offset = node.Pose.Offset with { Y = y });

    /// <summary>Moves a node down by fractions of its own height, which need not be known yet.</summary>
    public AnimationState Lower(Node node, params Key[] keys) =>
        Track(node, keys, share => node.Pose.Offset = node.Pose.Offset with { Y = share * node.Height });

    public AnimationState Scale(Node node, params Key[] keys) =>
        Track(node, keys, scale => node.Pose.Scale = new(scale));

    public AnimationState ScaleX(Node node, params Key[] keys) =>
        Track(node, keys, x => node.Pose.Scale = node.Pose.Scale with { X = x });

    public AnimationState ScaleY(Node node, params Key[] keys) =>
        Track(node, keys, y => node.Pose.Scale = node.Pose.Scale with { Y = y });

    public AnimationState Rotate(Node node, params Key[] keys) =>
        Track(node, keys, degrees => node.Pose.Rotation = degrees);

    public AnimationState Fade(Node node, params Key[] keys) => Track(node, keys, alpha => node.Pose.Alpha = alpha);

    /// <summary>
    /// Has the tracks added after it move in steps of this size rather than smoothly. A slow, slight sway then
    /// changes the picture a few times a second instead of on every frame, each of which costs a repaint.
    /// </summary>
    public AnimationState InSteps(float size)
    {
        stepSize = size;
        return this;
    }

    /// <summary>Anything else, from the fraction played.</summary>
    public AnimationState Drive(Action<float> track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Calls an action each time the animation passes a fraction of its length.</summary>
    public AnimationState Cue(float at, Action action)
    {
        cues.Add((at, action));
        return this;
    }

    public AnimationState Loop()
    {
        Loops = true;
        return this;
    }

    public AnimationState Then(string state)
    {
        NextState = state;
        return this;
    }

    public AnimationState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Each layer plays one state at a time, beside the other layers.</summary>
    public AnimationState OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public AnimationState With(AnimationStateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal void Apply(float fraction)
    {
        foreach (var track in tracks)
            track(fraction);
    }

    internal void FireCues(float after, float upTo)
    {
        foreach (var (at, action) in cues)
            if (at > after && at <= upTo)
                action();
    }

    internal void Rest()
    {
        foreach (var node in posed)
            node.Pose = Pose.Rest;
    }

    AnimationState Track(Node node, Key[] keys, Action<float> set)
    {
        posed.Add(node);
        float step = stepSize;
        return step > 0
            ? Drive(at => set(MathF.Round(Key.Sample(keys, at) / step) * step))
            : Drive(at => set(Key.Sample(keys, at)));
    }
}
