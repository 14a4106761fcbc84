/*
 * Checks the game's settings against fixed tables and describes the first fault it meets in a
 * sentence that names the setting's path. Problem goes through the named choices, then the
 * durations, then the backend's addresses, and stops at the first failure, so a second fault shows
 * only once the first is mended. A path in the first two tables must be present, since a missing
 * value fails like a wrong one.
 */
using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>
/// The values that the settings with choices or ranges may take. A start with any other is refused as a whole, since the
/// game would only fail later in its log.
/// </summary>
public static class SettingsCheck
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Records and
    /// Choices, which spread it into their own lists.
    /// </summary>
    static readonly string[] Works = ["works", "fails", "stalls"];
    static readonly string[] Fills = ["fill", "noFill", "showFails"];
    /// <summary>
    /// The last three match AccountServices.Request, which adds "Fails" to the operation's name:
    /// "read" fails under "readFails".
    /// </summary>
    static readonly string[] Records = [.. Works, "readFails", "writeFails", "deleteFails"];

    /// <summary>
    /// Matching is exact, capitals included. The backend's faults follow the enum with only the
    /// first letter lowered, so a member named SlowReply would be accepted as "slowReply".
    /// </summary>
    static readonly Dictionary<string, string[]> Choices = new()
    {
        ["backend.use"] = ["loopback", "hosts", "none"],
        ["standIns.backend.fault"] =
        [
            .. Enum.GetNames<BackendFault>().Select(name => char.ToLowerInvariant(name[0]) + name[1..]),
        ],
        ["standIns.accounts.google"] = [.. Works, "revoked"],
        ["standIns.accounts.facebook"] = [.. Works, "unsupported"],
        ["standIns.accounts.apple"] = [.. Works, "revoked", "unsupported"],
        ["standIns.accounts.authentication"] = [.. Works, "cancels", "signInFails", "deleteFails"],
        ["standIns.accounts.documents"] = Records,
        ["standIns.accounts.legacy"] = Records,
        ["standIns.adverts.rewarded"] = Fills,
        ["standIns.adverts.interstitial"] = Fills,
        ["standIns.adverts.appOpen"] = Fills,
        ["standIns.adverts.banner"] = ["fill", "noFill"],
        ["standIns.adverts.consent"] = ["notRequired", "required", "updateFails", "formFails"],
        ["standIns.adverts.reward"] = ["beforeClose", "afterClose", "twice", "late"],
    };

    /// <summary>Waits and intervals, in whole seconds or milliseconds.</summary>
    static readonly string[] Durations =
    [
        "standIns.accounts.milliseconds",
        "standIns.adverts.loadMilliseconds",
        "standIns.adverts.lateRewardMilliseconds",
        "standIns.remoteConfig.checkMilliseconds",
        "adverts.lateRewardSeconds",
        "standIns.remoteConfig.fetchMilliseconds",
        "VykSettings.requestTimeOut",
        "VykSettings.backgroundInterval",
        "VykSettings.backgroundIntervalMax",
    ];

    const string Hosts = "backend.hosts";

    /// <summary>What is wrong with the settings, in one line; none when nothing is.</summary>
    public static string? Problem(Settings settings)
    {
        foreach (var (path, choices) in Choices)
            if (
                settings.Find(path) is not JsonValue value
                || !value.TryGetValue(out string? text)
                || !choices.Contains(text)
            )
                return $"\"{path}\" must be one of {string.Join(", ", choices)}.";
        // 250 and 250.0 pass, while 2.5, -1 and a quoted "250" do not. The upper limit lets code
        // such as AccountServices.Request cast the number to int.
        foreach (string path in Durations)
            if (
                settings.Find(path) is not JsonValue value
                || !value.TryGetValue(out double number)
                || number < 0
                || number > int.MaxValue
                || number != Math.Floor(number)
            )
                return $"\"{path}\" must be a whole number from 0 to {int.MaxValue}.";
        // Unlike the settings above, the addresses may be missing: with no such object there is
        // nothing to check. A null or relative address under a role is refused.
        foreach (var (role, address) in settings.Find(Hosts) as JsonObject ?? [])
            if (
                address is not JsonValue value
                || !value.TryGetValue(out string? text)
                || !Uri.TryCreate(text, UriKind.Absolute, out var uri)
                || !BackendHosts.IsSecure(uri)
            )
                return $"\"{Hosts}.{role}\" must be an https address, or an http one on this machine.";
        return null;
    }
}
