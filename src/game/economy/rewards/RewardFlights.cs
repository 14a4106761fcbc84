namespace Quillonmoor.Economy;

/// <summary>Sends a shown reward to where it has gone: currency to the top bar, items towards the board's queue.</summary>
static class RewardFlights
{
    const float ScatterSeconds = 0.5f;
    const float FlightSeconds = 1;

    /// <summary>
    /// A larger count flies only this many copies: the queue holds the whole of it anyway, and coin, gem and energy
    /// copies carry the whole worth between them.
    /// </summary>
    const int MostCopies = 10;

    /// <summary>In the 9:16 view, from its bottom left.</summary>
    static readonly Vector2 BoardTarget = new(0.5f, 0.1f);
    static readonly Vector2 MapTarget = new(0.15f, 0.1f);

    /// <summary>
    /// Keeps a pack granted already out of the balances shown, until its flights land there, or its owner goes.
    /// </summary>
    /// <param name="into">A hold to add the pack to, in place of a new one.</param>
    public static HeldReward Hold(Pack pack, Node owner, HeldReward? into = null)
    {
        var held = into ?? HeldReward.Start(owner);
        ForEachAmount(pack, held.Add);
        return held;
    }

    /// <param name="held">Where the flights bring their amounts from.</param>
    /// <param name="itemTarget">A canvas position for items, in place of the usual one.</param>
    public static void Launch(RewardElement element, HeldReward? held, Vector2? itemTarget = null)
    {
        var from = element.Node.WorldPosition;
        var bar = TopBarController.Current;
        if (element.reward.GetCurrency() is { } currency)
        {
            var scattered = Run.Current.Camera.CanvasToWorld(element.Node.CanvasPosition + Flying.Scatter());
            bar?.SpawnEarnEffect(currency, scattered, element.Amount, held);
        }
        else if (ItemId.TryParse(element.reward.Key, out var item))
        {
            int copies = Math.Min(element.Amount, MostCopies);
            if (ResourceHelper.CurrencyOf(item.ItemTypeID) is { } worth)
            {
                long whole = (long)Math.Max(0, element.Amount) * (ResourceHelper.Instance.AmountOf(item) ?? 0);
                for (int i = 0; i < copies; i++)
                    bar?.SpawnEarnEffect(worth, from, Share(whole, copies, i), held);
            }
            else
                for (int i = 0; i < copies; i++)
                    FlyItem(ItemProp.Spawn(from, element.reward.Key), itemTarget ?? ItemTarget());
        }
    }

    /// <summary>Copy <paramref name="index"/>'s part of a whole shared by <paramref name="copies"/>, the first ones taking what is left over.</summary>
    internal static int Share(long whole, int copies, int index) =>
        (int)Math.Min(whole / copies + (index < whole % copies ? 1 : 0), int.MaxValue);

    static void ForEachAmount(Pack pack, Action<CollectibleId, int> use)
    {
        foreach (var entry in pack.Items)
        {
            int count = entry.TryGetValueToInt(out int value) ? value : 0;
            if (entry.GetCurrency() is { } currency)
                use(currency, count);
            else if (
                ItemId.TryParse(entry.Key, out var item)
                && ResourceHelper.CurrencyOf(item.ItemTypeID) is { } worth
                && ResourceHelper.Instance.AmountOf(item) is { } each
            )
                use(worth, (int)Math.Clamp((long)count * each, 0, int.MaxValue));
        }
    }

    static void FlyItem(ItemProp prop, Vector2 target)
    {
        Tween.Position(prop, prop.Position + Flying.Scatter(), ScatterSeconds).Eased(Ease.InBack);
        Tween.Scale(prop, new(0.5f), FlightSeconds).After(ScatterSeconds).Eased(Ease.Out);
        Tween
            .Position(prop, target, FlightSeconds)
            .After(ScatterSeconds)
            .Eased(Ease.InBack)
            .Then(prop.Destroy)
            .Then(() => GamePlayController.Current?.InitInQueueItem());
    }

    /// <summary>A canvas position.</summary>
    static Vector2 ItemTarget()
    {
        if (ShopPanelController.Current is { } shop)
            return shop.ItemTarget;
        var viewport = Run.Current.Scenes.ActiveName == SceneNames.Merge ? BoardTarget : MapTarget;
        return (viewport - Align.Centre) * Screen.Reference * new Vector2(1, -1);
    }
}
