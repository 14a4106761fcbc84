namespace Quillonmoor.Renovation;

/// <summary>A walker stands about for a few whole seconds.</summary>
public sealed class IdleState : MachineState
{
    public int idleMin { get; init; } = 3;

    /// <summary>Never reached.</summary>
    public int idleMax { get; init; } = 9;

    protected override void OnEnable() => After(Run.Random.Between(idleMin, idleMax - 1), Next);
}
