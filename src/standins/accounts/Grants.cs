using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillonmoor.Standins;

/// <summary>What each provider last granted to this device. Tokens are random, and only their digests are kept.</summary>
public sealed class Grants(Run run)
{
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <returns>The token.</returns>
    public string Issue(AccountProvider provider, string account, TimeSpan lifetime, string? nonce = null)
    {
        string token = NewSecret();
        var grant = new Grant(account, Digest(token), nonce, run.UtcNow + lifetime);
        AtomicFile.TryWrite(PathOf(provider), JsonSerializer.Serialize(grant));
        return token;
    }

    /// <summary>The account that was last picked; none after a sign-out.</summary>
    public string? AccountOf(AccountProvider provider) => Read(provider)?.Account;

    public void Withdraw(AccountProvider provider)
    {
        if (AccountOf(provider) is not null)
            AtomicFile.TryWrite(PathOf(provider), "null");
    }

    /// <summary>The account that a credential stands for.</summary>
    /// <exception cref="UnauthorizedAccessException">It stands for none.</exception>
    public string Verify(AuthCredential credential)
    {
        if (Read(credential.Provider) is not { } grant || grant.TokenDigest != Digest(credential.Token))
            throw new UnauthorizedAccessException("The token is not valid.");
        if (run.UtcNow > grant.Expires)
            throw new UnauthorizedAccessException("The token has expired.");
        if (grant.Nonce is not null && grant.Nonce != Digest(credential.RawNonce ?? ""))
            throw new UnauthorizedAccessException("The nonce does not match.");
        return grant.Account;
    }

    Grant? Read(AccountProvider provider)
    {
        // A withdrawn grant is the text "null".
        return
            DamagedFile.ReadText(
                PathOf(provider),
                json => json == "null" ? Withdrawn : JsonSerializer.Deserialize<Grant>(json)
            )
                is { Account: not null } grant
            ? grant
            : null;
    }

    string PathOf(AccountProvider provider) =>
        Path.Combine(run.ServicesDir, "accounts", "grants", $"{provider}-{run.Device.Id}.json");

    static readonly Grant Withdrawn = new(null!, "", null, default);

    sealed record Grant(string Account, string TokenDigest, string? Nonce, DateTime Expires);
}
