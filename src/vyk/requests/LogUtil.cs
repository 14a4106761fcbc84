/*
 * Passes the library's messages on to the engine's log, and writes request traces in which a
 * regular expression blanks sensitive members before the text is logged.
 */
using System.Text.RegularExpressions;
using EngineLog = Quillonmoor.Platform.Log;

namespace Vyk.Utilities;

public static partial class LogUtil
{
    public static void Log(string message) => EngineLog.Info(message);

    public static void LogWarning(string message) => EngineLog.Warning(message);

    public static void LogError(string message) => EngineLog.Error(message);

    public static void LogException(Exception failure) => EngineLog.Error(failure);

    /// <summary>Logs a request when the settings ask for it, with the tokens and keys of its body masked.</summary>
    public static void LogRequestInfo(VykClient client, RequestInfo request, long status)
    {
        if (!client.AllowLogRuntime())
            return;
        // GetDataString gives text for a JSON body only, so a MessagePack body shows as its byte
        // count alone.
        string body = SecretMember().Replace(request.GetDataString(), "${name}:\"***\"");
        Log($"{request.GetApiUrl()}: {status} send {request.bodyRaw.Length} bytes \n{body}");
    }

    /// <summary>
    /// Turns "fcmToken":"abc" into "fcmToken":"***". The \\. branch consumes an escaped quote,
    /// which would otherwise end the match inside the value.
    /// </summary>
    [GeneratedRegex("""(?<name>"[^"]*(token|key|secret|password)"):"(\\.|[^"\\])*["]""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
