using System.Text;
using Vyk.Utilities;

namespace Vyk;

/// <summary>The player's profile on the backend.</summary>
public static class VykUser
{
    public static string PropertyUrl => DomainHelper.domainVyk + "/api/user/set";
    public static string UpdateInstallChannelUrl =>
        DomainHelper.domainVyk + "/api/user/update/install-channel?installChannel={0}&userClassify={1}";

    public static void SetUserProperties(List<Property> properties)
    {
        var map = new Dictionary<string, object?>();
        foreach (var (name, value) in properties)
            map[name.ToString()] = value;
        SetUserProperties(map);
    }

    /// <summary>Sends the properties now, or as soon as that is possible. Only the latest waiting set is sent.</summary>
    public static void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        if (VykClient.GetInstance() is not { } client)
            return;
        var deferral = Run.Current.Local<Deferral>();
        if (CanSend(client))
        {
            // A set that still waits is older: it goes along now, under the new values, and never after them.
            client.SendAndForget(ToRequestInfo(Newest(deferral.queueParams, properties)));
            deferral.queueParams = null;
            return;
        }
        bool isWaiting = deferral.queueParams is not null;
        deferral.queueParams = properties;
        if (!isWaiting)
            SendWhenPossible(client, deferral).Forget();
    }

    public static RequestInfo ToRequestInfo(IReadOnlyDictionary<string, object?> properties)
    {
        var valid = new Dictionary<string, object?>();
        foreach (var (key, value) in properties)
        {
            if (key.Length == 0)
                LogUtil.LogError("Property name is null or empty!!");
            else if (key is nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar) && $"{value}".Contains('|'))
                LogUtil.LogError("Invalid character in " + value);
            else
                valid[key] = value;
        }
        var request = new RequestInfo(PropertyUrl, RequestInfo.Post);
        request.SetBodyRaw(Encoding.UTF8.GetBytes(VykJson.MapToJson(valid)));
        return request;
    }

    public static void UpdateInstallChannel(string channel, string userClassify, ErrorCallback? onError = null) =>
        VykClient
            .GetInstance()
            ?.SendAndForget(
                new(Utils.FillUrl(UpdateInstallChannelUrl, channel, userClassify), RequestInfo.Get),
                onError
            );

    static bool CanSend(VykClient client) => client.IsLoggedIn && Http.IsReachable;

    static async Task SendWhenPossible(VykClient client, Deferral deferral)
    {
        while (!CanSend(client))
            await client.NextFrame();
        // A newer set may have taken the waiting one along meanwhile.
        if (deferral.queueParams is not { } waiting)
            return;
        deferral.queueParams = null;
        client.SendAndForget(ToRequestInfo(waiting));
    }

    static IReadOnlyDictionary<string, object?> Newest(
        IReadOnlyDictionary<string, object?>? older,
        IReadOnlyDictionary<string, object?> newer
    )
    {
        if (older is null)
            return newer;
        var merged = older.Where(entry => !newer.ContainsKey(entry.Key)).ToDictionary();
        foreach (var (key, value) in newer)
            merged[key] = value;
        return merged;
    }

    sealed class Deferral
    {
        /// <summary>The set that waits for a session and a network; none when nothing waits.</summary>
        public IReadOnlyDictionary<string, object?>? queueParams;
    }
}
