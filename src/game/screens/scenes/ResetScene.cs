namespace Quillonmoor.Screens;

/// <summary>The "Reset" scene: the harbour, shown while the state is loaded anew.</summary>
public static class ResetScene
{
    public static void Build(Node scene) =>
        scene.Holding(BootScreen.Backdrop()).With(new TimeScaleSetter(1), new AutoLoadScene());
}
