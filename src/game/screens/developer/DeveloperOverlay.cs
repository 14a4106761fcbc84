namespace Quillonmoor.Screens;

/// <summary>Gives a test device its log window and frame read-out, once start-up knows that it is one.</summary>
public sealed class DeveloperOverlay : Behaviour, IMessageHandle
{
    public static Node Build() =>
        Ui.Layer(nameof(DeveloperOverlay)).OnLayer(Layers.Developer).With(new DeveloperOverlay());

    public void Handle(Message message)
    {
        if (Node.Children.Count > 0 || !FirebaseServiceController.Instance.IsTestDevice())
            return;
        Node.Holding(
            Ui.Layer(nameof(FPSDisplay)).With(new FPSDisplay { Version = Run.Device.AppVersion }),
            Ui.Layer(nameof(DebuggerWindow)).With(new DebuggerWindow { AutoShow = false })
        );
    }

    protected override void OnStart() => this.Subscribe(NoxMessageType.OnLoadingCompleted);
}
