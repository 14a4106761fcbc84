namespace Quillonmoor.Economy;

/// <summary>A quest for which every message of its type counts.</summary>
public class CountQuest : Quest
{
    /// <summary>The player tiers that get it.</summary>
    public int[] unlockForUserTypes = [];

    public override bool MeetUnlockRequirement() =>
        unlockForUserTypes.Contains(PlayerClassifyController.Instance.GetPlayerClassifyLevel());

    public override void Handle(Message message)
    {
        count++;
        SaveSoon();
    }

    protected override string ToJson() => StateJson.Write(this);
}
