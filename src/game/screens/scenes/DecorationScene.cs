namespace Quillonmoor.Screens;

/// <summary>The "Decoration" scene: the restaurant.</summary>
public static class DecorationScene
{
    public static void Build(Node scene) =>
        scene.Holding(
            BootScreen.Backdrop(),
            Ui.IconButton("play", () => SceneController.Instance.LoadScene(SceneNames.Merge))
                .Pin(Align.Bottom, y: -Ui.Gap),
            PanelQueuedManager.Build()
        );
}
