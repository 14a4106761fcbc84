using System.Text;

namespace Quillonmoor.Platform;

/// <summary>
/// UTF-8 that refuses what is not text. The lenient decoder turns such bytes into replacement characters, and a text
/// read that way passes for a sound one while it is not what was written or served.
/// </summary>
public static class StrictUtf8
{
    static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="DecoderFallbackException">The bytes are not UTF-8.</exception>
    public static string Decode(ReadOnlySpan<byte> bytes) => Encoding.GetString(bytes);
}
