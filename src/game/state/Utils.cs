/*
 * Draws random nonces from a fixed character set and turns a raw nonce into its SHA-256 digest.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillonmoor.State;

/// <summary>Plain functions on times and texts.</summary>
public static partial class Utils
{
    const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>A cryptographically random nonce for signing in.</summary>
    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceCharacters, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Digests the text's UTF-8 bytes and writes the 32 bytes as 64 lowercase hex digits, so equal
    /// texts give equal digests.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
