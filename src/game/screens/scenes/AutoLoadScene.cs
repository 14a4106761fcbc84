namespace Quillonmoor.Screens;

/// <summary>The "Reset" scene's reloader: once the switch has arrived, it runs the start-up load again.</summary>
public sealed class AutoLoadScene : Behaviour, IMessageHandle
{
    public void Handle(Message message) => Run.Delay(100).OnCompleted(DataController.Instance.LoadData);

    protected override void OnStart() => this.Subscribe(NoxMessageType.OnLoadingCompleted);
}
