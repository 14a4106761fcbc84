namespace Quillonmoor.Platform;

/// <summary>The behaviour of one child of a <see cref="StateMachine"/>.</summary>
public abstract class MachineState : Behaviour
{
    public StateMachine Machine => Node.Parent!.Get<StateMachine>()!;

    public void Next() => Machine.Next();

    public void ChangeState(string name) => Machine.ChangeState(name);
}
