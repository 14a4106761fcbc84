namespace Quillonmoor.State;

/// <summary>
/// Tells the player, once a run, when the game has not been able to save for a while: a full disk, or a data folder
/// that no longer takes files. What they do meanwhile is kept, and lands as soon as a write gets through.
/// </summary>
public sealed class SaveTrouble(InGameNotification banner) : Behaviour
{
    bool told;

    /// <summary>The banner, which stays over every scene.</summary>
    public static Node Build()
    {
        var node = InGameNotification.Build(out var banner);
        return Ui.Layer(nameof(SaveTrouble), node).With(new SaveTrouble(banner));
    }

    protected override void OnFrame()
    {
        if (told || Run.Disk.FailingSince is not { } since || Time.Real - since < Disk.TroubleSeconds)
            return;
        told = true;
        banner.OnShow(Text.Common("cannot_save"));
    }
}
