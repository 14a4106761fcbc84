namespace Quillonmoor.Screens;

/// <summary>The "Decoration" scene: the street of restaurants, and the screens over it.</summary>
public static class DecorationScene
{
    public static void Build(Node scene) =>
        scene.Holding(
            MapView.Build(),
            MainCanvas.Build(),
            TopBarLayout.Build().With(new MapCover()),
            PanelQueuedManager.Build()
        );
}
