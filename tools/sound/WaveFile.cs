/*
 * Computes the header's sizes from the sample count before any sample is written, so nothing is
 * patched afterwards.
 */
namespace Quillonmoor.Sound;

/// <summary>Writes 16-bit mono PCM with the plain 44-byte header.</summary>
static class WaveFile
{
    /// <summary>
    /// Typed short so that BinaryWriter emits two bytes; an int would shift the header.
    /// </summary>
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;

    public static void Write(string path, double[] samples, int sampleRate)
    {
        var dataSize = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts everything after this field: 44 header bytes less 8, plus data.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(sampleRate);
        file.Write(sampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataSize);
        // Full scale 1.0 becomes 32767; a sample of 1.1 throws OverflowException instead of
        // wrapping.
        foreach (var sample in samples)
            file.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
