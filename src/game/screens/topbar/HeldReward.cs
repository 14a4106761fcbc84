namespace Quillonmoor.Screens;

/// <summary>
/// A grant that the balances on screen leave out until the flights that show it bring it to them. It lets go of itself
/// when its owner goes, since nothing is left to fly it home then, and the balances show it as it is.
/// </summary>
public sealed class HeldReward
{
    readonly Dictionary<CollectibleId, int> left = [];
    Node owner;

    HeldReward(Node owner) => this.owner = owner;

    static Ledger Grants => Run.Current.Local<Ledger>();

    /// <summary>Starts a hold that lasts no longer than its owner.</summary>
    public static HeldReward Start(Node owner)
    {
        var held = new HeldReward(owner);
        Grants.All.Add(held);
        Grants.Recording?.Add(held);
        return held;
    }

    /// <summary>What the run's grants still keep out of a balance.</summary>
    public static int Of(CollectibleId currency)
    {
        Grants.Tidy();
        long sum = Grants.All.Sum(held => (long)held.left.GetValueOrDefault(currency));
        return (int)Math.Min(sum, int.MaxValue);
    }

    /// <summary>Whether any hold has changed since the version seen, which it then updates.</summary>
    public static bool HasChanged(ref int seen)
    {
        Grants.Tidy();
        bool changed = seen != Grants.Version;
        seen = Grants.Version;
        return changed;
    }

    /// <summary>Notes the holds started until the returned scope ends.</summary>
    public static IDisposable Record(out List<HeldReward> started)
    {
        var ledger = Grants;
        var outer = ledger.Recording;
        ledger.Recording = started = [];
        return new Scope(() => ledger.Recording = outer);
    }

    public void Add(CollectibleId currency, int amount)
    {
        if (amount <= 0)
            return;
        left[currency] = (int)Math.Min((long)left.GetValueOrDefault(currency) + amount, int.MaxValue);
        Grants.Version++;
    }

    public void Release(CollectibleId currency, int amount)
    {
        if (amount <= 0 || !left.TryGetValue(currency, out int kept))
            return;
        if (kept > amount)
            left[currency] = kept - amount;
        else
            left.Remove(currency);
        Grants.Version++;
    }

    public void ReleaseAll()
    {
        if (left.Count == 0)
            return;
        left.Clear();
        Grants.Version++;
    }

    /// <summary>Passes the hold to what will now show the grant.</summary>
    public void HandTo(Node next) => owner = next;

    sealed class Ledger
    {
        public readonly List<HeldReward> All = [];
        public List<HeldReward>? Recording;
        public int Version;

        public void Tidy()
        {
            if (All.RemoveAll(held => held.left.Count == 0 || held.owner.IsDestroyed) > 0)
                Version++;
        }
    }

    sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
