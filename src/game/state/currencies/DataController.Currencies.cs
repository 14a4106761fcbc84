namespace Quillonmoor.State;

public sealed partial class DataController
{
    /// <summary>Seconds per regenerated point of energy.</summary>
    public const int ENERGY_COOLDOWN = 120;

    /// <summary>Regeneration stops here; rewards may go beyond.</summary>
    public const int ENERGY_MAX = GameData.MAX_ENERGY;

    const string FirstPurchaseToken = "k7pa2x";

    public int Gold
    {
        get => GetCollectibleById(CollectibleId.Gold).amount;
        set => GetCollectibleById(CollectibleId.Gold).amount = value;
    }

    public int Gem
    {
        get => GetCollectibleById(CollectibleId.Gem).amount;
        set => GetCollectibleById(CollectibleId.Gem).amount = value;
    }

    /// <summary>Lowering it restarts the wait for the next point.</summary>
    public int Energy
    {
        get => GetCollectibleById(CollectibleId.Energy).amount;
        set
        {
            if (value < Energy)
                GetGameData().EnergyTimeStamp = ToolHelper.ConvertToUnixTimeNow();
            GetCollectibleById(CollectibleId.Energy).amount = value;
        }
    }

    /// <summary>Whole seconds of the wait for the next point of energy, which a clock set back restarts.</summary>
    public int EnergyWaited =>
        (int)Utils.SecondsSince(ref GetGameData().EnergyTimeStamp, ToolHelper.ConvertToUnixTimeNow());

    /// <summary>A currency's balance, created at 0 when the state has none.</summary>
    public Collectible GetCollectibleById(CollectibleId id)
    {
        var balances = GetGameData().collectibles;
        foreach (var balance in balances)
            if (balance.id == id)
                return balance;
        balances.Add(new() { id = id });
        return balances[^1];
    }

    /// <summary>Adds to a balance and reports where the amount came from. It neither saves nor tells the bus.</summary>
    public void Earn(CollectibleId currency, int amount, string source)
    {
        var analytics = FirebaseServiceController.Instance;
        Action<string, long> report = currency switch
        {
            CollectibleId.Gold => analytics.LogCoinEarn,
            CollectibleId.Gem => analytics.LogGemEarn,
            _ => analytics.LogEnergyEarn,
        };
        AddCollectible(currency, amount);
        report(source, amount);
    }

    /// <summary>
    /// Every addition to a balance comes here. It stops at the largest amount instead of wrapping round, since a reward
    /// from outside may be as large as it likes. It neither saves, reports nor tells the bus.
    /// </summary>
    public void AddCollectible(CollectibleId currency, int amount)
    {
        var balance = GetCollectibleById(currency);
        balance.amount = int.CreateSaturating((long)balance.amount + amount);
    }

    public bool IsPaidUser() => GetGameData().user_iap_value > 0;

    /// <summary>Adds a granted pack's price to the player's total. It does not save.</summary>
    public void OnUserRecharge(float value)
    {
        if (GetGameData().user_iap_value == 0)
            APIController.TrackAdjustEvent(FirstPurchaseToken);
        GetGameData().user_iap_value += value;
    }

    void RegainIdleEnergy()
    {
        if (Energy >= ENERGY_MAX)
            return;
        int regained = Math.Min(EnergyWaited / ENERGY_COOLDOWN, ENERGY_MAX - Energy);
        AddCollectible(CollectibleId.Energy, regained);
        GetGameData().EnergyTimeStamp = ToolHelper.ConvertToUnixTimeNow();
        if (regained > 0)
            FirebaseServiceController.Instance.LogEnergyEarn("idle", regained);
    }
}
