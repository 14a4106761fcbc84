namespace Quillonmoor.State;

// What a source drops, and how its charge comes back.
public sealed partial class IngameItemData
{
    /// <summary>The result of a merge, on the resting item's cell, with the charge that the two pass on.</summary>
    public static IngameItemData Merge(
        IngameItemData dragged,
        IngameItemData resting,
        ItemDataBase from,
        ItemDataBase to,
        double now
    )
    {
        var result = new IngameItemData { ID = to.ID, Point = resting.Point };
        bool isBuilt = from.ItemType == ItemKinds.Plain;
        bool startsLow = to.ItemType == ItemKinds.RechargingSource;
        if (to.CanDropItem)
        {
            int charge = dragged.CurrentItemCandrop + resting.CurrentItemCandrop;
            result.Stack = isBuilt
                ? (startsLow ? 1 : to.MaxStack)
                : Math.Max(1, Stacks(charge, from.NumberDropPerStack));
            result.CurrentItemCandrop = result.Stack * to.NumberDropPerStack;
            result.DropItemTimeStamp = now;
            result.DropItemPoint = ToolHelper.Clone(to.DropItemPoint);
        }
        if (to.SubType == 1)
        {
            int waiting = dragged.CurrentSubTypeItemCandrop + resting.CurrentSubTypeItemCandrop;
            result.StackSubType = isBuilt
                ? (startsLow ? 1 : to.MaxStackSubType)
                : Stacks(waiting, from.DropPerStackSubType);
            result.CurrentSubTypeItemCandrop = result.StackSubType * to.DropPerStackSubType;
            result.SubTypeDropTimeStamp = now;
            result.SubTypeDropPoint = ToolHelper.Clone(to.SubTypeDropPoint);
        }
        return result;

        static int Stacks(int drops, int perStack) => perStack > 0 ? drops / perStack : 0;
    }

    public void SetCharge(int drops) => (CurrentItemCandrop, Stack) = (Math.Max(0, drops), drops > 0 ? 1 : 0);

    /// <summary>Adds a stack for each whole period since the stamp, up to a full charge.</summary>
    public void Recharge(ItemDataBase row, double now)
    {
        long periods = TakePeriods(ref DropItemTimeStamp, now, row.StackRecharge);
        SetCharge((int)Math.Min(CurrentItemCandrop + periods * row.NumberDropPerStack, row.MaxItemCanDrop));
    }

    public void RechargeSubType(ItemDataBase row, double now)
    {
        StackSubType = TakePeriods(ref SubTypeDropTimeStamp, now, row.SubTypeRecharge);
        long waiting = CurrentSubTypeItemCandrop + (long)StackSubType * row.DropPerStackSubType;
        CurrentSubTypeItemCandrop = (int)Math.Min(waiting, row.MaxSubTypeCanDrop);
    }

    /// <summary>Picks the next tap drop.</summary>
    public string GetItemCanDropID(ItemDataBase row) =>
        Pick(ref DropItemPoint, row.DropItemPoint, row.DropItem) ?? row.DropItem.FirstOrDefault()?.Key ?? "";

    /// <summary>Picks the next sub-type drop; empty when the draw falls beyond the table.</summary>
    public string GetItemSubTypeCanDropID(ItemDataBase row) =>
        Pick(ref SubTypeDropPoint, row.SubTypeDropPoint, row.SubTypeDrop) ?? "";

    /// <summary>Moves a stamp on by the whole periods since it. A clock set back gives none and takes none away.</summary>
    static int TakePeriods(ref double stamp, double now, int period)
    {
        int periods = (int)(Utils.SecondsSince(ref stamp, now) / Math.Max(1, period));
        stamp += (double)periods * period;
        return periods;
    }

    /// <summary>An item whose counter has run down is due; otherwise the weights decide.</summary>
    static string? Pick(ref List<KeyValue> counters, List<KeyValue> guarantees, List<KeyValue> weights)
    {
        if (counters.Count == 0)
            counters = ToolHelper.Clone(guarantees);
        string? picked = counters.FindLast(counter => counter.GetValueToInt() == 0)?.Key ?? Draw(weights);
        foreach (var counter in counters)
        {
            var reset = counter.Key == picked ? guarantees.Find(guarantee => guarantee.Key == picked) : null;
            counter.SetValue(reset?.GetValueToInt() ?? counter.GetValueToInt() - 1);
        }
        return picked;
    }

    static string? Draw(List<KeyValue> weights)
    {
        float left = Run.Current.Random.Between(1, 99);
        return weights.Find(entry => (left -= entry.GetValueToFloat()) <= 0)?.Key;
    }
}
