using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vyk.Models;

namespace Quillonmoor.Standins;

/// <summary>
/// The loopback backend's users, one for each device and a file for each. Only digests of tokens are kept. Another
/// game's backend may share the folder, so each change to a user's file is made holding that user's lock file.
/// </summary>
sealed class BackendAccounts(string folder, TimeProvider clock)
{
    const int UserIdLength = 16;
    const int TokensKept = 32;

    static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    readonly Lock gate = new();
    readonly Queue<DateTimeOffset> newUsers = [];

    /// <summary>None when the user is new and too many have been made in the last minute.</summary>
    public LoginResponse? LogIn(string deviceId)
    {
        string userId = Digest(deviceId)[..UserIdLength];
        // The token begins with its user's id, which says whose file to look in.
        string token = userId + RandomNumberGenerator.GetHexString(48, lowercase: true);
        var now = clock.GetUtcNow();
        lock (gate)
        {
            using var held = Hold(userId);
            var known = Read(userId);
            if (known is null && !MayAdd(now))
                return null;
            var account = known ?? new(now.UtcTicks, [], []);
            Write(
                userId,
                account with
                {
                    TokenDigests = [.. account.TokenDigests.TakeLast(TokensKept - 1), Digest(token)],
                }
            );
            return new()
            {
                accessToken = token,
                utcTime = now.UtcTicks,
                userId = userId,
                isNew = known is null,
                allowTracking = true,
                createdAt = account.CreatedAt,
            };
        }
    }

    /// <summary>The user to whom a token was issued; none for any other text.</summary>
    public string? UserOf(string token)
    {
        if (token.Length < UserIdLength || !token.All(char.IsAsciiHexDigit))
            return null;
        string userId = token[..UserIdLength];
        lock (gate)
            return Read(userId)?.TokenDigests.Contains(Digest(token)) == true ? userId : null;
    }

    /// <summary>
    /// False when the user has used the code before, unless under the same name of a redemption: that is the same one
    /// asked again, by a game whose answer was lost, and it is granted again.
    /// </summary>
    public bool TryUseCode(string userId, string code, string redemption = "")
    {
        lock (gate)
        {
            using var held = Hold(userId);
            if (Read(userId) is not { } account)
                return false;
            string named = $"{code} {redemption}";
            if (account.UsedCodes.Contains(code))
                return redemption.Length > 0 && account.Redemptions?.Contains(named) == true;
            Write(
                userId,
                account with
                {
                    UsedCodes = [.. account.UsedCodes, code],
                    Redemptions = redemption.Length > 0 ? [.. account.Redemptions ?? [], named] : account.Redemptions,
                }
            );
            return true;
        }
    }

    Account? Read(string userId) =>
        DamagedFile.ReadText(
            PathOf(userId),
            json =>
                JsonSerializer.Deserialize<Account>(json) is { TokenDigests: not null, UsedCodes: not null } account
                    ? account
                    : null
        );

    bool MayAdd(DateTimeOffset now)
    {
        while (newUsers.TryPeek(out var made) && now - made >= TimeSpan.FromMinutes(1))
            newUsers.Dequeue();
        if (newUsers.Count >= LoopbackBackend.NewUsersPerMinute)
            return false;
        newUsers.Enqueue(now);
        return true;
    }

    /// <exception cref="IOException">Another process has held the lock for too long.</exception>
    FileStream Hold(string userId)
    {
        Directory.CreateDirectory(folder);
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            try
            {
                // Kept, not deleted: a lock file removed while another waits for it would let a third take a new one.
                return new FileStream(
                    Path.Combine(folder, userId + ".lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                );
            }
            catch (IOException) when (waited.Elapsed < LockPatience) { }
        }
    }

    void Write(string userId, Account account) => AtomicFile.Write(PathOf(userId), JsonSerializer.Serialize(account));

    string PathOf(string userId) => Path.Combine(folder, userId + ".json");

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <param name="Redemptions">Each code used under a name, as "code name"; none in the files of earlier versions.</param>
    sealed record Account(long CreatedAt, string[] TokenDigests, string[] UsedCodes, string[]? Redemptions = null);
}
