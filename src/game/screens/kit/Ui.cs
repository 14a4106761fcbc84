namespace Quillonmoor.Screens;

/// <summary>The one kit that every screen is built from. This file holds layout, text and pictures.</summary>
public static partial class Ui
{
    public const float Gap = 24;

    /// <summary>The width of a popup's content.</summary>
    public const float ContentWidth = 840;

    /// <summary>A node as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) =>
        new Node(name).Fill().Holding(children);

    /// <summary>The playable column of a screen: 1080 wide in any window, and as tall as its safe area.</summary>
    public static Node Frame(params IEnumerable<Node?> children) =>
        new Node("Frame") { Stretch = Stretch.Vertical, Size = Screen.Reference }
            .With(new SafeArea())
            .Holding(children);

    /// <summary>Children placed by hand in a box of a fixed size.</summary>
    public static Node Group(float width, float height, params IEnumerable<Node?> children) =>
        new Node("Group").Sized(width, height).Holding(children);

    public static Stack Row(params IEnumerable<Node?> children) =>
        new Stack("Row", Axis.Horizontal) { Spacing = Gap }.Holding(children);

    public static Stack Column(params IEnumerable<Node?> children) =>
        new Stack("Column", Axis.Vertical) { Spacing = Gap }.Holding(children);

    public static Stack Spaced(this Stack stack, float spacing)
    {
        stack.Spacing = spacing;
        return stack;
    }

    /// <summary>Sets the children flush left in a column, or flush top in a row.</summary>
    public static Stack Flush(this Stack stack)
    {
        stack.CrossAlign = 0;
        return stack;
    }

    public static Grid Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children) =>
        new Grid("Grid", columns, new(cellWidth, cellHeight)) { Spacing = new(16) }.Holding(children);

    public static Node Space(float size) => new Node("Space").Sized(size, size);

    /// <summary>A window of a fixed size on longer content. Its <see cref="ScrollView"/> is on the returned node.</summary>
    public static Node Scroll(float width, float height, Node content, Axis axis = Axis.Vertical) =>
        new Node("Scroll").Sized(width, height).Holding(content).With(new ScrollView(content, axis));

    /// <summary>A box that shows one of its children at a time, chosen through its state machine; none at first.</summary>
    public static Node Variants(
        out StateMachine machine,
        float width,
        float height,
        params IEnumerable<Node> variants
    ) =>
        Group(width, height, variants.Select(variant => variant.Hidden()))
            .Named("Variants")
            .With(machine = new StateMachine());

    /// <summary>A plate of a fixed size, with children placed by hand.</summary>
    public static Slab Plate(SlabStyle style, float width, float height, params IEnumerable<Node?> children) =>
        new Slab("Plate", style).Sized(width, height).Holding(children);

    /// <summary>A plate that fits itself round its content.</summary>
    public static Wrap Backed(SlabStyle style, Node content, float paddingX = Gap, float paddingY = Gap) =>
        new Wrap("Backed", content, new(paddingX, paddingY + style.Depth / 2)).Holding(
            new Slab("Plate", style).Fill(),
            content.At(0, -style.Depth / 2)
        );

    /// <summary>A card round a column of things.</summary>
    public static Wrap Card(params IEnumerable<Node?> children) => Backed(Theme.Card, Column(children)).Named("Card");

    public static Label Label(Text text, TextStyle style) => new("Label", text, style);

    /// <summary>Running text, wrapped to the width of a popup.</summary>
    public static Label Paragraph(Text text, float width = ContentWidth) => Label(text, Theme.Body).Within(width);

    public static Image Icon(Sprite? sprite, float size) => new Image("Icon", sprite).Sized(size, size);

    public static Image Icon(string name, float size) => Icon(Art.Ui(name), size);

    /// <summary>A drawing at a width, as tall as its proportions make it.</summary>
    public static Image Picture(Sprite? sprite, float width = ContentWidth) =>
        new Image("Picture", sprite).Sized(width, sprite is null ? 0 : width * sprite.Size.Y / sprite.Size.X);

    /// <summary>A currency or an item in a well, with its amount.</summary>
    public static Node Reward(string key, Text amount, float size = 170) =>
        Plate(
                Theme.Well,
                size,
                size,
                Icon(Art.Reward(key), size * 0.76f).At(0, -size * 0.06f),
                Label(amount, Theme.Outlined with { Size = Math.Max(30, size * 0.24f) })
                    .Within(size, size * 0.28f)
                    .Pin(Align.Bottom)
            )
            .Named("Reward");

    /// <summary>A clock and a label for a countdown, on a dark pill.</summary>
    public static Node Timer(out Label label, float width = 250) =>
        Plate(
                Theme.DarkPill,
                width,
                56,
                Icon("clock", 68).On(Align.Left, 14),
                Label("", Theme.Strong with { Colour = Theme.Cream, Size = 34 })
                    .Within(width - 66, 50)
                    .At(20, 0)
                    .As(out label)
            )
            .Named("Timer");

    /// <summary>A red count on its parent's top right corner.</summary>
    public static Node Badge(out Label count) =>
        Plate(
                Theme.Badge,
                58,
                58,
                Label("!", Theme.Strong with { Colour = Theme.White, Size = 32 }).Within(50, 50).As(out count)
            )
            .Named("Badge")
            .On(Align.TopRight, -12, 12);

    /// <summary>A red mark that something waits.</summary>
    public static Node Badge() => Badge(out _);

    /// <summary>Takes every click for as long as it exists.</summary>
    public static Node Blocker() =>
        new Node("Blocker") { Hittable = true }
            .Fill()
            .OnLayer(Layers.Blocker);

    public static Box Dimmer() => new Box("Dimmer", Theme.Dimmer) { Hittable = true }.Fill();
}
