namespace Quillonmoor.Platform;

/// <summary>Keeps at most one child of its node active. A state's activation is its entry, deactivation its exit.</summary>
public sealed class StateMachine : Behaviour
{
    public Node? CurrentState { get; private set; }

    /// <summary>The state entered when the machine starts, unless one was chosen before.</summary>
    public Node? DefaultState { get; set; }

    /// <summary>Raised when <see cref="Next"/> steps past the last state.</summary>
    public event Action? Finished;

    public Node? ChangeState(string name) =>
        ChangeState(
            Node.Children.FirstOrDefault(child => child.Name == name)
                ?? throw new ArgumentException($"{Node} has no state {name}.")
        );

    /// <summary>Enters the child at an index; an index beyond the children leaves all inactive.</summary>
    public Node? ChangeState(int index) => ChangeState(Node.Children.ElementAtOrDefault(index));

    public Node? ChangeState(Node? state)
    {
        CurrentState = state;
        foreach (var child in Node.Children.ToArray())
            if (child != state)
                child.Active = false;
        // An exit hook may already have moved the machine on.
        if (state is not null && CurrentState == state)
            state.Active = true;
        return state;
    }

    public void Next()
    {
        if (ChangeState(CurrentState is null ? 0 : CurrentState.SiblingIndex + 1) is null)
            Finished?.Invoke();
    }

    /// <summary>Deactivates every state.</summary>
    public void Exit() => ChangeState((Node?)null);

    protected override void OnStart()
    {
        if (CurrentState is null && DefaultState is not null)
            ChangeState(DefaultState);
    }
}
