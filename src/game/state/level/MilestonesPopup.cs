namespace Quillonmoor.State;

/// <summary>The card that drops from the level badge: the level's bar, with each reward at the place that earns it.</summary>
public sealed class MilestonesPopup : Behaviour
{
    public const int MaxMilestones = 5;

    const float PeekSeconds = 2.2f;

    internal Label heading = null!;
    internal ProgressBar progressBar = null!;
    internal Node badge = null!;

    /// <summary>A level uses the last few; the very last is the chest.</summary>
    internal MilestoneIcon[] rewardIcons = [];

    int iconsShown = MaxMilestones;

    public void Toggle() => Node.Active = !Node.Active;

    /// <summary>Opens for a moment, so that a reward is seen to leave its place.</summary>
    public void Peek()
    {
        Node.Active = true;
        StopRoutines();
        After(PeekSeconds, () => Node.Active = false);
    }

    public Node IconOf(LevelProgressReward milestone) =>
        rewardIcons[Math.Clamp(rewardIcons.Length - iconsShown + milestone.index - 1, 0, rewardIcons.Length - 1)];

    public void Show(int level, LevelStretch stretch, int doneTasks, int rewardProgress)
    {
        heading.Text =
            rewardProgress >= stretch.End
                ? CounterText.Of("top_level")
                : CounterText.Of("next_level", level + 1, stretch.Length - stretch.Covered(doneTasks));
        iconsShown = stretch.Milestones.Length;
        foreach (var (slot, icon) in rewardIcons.Index())
        {
            var milestone = stretch.Milestones.ElementAtOrDefault(slot - (rewardIcons.Length - iconsShown));
            icon.Active = milestone is not null;
            if (milestone is null)
                continue;
            icon.Anchor = icon.Anchor with { X = stretch.Share(milestone.taskCount) };
            icon.Show(
                milestone.taskCount == stretch.End ? Art.Ui("chest") : Art.Item(milestone.rewards[0].Key),
                stretch.Covered(milestone.taskCount),
                isClaimed: rewardProgress >= milestone.taskCount
            );
        }
    }

    protected override void OnFrame()
    {
        // A press on the badge is left to its own click, which closes the card too.
        if (Run.Input.WasPressed && Run.HitTest(Run.Input.Position)?.IsAtOrUnder(badge) != true)
            Node.Active = false;
    }
}
