namespace Quillonmoor.Economy;

/// <summary>Sends a shown reward to where it has gone: currency to the top bar, items towards the board's queue.</summary>
static class RewardFlights
{
    const float ScatterSeconds = 0.5f;
    const float FlightSeconds = 1;

    /// <summary>A larger count flies only this many copies: the balance and the queue hold the whole of it anyway.</summary>
    const int MostCopies = 10;

    /// <summary>In the 9:16 view, from its bottom left.</summary>
    static readonly Vector2 BoardTarget = new(0.5f, 0.1f);
    static readonly Vector2 MapTarget = new(0.15f, 0.1f);

    /// <summary>
    /// Keeps a pack granted already out of the top bar's balances, until its flights land there or it is let go.
    /// </summary>
    public static void Hold(Pack pack) =>
        ForEachAmount(pack, (currency, amount) => TopBarController.Current?.Hold(currency, amount));

    public static void LetGo(Pack pack) =>
        ForEachAmount(pack, (currency, amount) => TopBarController.Current?.LetGo(currency, amount));

    /// <param name="itemTarget">A canvas position for items, in place of the usual one.</param>
    public static void Launch(RewardElement element, Vector2? itemTarget = null)
    {
        var from = element.Node.WorldPosition;
        if (element.reward.GetCurrency() is { } currency)
        {
            var scattered = Run.Current.Camera.CanvasToWorld(element.Node.CanvasPosition + Flying.Scatter());
            TopBarController.Current?.SpawnEarnEffect(currency, scattered, element.Amount);
        }
        else if (ItemId.TryParse(element.reward.Key, out var item))
        {
            for (int i = 0; i < Math.Min(element.Amount, MostCopies); i++)
                if (ResourceHelper.CurrencyOf(item.ItemTypeID) is { } worth)
                    TopBarController.Current?.SpawnEarnEffect(worth, from, ResourceHelper.Instance.AmountOf(item) ?? 0);
                else
                    FlyItem(ItemProp.Spawn(from, element.reward.Key), itemTarget ?? ItemTarget());
        }
    }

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
                use(worth, count * each);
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
