/*
 * Defines stopwatches that differ only in preference key, mode and whether totals are saved;
 * VykDuration does the timing. GetInstance fetches the stopwatch from the current run.
 */
namespace Vyk;

// The stopwatches that the library offers to a game for measurements of its own.

public sealed class DurationWatcher()
    : VykDuration<string>("DurationWatcher", VykDurationMode.MultipleKey, hasSave: true)
{
    public static DurationWatcher GetInstance() => Run.Current.Local<DurationWatcher>();
}

/// <summary>
/// With hasSave false, loading and SaveData do nothing, though a pause still folds the running
/// time.
/// </summary>
public sealed class SingleDurationWatcher()
    : VykDuration<string>("SingleDurationWatcher", VykDurationMode.SingleKey, hasSave: false)
{
    public static SingleDurationWatcher GetInstance() => Run.Current.Local<SingleDurationWatcher>();
}

public sealed class VykLevelDuration()
    : VykDuration<string>("vyk_level_duration", VykDurationMode.SingleKey, hasSave: true)
{
    public static VykLevelDuration GetInstance() => Run.Current.Local<VykLevelDuration>();
}

public sealed class VykLevelMiniGameDuration()
    : VykDuration<string>("vyk_level_mini_game_duration", VykDurationMode.SingleKey, hasSave: true)
{
    public static VykLevelMiniGameDuration GetInstance() => Run.Current.Local<VykLevelMiniGameDuration>();
}

/// <summary>
/// MultipleKey lets several tasks run side by side, where SingleKey would clear the others on each
/// Start.
/// </summary>
public sealed class VykTaskQuestDuration()
    : VykDuration<string>("vyk_task_duration", VykDurationMode.MultipleKey, hasSave: true)
{
    public static VykTaskQuestDuration GetInstance() => Run.Current.Local<VykTaskQuestDuration>();
}
