namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>Renovates the chosen pieces to a look, or to their last one. For use in an arrangement.</summary>
    public static void Renovate(GameData state, Func<int, bool> chosen, int skin = 1) =>
        state.decorationStates = [
            .. Catalogues
                .BuiltIn<DecorationCollection>("decoration_data")
                .decorationsCollection.Select(data => new DecorationState(data)
                {
                    Skin = chosen(data.Id) ? Math.Min(skin, data.skinPrices.Length - 1) : 0,
                }),
        ];

    public DecorationItem Piece(int id) => Node($"Piece{id}").Get<DecorationItem>()!;

    /// <summary>Moves the camera to a point of the map, as if the player had dragged it there.</summary>
    public void LookAt(Vector2 mapPoint)
    {
        Node("CameraTarget").Position = mapPoint;
        Frame();
    }

    /// <summary>Taps a piece's task bubble and waits for its popup.</summary>
    public void OpenTask(int id) => OpenFrom<DecorationDetailPanel>(id, Piece(id).taskBubble);

    /// <summary>In map mode, taps a piece's renovate bubble and waits for the chooser.</summary>
    public void OpenLooks(int id) => OpenFrom<DecorationSkinPanel>(id, Piece(id).decorationBubble);

    void OpenFrom<T>(int id, Node bubble)
        where T : Behaviour
    {
        LookAt(Piece(id).Node.Position);
        Advance(0.4);
        Tap(bubble);
        WaitUntil(Sees<T>);
        Advance(0.4);
    }
}
