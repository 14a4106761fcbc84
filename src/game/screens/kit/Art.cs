namespace Quillonmoor.Screens;

/// <summary>The game's drawings by name.</summary>
public static class Art
{
    public static readonly Atlas Items = new("Icon_Item.spriteatlas", "items", Fallback: "icon_23_6_1");
    public static readonly Atlas TaskIcons = new("TaskIcons.spriteatlas", "tasks", Fallback: "CleanTask");

    public static Sprite? Coin => Items.Get("icon_gold");
    public static Sprite? Gem => Items.Get("icon_ruby");
    public static Sprite? Energy => Items.Get("icon_energy");

    public static Sprite? Item(string itemId) => Items.Get("icon_" + itemId);

    /// <summary>The picture for the key of a reward or a cost: a currency id or an item id.</summary>
    public static Sprite? Reward(string key) =>
        key switch
        {
            "1000000" => Coin,
            "2000000" => Gem,
            "3000000" => Energy,
            _ => Item(key),
        };

    public static Sprite? Ui(string name) => Run.Current.Assets.Sprite("ui/" + name);

    public static Sprite? Character(string name) => Run.Current.Assets.Sprite("characters/" + name);
}
