namespace Quillonmoor.Screens;

/// <summary>The picture of an item or a currency that pops up, may drift a little, and is gone.</summary>
public sealed class ItemDoneTaskController(DisplayItem picture) : Behaviour
{
    const float GrowSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const float LifeSeconds = 0.75f;
    const float MaxDrift = 1.5f;

    /// <param name="ItemID">An item id, "Coin" or "Gem".</param>
    /// <param name="ajustSpawnPos">Whether it drifts up and to the left.</param>
    public void SetUpData(string ItemID, Action? callback, bool ajustSpawnPos)
    {
        string icon = ItemID switch
        {
            "Coin" => "icon_gold",
            "Gem" => "icon_ruby",
            _ => DisplayItem.IconPrefix + ItemID,
        };
        picture.SetUpData(icon, "", setNativeImage: true);

        var scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        Tween.Scale(Node, scale * 1.2f, GrowSeconds).Eased(Ease.Out);
        Tween.Scale(Node, scale, SettleSeconds).After(GrowSeconds).Eased(Ease.Out);

        Vector2 drift = ajustSpawnPos ? new(Run.Random.Real(-MaxDrift, 0), Run.Random.Real(0, MaxDrift)) : default;
        Tween
            .WorldPosition(Node, Node.WorldPosition + drift, LifeSeconds)
            .Eased(Ease.InOut)
            .Then(() => callback?.Invoke())
            .Then(Node.Destroy);
    }
}
