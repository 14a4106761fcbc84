namespace Quillonmoor.Platform;

/// <summary>Plays named states on nodes, by request or by transitions on its parameters.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, AnimationState> states = [];
    readonly List<Playback> layers = [];
    readonly List<Transition> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];

    /// <summary>The state played each time the node is shown, unless another was asked for while it was hidden.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Keeps playing while game time is paused.</summary>
    public bool RealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>States and cues go on, but the nodes stay as they are.</summary>
    public bool HoldsPose { get; set; }
    public int LayerCount => layers.Count;

    /// <summary>Defines a state, replacing one of that name.</summary>
    public AnimationState State(string name, float length) => states[name] = new AnimationState(name, length);

    /// <summary>Plays a state when a trigger is set, from any state or only from those given.</summary>
    public Animator OnTrigger(string trigger, string play, params string[] from) =>
        When(() => triggers.Remove(trigger), play, from);

    /// <summary>Plays a state when a condition holds, from any state or only from those given.</summary>
    public Animator When(Func<bool> condition, string play, params string[] from)
    {
        transitions.Add(new(condition, play, from));
        return this;
    }

    public bool Has(string state) => states.ContainsKey(state);

    public AnimationState? CurrentState(int layer = 0) => layer < layers.Count ? layers[layer].State : null;

    /// <summary>Seconds since the layer's state began.</summary>
    public float Elapsed(int layer = 0) => layer < layers.Count ? layers[layer].Elapsed : 0;

    /// <summary>Starts a state from its beginning. <paramref name="loop"/> overrides the state's own setting.</summary>
    public void Play(string name, bool? loop = null)
    {
        var state = states.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node} has no animation {name}.");
        while (layers.Count <= state.Layer)
            layers.Add(new Playback());
        var layer = layers[state.Layer];
        Leave(layer);
        (layer.State, layer.Elapsed, layer.Played, layer.Loops) = (state, 0, -1, loop ?? state.Loops);
        state.Apply(0);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this);
    }

    /// <summary>Shows a state at a fraction of its length. With a <see cref="Speed"/> of 0 it stays there.</summary>
    public void Seek(string name, float fraction)
    {
        var state = states[name];
        if (CurrentState(state.Layer) != state)
            Play(name);
        (layers[state.Layer].Elapsed, layers[state.Layer].Played) = (fraction * state.Length, fraction);
        state.Apply(fraction);
    }

    /// <summary>Ends every layer's state and puts its nodes at rest.</summary>
    public void Stop() => layers.ForEach(Leave);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTriggers() => triggers.Clear();

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnEnable()
    {
        if (DefaultState is not null && CurrentState() is null)
            Play(DefaultState);
    }

    protected override void OnDisable()
    {
        if (!Node.IsShown)
            Stop();
    }

    protected override void OnFrame()
    {
        foreach (var (condition, play, from) in transitions)
        {
            string? now = CurrentState(states[play].Layer)?.Name;
            if ((from.Length == 0 || Array.IndexOf(from, now) >= 0) && condition() && now != play)
            {
                Play(play);
                break;
            }
        }
        float delta = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        for (int i = 0; i < layers.Count; i++)
            Advance(layers[i], delta);
    }

    void Advance(Playback layer, float delta)
    {
        if (layer.State is not { } state)
            return;
        layer.Elapsed += delta;
        float before = layer.Played;
        float laps = state.Length > 0 ? layer.Elapsed / state.Length : 1;
        float now = layer.Played = layer.Loops ? laps % 1 : Math.Min(laps, 1);
        if (now != before)
        {
            if (!HoldsPose)
                state.Apply(now);
            if (now < before)
                state.FireCues(before, 1);
            state.FireCues(now < before ? -1 : before, now);
        }
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateUpdate(this);
        if (layer.State == state && layer.Played >= 1 && state.NextState is { } next)
            Play(next);
    }

    void Leave(Playback layer)
    {
        if (layer.State is not { } state)
            return;
        layer.State = null;
        state.Rest();
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateExit(this);
    }

    sealed class Playback
    {
        public AnimationState? State;
        public float Elapsed;
        public float Played;
        public bool Loops;
    }

    sealed record Transition(Func<bool> Condition, string Play, string[] From);
}
