namespace Quillonmoor.Screens;

/// <summary>Gives a canvas its place in the camera's draw order: by layer and order, then by distance among its siblings.</summary>
public sealed class CanvasCameraAssign : Behaviour
{
    public bool shouldOverrideSorting { get; init; }

    /// <summary>"Default" for the screens, "World" for the map behind them, "Popup" or "Curtain" for those before them.</summary>
    public string sortingLayerName { get; init; } = "Default";
    public int sortingOrder { get; init; } = 1;
    public int planeDistance { get; init; } = 7;

    int Layer =>
        sortingLayerName switch
        {
            "World" => Layers.World,
            "Popup" => Layers.Popup,
            "Curtain" => Layers.Curtain,
            _ => Layers.Screen,
        };

    protected override void OnEnable()
    {
        if (shouldOverrideSorting)
            Node.SortingOrder = Layer + sortingOrder;
        // Later siblings draw nearer.
        var behind = Node.Parent!.Children.LastOrDefault(sibling =>
            sibling.Get<CanvasCameraAssign>()?.planeDistance > planeDistance
        );
        if (behind?.SiblingIndex > Node.SiblingIndex)
            Node.SiblingIndex = behind.SiblingIndex;
    }
}
