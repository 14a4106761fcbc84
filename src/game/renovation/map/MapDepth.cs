namespace Quillonmoor.Renovation;

/// <summary>The map's sorting orders: by layer, and within a layer by how far down the map a thing stands.</summary>
public static class MapDepth
{
    public const string Floor = "floor";
    public const string Standing = "standing";

    public const int Surface = Layers.World - 4 * Band;
    public const int Effect = Layers.World + Band;
    public const int Bubble = Layers.World + 2 * Band;

    const int Band = 10_000;

    static readonly string[] BackToFront = ["ground", Floor, "wall", Standing];

    public static int Of(string layer, float depth)
    {
        int bandsBehind = BackToFront.Length - 1 - Array.IndexOf(BackToFront, layer);
        return Layers.World - bandsBehind * Band + Math.Clamp((int)depth, 1 - Band / 2, Band / 2 - 1);
    }
}
