namespace Quillonmoor.Economy;

/// <summary>The achievement of one chain: a gift for each level reached, and a pack for reaching them all.</summary>
public sealed class AchievementItem
{
    public int itemFamilyId = 1;
    public Pack reward = new();

    List<ItemDataBase>? catalogue;
    ItemDataBase[] levels = [];

    static DataController Data => DataController.Instance;

    /// <summary>How many levels of some chains have been reached, and how many they have.</summary>
    public static (int Reached, int Total) ProgressOf(params IEnumerable<AchievementItem> families)
    {
        var levels = families.SelectMany(family => family.GetLevels()).ToList();
        return (levels.Count(IsReached), levels.Count);
    }

    public static bool IsReached(ItemDataBase row) => row.ItemLevel <= Data.GetCurrentUnlockItemLevel(row.ItemTypeID);

    public static bool IsOpened(ItemDataBase row) => Data.GetGameData().itemAchievementsProgress.Contains(row.ID);

    public static bool CanOpen(ItemDataBase row) => !IsOpened(row) && IsReached(row);

    /// <summary>The chain's catalogue rows, lowest level first.</summary>
    public ItemDataBase[] GetLevels()
    {
        // The board's badge asks every few seconds, so the rows are sought once for each catalogue.
        if (catalogue != Data.ItemDataBases)
        {
            catalogue = Data.ItemDataBases;
            levels =
            [
                .. catalogue
                    .Where(row => row.ItemTypeID == itemFamilyId)
                    .DistinctBy(row => row.ID)
                    .OrderBy(row => row.ItemLevel),
            ];
        }
        return levels;
    }

    public bool IsClaimed() => Data.GetGameData().achievementsProgress.Contains(itemFamilyId);

    public bool CanClaimReward() => !IsClaimed() && GetLevels() is [.., var top] && IsReached(top);

    public int GetTotalClaimableReward() => (CanClaimReward() ? 1 : 0) + GetLevels().Count(CanOpen);

    public void ClaimReward()
    {
        if (!CanClaimReward())
            return;
        Data.GetGameData().achievementsProgress.Add(itemFamilyId);
        RewardPanelController.Spawn(reward, shouldClaimReward: true, canDoubleReward: true, claim: Claim.InSave);
    }
}
