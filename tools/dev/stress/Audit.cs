namespace Quillonmoor.Dev;

/// <summary>
/// Keeps the books of one launch. It stands in for the analytics, which hear of every earning, and holds the state
/// against what they heard.
/// </summary>
sealed class Audit : IAnalytics
{
    static readonly Dictionary<string, CollectibleId> Earnings = new()
    {
        ["coin_earn"] = CollectibleId.Gold,
        ["gem_earn"] = CollectibleId.Gem,
        ["energy_earn"] = CollectibleId.Energy,
    };

    /// <summary>The most that each balance can be.</summary>
    readonly Dictionary<CollectibleId, long> ceilings = [];
    GameData? audited;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        // Gifts are reported in the analytics' own terms, with the currency as the first parameter.
        if (
            Earnings.TryGetValue(
                name == "earn_virtual_currency" ? $"{parameters[0].Value}_earn" : name,
                out var currency
            )
        )
            ceilings[currency] =
                ceilings.GetValueOrDefault(currency) + parameters.Select(entry => entry.Value).OfType<long>().Sum();
    }

    public void SetUserProperty(string name, string value) { }

    /// <summary>What is wrong with the state, and with its changes since the last call.</summary>
    public IEnumerable<string> Check(GameData state)
    {
        foreach (var currency in Earnings.Values)
        {
            int balance = Holdings.Balance(state, currency);
            if (balance < 0)
                yield return $"{currency} is below zero.";
            if (state == audited && balance > ceilings[currency])
                yield return $"{balance - ceilings[currency]} {currency} came from nowhere.";
            ceilings[currency] = currency == CollectibleId.Energy ? Math.Max(balance, GameData.MAX_ENERGY) : balance;
        }
        audited = state;

        HashSet<string> instances = [];
        foreach (var item in Holdings.Items(state))
            if (!instances.Add(item.InstanceID))
                yield return "An item is in two places.";
        if (state.IIDOnBoard.DistinctBy(item => BoardItem.Of(item).At).Count() < state.IIDOnBoard.Count)
            yield return "Two items share a cell.";
        if (state.IIDInInventory.Count > state.InventorySlot)
            yield return "The storage holds more than its slots.";
        if (state.DoneTasks.Distinct().Count() < state.DoneTasks.Count)
            yield return "An order was served twice.";
        if (
            GamePlayController.Current?.ItemControllers.Exists(view => !state.IIDOnBoard.Contains(view.itemData))
                == true
            && !SceneController.Instance.isLoading
        )
            yield return "The board shows an item that the state lacks.";
    }
}
