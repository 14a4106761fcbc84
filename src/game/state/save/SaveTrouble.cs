namespace Quillonmoor.State;

/// <summary>
/// Tells the player when the game has not been able to save for a while (a full disk, or a data folder that no longer
/// takes files), at the start of each such spell and about once a minute while it lasts. What they do meanwhile is
/// kept, and lands as soon as a write gets through.
/// </summary>
public sealed class SaveTrouble(InGameNotification banner) : Behaviour
{
    /// <summary>Long enough to read the message through.</summary>
    public const float ShownSeconds = 8;

    public const double ReminderSeconds = 60;

    // The start of the spell last told of, and when to tell of it again. A spell ends when a write gets through, so
    // the next one starts at another time even if no frame saw the gap.
    double toldSpell = double.NaN;
    double nextReminder;

    /// <summary>The banner, which stays over every scene.</summary>
    public static Node Build()
    {
        var node = InGameNotification.Build(out var banner, realTime: true);
        return Ui.Layer(nameof(SaveTrouble), node).With(new SaveTrouble(banner));
    }

    protected override void OnFrame()
    {
        if (Run.Disk.FailingSince is not { } since || Time.Real - since < Disk.TroubleSeconds)
            return;
        if (since == toldSpell && Time.Real < nextReminder)
            return;
        (toldSpell, nextReminder) = (since, Time.Real + ReminderSeconds);
        banner.OnShow(Text.Common("cannot_save"), ShownSeconds);
    }
}
