namespace Quillonmoor.Economy;

/// <summary>The shelf of bundles, which a beginner does not see.</summary>
public sealed class BundleRegion(Node[] bundles) : Behaviour
{
    const int UnlockLevel = 3;

    protected override void OnCreate()
    {
        bool unlocked = LevelPanelController.GetCurrentLevel() >= UnlockLevel;
        foreach (var bundle in bundles)
            bundle.Active = unlocked;
        Node.Active = unlocked;
    }
}
