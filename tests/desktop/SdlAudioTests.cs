using System.Runtime.InteropServices;
using Quillonmoor.Desktop;
using SDL;

namespace Quillonmoor.Tests;

/// <summary>Listens to the real mixer, through the driver that writes the speaker's samples to a file.</summary>
public sealed class SdlAudioTests : IDisposable
{
    const int Rate = 44100;
    const int Level = 4000;

    readonly string folder = Directory.CreateTempSubdirectory("quillonmoor-").FullName;

    string Speaker => Path.Combine(folder, "speaker.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Clips_add_up_at_their_volumes_and_end_while_a_loop_goes_on()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Speaker);
        var hum = SteadyClip(samples: Rate / 5);
        using var audio = new SdlAudio(folder);
        audio.Open();

        audio.SetPaused(true);
        audio.Play(hum, 0.25f, loop: true);
        audio.Play(hum, 1, loop: false);
        audio.Play(hum, 0.5f, loop: false);
        audio.SetPaused(false);
        bool looped = SpinWait.SpinUntil(
            () =>
            {
                audio.Update();
                return SamplesAt(0.25f) > Rate / 2;
            },
            TimeSpan.FromMinutes(1)
        );

        Assert.True(looped);
        Assert.Equal(Rate / 5, SamplesAt(1.75f));
    }

    /// <summary>How many of the stereo samples so far were at a multiple of the clip's level.</summary>
    int SamplesAt(float volume)
    {
        using var file = new FileStream(Speaker, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, short>(bytes).Count((short)(Level * volume)) / 2;
    }

    AudioClip SteadyClip(int samples)
    {
        string path = Path.Combine(folder, "hum.wav");
        using var wave = new BinaryWriter(File.Create(path));
        // The header of one of our own effects: 16-bit mono at the same rate, up to the length of the data.
        wave.Write(File.ReadAllBytes(Path.Combine(RunOptions.BuiltInContent, "sound", "sfx_level_up.wav")), 0, 40);
        wave.Write(2 * samples);
        for (int i = 0; i < samples; i++)
            wave.Write((short)Level);
        return new("hum", path);
    }
}
