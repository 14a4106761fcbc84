namespace Quillonmoor.Screens;

/// <summary>The flying picture of an item. Whoever spawns it moves and destroys it.</summary>
public sealed class ItemProp : Node
{
    const float IconSize = 132;

    ItemProp(string itemId)
        : base(nameof(ItemProp))
    {
        this.itemId = itemId;
        icon = Add(Ui.Icon(Art.Item(itemId), IconSize));
    }

    public string itemId { get; }
    public Image icon { get; }

    /// <param name="spawnPos">A world position.</param>
    public static ItemProp Spawn(Vector2 spawnPos, string itemId) =>
        Flying.Launch(new ItemProp(itemId), Run.Current.Camera.WorldToCanvas(spawnPos));
}
