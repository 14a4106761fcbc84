namespace Quillonmoor.Economy;

/// <summary>The cell of whichever starter pack is on offer.</summary>
public sealed class StarterPackElement : BoxElement
{
    /// <summary>One state per starter pack.</summary>
    internal StateMachine packsStateMachine = null!;

    public override bool IsPackAvailable() => StarterPackIcon.IsStarterPackActive();

    protected override void OnCreate()
    {
        base.OnCreate();
        packsStateMachine.ChangeState(StarterPackIcon.GetActivePack());
    }
}
