using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public class StressTests
{
    readonly StringWriter report = new();
    readonly Findings findings;

    public StressTests() => findings = new(report);

    [Fact]
    public void The_real_program_killed_while_it_saves_leaves_a_save_that_loads()
    {
        KillRound.Play(round: 1, KillRound.Moment.WhileSaving, findings);

        AssertSound(1, KillRound.Loaded);
    }

    [Fact]
    public void The_real_program_killed_with_a_reward_up_has_paid_it_once()
    {
        // The first screen, killed at the claim's second write: by then its first, the journal or its one file, has
        // landed whole, so the reward must be there. A kill at the first write may land before or after it.
        KillRound.Play(round: 45, KillRound.Moment.WithARewardUp, findings);

        AssertSound(1, RewardKill.PaidOnce);
    }

    [Fact]
    public void Random_play_from_each_kind_of_save_breaks_nothing()
    {
        for (int round = 0; round < 3; round++)
            Monkey.Play(round, actions: 300, findings);

        AssertSound(900, Monkey.Actions);
    }

    [Fact]
    public void A_file_full_of_noise_costs_only_its_own_content()
    {
        string[] files = ["data.dat", "prefs.json", "credentials.dat", "ads_data.dat", "device-id"];

        DamagedFiles.Play((int)FileDamage.Noise, findings, files.Contains);

        AssertSound(files.Length, DamagedFiles.Started);
    }

    void AssertSound(int count, string what)
    {
        Assert.True(findings.Faults.Count == 0, report.ToString());
        Assert.Equal(count, findings[what]);
    }
}
