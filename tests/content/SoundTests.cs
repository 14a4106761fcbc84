/*
 * Measures the sound files themselves, one theory case per file. Read checks the header and turns
 * the 16-bit samples into fractions of full scale, on which the loudness limits rest. Names that
 * start with "music_" are held to the rules for loops, where the end must run into the start;
 * other sounds must begin and end near silence.
 */
using System.Runtime.InteropServices;

namespace Quillonmoor.Tests;

public class SoundTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sound");

    /// <summary>Every file there is; the two loops are named so that their absence fails too.</summary>
    public static TheoryData<string> Sounds =>
        new(
            Directory
                .GetFiles(Folder, "*.wav")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .Union(["music_board", "music_map"])
        );

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var (samples, sampleRate) = Read(name);
        var seconds = (double)samples.Length / sampleRate;

        Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
        // An average away from zero means that the whole wave is shifted off its centre line.
        Assert.InRange(samples.Average(), -0.002, 0.002);
        if (name.StartsWith("music_", StringComparison.Ordinal))
        {
            Assert.InRange(seconds, 45, 180);
            // A hundredth of a second on either side of the seam, which is 441 samples at 44100 a
            // second.
            AssertSeamless(samples, reach: sampleRate / 100);
        }
        else
        {
            Assert.InRange(seconds, 0.02, 3);
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.001, 0.001));
        }
    }

    /// <summary>A click is a sharper bend in the wave than the music on either side of it has.</summary>
    static void AssertSeamless(double[] loop, int reach)
    {
        double[] before = loop[^reach..];
        double[] after = loop[..reach];

        // Four samples give two bends, and both reach across the seam.
        var acrossSeam = SharpestBend([.. before[^2..], .. after[..2]]);

        Assert.InRange(acrossSeam, 0, 1.5 * Math.Max(SharpestBend(before), SharpestBend(after)));
    }

    /// <summary>
    /// The second difference: 0 on a straight line, while 0, 0.5, 0 gives 1. It needs at least
    /// three samples.
    /// </summary>
    static double SharpestBend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    static (double[] Samples, int SampleRate) Read(string name)
    {
        const int headerSize = 44;
        var file = File.ReadAllBytes(Path.Combine(Folder, $"{name}.wav"));
        short Field(int offset) => BitConverter.ToInt16(file, offset);

        Assert.Equal((Pcm: 1, Channels: 1, Bits: 16), (Field(20), Field(22), Field(34)));
        // The data's length stands in the last four header bytes and must account for the rest of
        // the file, so no further chunk may follow.
        Assert.Equal(file.Length - headerSize, BitConverter.ToInt32(file, headerSize - 4));

        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(headerSize)).ToArray();
        return (Array.ConvertAll(samples, sample => sample / 32768.0), BitConverter.ToInt32(file, 24));
    }
}
