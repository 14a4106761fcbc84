namespace Quillonmoor.State;

public sealed partial class DataController
{
    public string GetInitItemID(string root) => GetGameData().GetInitItemID(root);

    /// <summary>Records the one chest that is unlocking, or with an empty id that none is.</summary>
    public void SetCurrentUnlockChest(string instanceId)
    {
        GetGameData().CurrentUnlockChest = instanceId;
        GamePlayController.Current?.EnableAllChestCanOpen(instanceId == "");
    }

    /// <summary>Clears the record of the unlocking chest if it names this item.</summary>
    public void CheckCurrentUnlockChest(string instanceId)
    {
        if (GetGameData().CurrentUnlockChest == instanceId)
            SetCurrentUnlockChest("");
    }
}
