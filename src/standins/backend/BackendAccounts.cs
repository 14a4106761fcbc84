using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vyk.Models;

namespace Quillonmoor.Standins;

/// <summary>The loopback backend's users, one for each device and a file for each. Only digests of tokens are kept.</summary>
sealed class BackendAccounts(string folder, TimeProvider clock)
{
    const int UserIdLength = 16;
    const int TokensKept = 32;

    readonly Lock gate = new();

    public LoginResponse LogIn(string deviceId)
    {
        string userId = Digest(deviceId)[..UserIdLength];
        // The token begins with its user's id, which says whose file to look in.
        string token = userId + RandomNumberGenerator.GetHexString(48, lowercase: true);
        long now = clock.GetUtcNow().UtcTicks;
        lock (gate)
        {
            var known = Read(userId);
            var account = known ?? new(now, [], []);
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
                utcTime = now,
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

    /// <summary>False when the user has used the code before.</summary>
    public bool TryUseCode(string userId, string code)
    {
        lock (gate)
        {
            if (Read(userId) is not { } account || account.UsedCodes.Contains(code))
                return false;
            Write(userId, account with { UsedCodes = [.. account.UsedCodes, code] });
            return true;
        }
    }

    Account? Read(string userId)
    {
        try
        {
            return
                JsonSerializer.Deserialize<Account>(AtomicFile.ReadText(PathOf(userId)) ?? "null")
                    is { TokenDigests: not null, UsedCodes: not null } account
                ? account
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Write(string userId, Account account) => AtomicFile.Write(PathOf(userId), JsonSerializer.Serialize(account));

    string PathOf(string userId) => Path.Combine(folder, userId + ".json");

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    sealed record Account(long CreatedAt, string[] TokenDigests, string[] UsedCodes);
}
