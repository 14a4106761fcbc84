namespace Quillonmoor.State;

/// <summary>
/// Something the player has earned or paid for that is not yet in the state, such as a reward behind an open popup or
/// an item in flight. It is settled exactly once: by its feature when the moment comes, or else before the pause or
/// quit save, before its scene ends, or before the state is replaced.
/// </summary>
public sealed class Settlement
{
    Action? settle;

    Settlement(Action settle) => this.settle = settle;

    public bool IsSettled => settle is null;

    static List<Settlement> Open => Run.Current.Local<List<Settlement>>();

    /// <param name="settle">Changes the state. Effects and sounds stay with the feature, which may play them later.</param>
    public static Settlement Owe(Action settle)
    {
        var owed = new Settlement(settle);
        Open.Add(owed);
        return owed;
    }

    /// <summary>Settles everything open, oldest first, and whatever that owes in turn.</summary>
    /// <returns>Whether anything was open.</returns>
    public static bool SettleAll()
    {
        bool any = Open.Count > 0;
        while (Open.Count > 0)
            Log.Guard(Open[0].Settle);
        return any;
    }

    /// <summary>Runs the action, unless it has run before.</summary>
    public void Settle()
    {
        var action = settle;
        settle = null;
        Open.Remove(this);
        action?.Invoke();
    }
}
