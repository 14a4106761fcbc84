namespace Quillonmoor.Screens;

/// <summary>What all flying pictures share. They live at the top of the scene, where a position is a canvas position.</summary>
public static class Flying
{
    /// <summary>Puts a picture over every screen and popup.</summary>
    public static T Launch<T>(T picture, Vector2 canvasPosition)
        where T : Node
    {
        picture.Position = canvasPosition;
        return Run.Current.Scenes.ActiveRoot.Add(picture.OnLayer(Layers.Flying));
    }

    /// <summary>A random step of up to one world unit each way, in canvas pixels.</summary>
    public static Vector2 Scatter() =>
        new Vector2(Run.Current.Random.Real(-1, 1), Run.Current.Random.Real(-1, 1)) * Camera.PixelsPerUnit;
}
