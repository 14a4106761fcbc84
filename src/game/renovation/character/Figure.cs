namespace Quillonmoor.Renovation;

/// <summary>A cut-out person who faces right, seen from the front or from behind. The node's pivot is at the feet.</summary>
public sealed class Figure : Node
{
    public const string Front = "front";
    public const string Back = "back";

    // Every part is drawn in the same box; the joints are points of that box.
    static readonly Vector2 Box = new(160, 240);
    static readonly Vector2 Feet = new(80, 228);
    static readonly Vector2 Waist = new(80, 176);

    readonly List<(MapImage Image, Sprite? Front, Sprite? Back)> parts = [];
    readonly string who;
    readonly Sprite? plainFace;

    /// <param name="hasFaces">There are drawings of the face blinking and laughing.</param>
    public Figure(string who, bool hasFaces)
        : base("Figure")
    {
        this.who = who;
        (Size, Pivot) = (Box, Feet / Box);
        Hips = Add(new Node("Hips").On(Pivot));
        ArmFar = Part("arm_far", 98, 118);
        LegFar = Part("leg_far", 89, 176);
        LegNear = Part("leg_near", 71, 176);
        Body = Part("body", Waist.X, Waist.Y);
        Head = Part("head", 80, 104);
        ArmNear = Part("arm_near", 62, 118);
        plainFace = Head.Sprite;
        Blinking = hasFaces ? Art.Character($"{who}_front_head_blink") : plainFace;
        Laughing = hasFaces ? Art.Character($"{who}_front_head_happy") : plainFace;
        Head.Upcoming = [.. Head.Upcoming, Blinking, Laughing];
    }

    /// <summary>Carries every part, for moves of the whole body.</summary>
    public Node Hips { get; }
    public MapImage ArmFar { get; }
    public MapImage LegFar { get; }
    public MapImage LegNear { get; }
    public MapImage Body { get; }
    public MapImage Head { get; }
    public MapImage ArmNear { get; }
    public Sprite? Blinking { get; }
    public Sprite? Laughing { get; }

    /// <param name="face">Shown from the front in place of the plain one.</param>
    public void Show(string view, Sprite? face = null)
    {
        foreach (var (image, front, back) in parts)
            image.Sprite = view == Front ? front : back;
        if (view == Front)
            Head.Sprite = face ?? plainFace;
    }

    MapImage Part(string name, float jointX, float jointY)
    {
        var (front, back) = (Art.Character($"{who}_{Front}_{name}"), Art.Character($"{who}_{Back}_{name}"));
        var joint = new Vector2(jointX, jointY);
        var image = new MapImage(name, front)
        {
            Pivot = joint / Box,
            Position = joint - Feet,
            Upcoming = [front, back],
        };
        parts.Add((image, front, back));
        return Hips.Add(image);
    }
}
