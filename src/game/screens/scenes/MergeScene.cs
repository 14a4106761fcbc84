using Quorrelin.Tools;

namespace Quillonmoor.Screens;

/// <summary>The "Merge" scene: the board.</summary>
public static class MergeScene
{
    public static void Build(Node scene) =>
        scene.Holding(
            new Node(nameof(SmartPool)).With(new SmartPool()),
            new Box("Backdrop", Theme.Wood).Fill(),
            Ui.IconButton("home", () => SceneController.Instance.LoadScene(SceneNames.Decoration))
                .Pin(Align.Bottom, y: -Ui.Gap),
            TopBarLayout.Build(),
            PanelQueuedManager.Build()
        );
}
