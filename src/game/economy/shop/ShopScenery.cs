namespace Quillonmoor.Economy;

/// <summary>The stall round the shelves, to the edges of any window.</summary>
static class ShopScenery
{
    public static Node Wall() => new Frieze("Wall", Art.Ui("shop_wall")) { Stretch = Stretch.Both };

    public static Node Awning() => new Frieze("Awning", Art.Ui("cafe_awning")) { Hittable = true }.Pin(Align.Top);

    public static Node Counter(float height) =>
        new Slab("Counter", Theme.StallCounter)
        {
            Stretch = Stretch.Horizontal,
            Inset = new(-20, 0),
            Height = height + 20,
        }.Pin(Align.Bottom, y: 20);
}
