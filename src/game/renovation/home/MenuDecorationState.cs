namespace Quillonmoor.Renovation;

/// <summary>Map mode, in which every renovated piece offers its looks.</summary>
public sealed class MenuDecorationState : MachineState
{
    public void OnClickMenuBtn() => ChangeState(MainCanvas.Home);

    protected override void OnEnable() => MessageManager.Send(NoxMessageType.OnDecorationStateEnable);

    protected override void OnDisable() => MessageManager.Send(NoxMessageType.OnDecorationStateDisable);
}
