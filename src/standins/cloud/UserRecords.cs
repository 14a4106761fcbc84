namespace Quillonmoor.Standins;

/// <summary>A database's files under "cloud" in the services folder. A user reaches only the one named by their id.</summary>
/// <param name="service">The database's switch, which may also be "readFails", "writeFails" or "deleteFails".</param>
public sealed class UserRecords(AccountServices services, LocalAuthentication authentication, string service)
{
    public static string PathOf(string servicesDir, string folder, string id) =>
        Path.Combine(servicesDir, "cloud", folder, id + ".json");

    public async Task<string?> Read(string folder, string id)
    {
        string path = await Reach("read", folder, id);
        return await services.Run.Background(() => File.Exists(path) ? File.ReadAllText(path) : null);
    }

    public async Task Write(string folder, string id, string json)
    {
        string path = await Reach("write", folder, id);
        await services.Run.Background(() => AtomicFile.Write(path, json));
    }

    public async Task Delete(string folder, string id)
    {
        string path = await Reach("delete", folder, id);
        if (File.Exists(path))
            File.Delete(path);
    }

    async Task<string> Reach(string operation, string folder, string id)
    {
        var sender = authentication.CurrentUser;
        await services.Request(service, operation);
        return sender?.UserId == id && authentication.Exists(sender)
            ? PathOf(services.Run.ServicesDir, folder, id)
            : throw new UnauthorizedAccessException("The record belongs to another user.");
    }
}
