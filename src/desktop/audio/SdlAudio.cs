using System.Collections.Concurrent;

namespace Quillonmoor.Desktop;

/// <summary>
/// The system's sound output. Until it is opened, and without a device, it takes every clip and stays silent.
/// </summary>
/// <param name="soundDir">Its clips are read in the background once it opens, so that no first play waits for the disk.</param>
public sealed unsafe class SdlAudio(string soundDir) : IAudioDevice, IDisposable
{
    const int MaxVoices = 24;

    readonly ConcurrentDictionary<string, Lazy<Recording?>> recordings = [];
    readonly List<Voice> voices = [];
    SDL_AudioDeviceID device;
    Task preload = Task.CompletedTask;
    bool paused;

    /// <summary>Opens the device, which takes the sound system a few milliseconds. Call it once.</summary>
    public void Open()
    {
        // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            return;
        if (paused)
            SDL_PauseAudioDevice(device);
        preload = Task.Run(() => Array.ForEach(Directory.GetFiles(soundDir, "*.wav"), path => RecordingAt(path)));
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (device == 0)
            return new Voice();
        if (RecordingAt(clip.Path) is not { } recording)
        {
            Log.Error($"Unreadable sound {clip.Name}");
            return new Voice();
        }
        if (voices.Count >= MaxVoices)
            voices.Find(static voice => !voice.Loops && !voice.IsOver)?.Stop();
        voices.Add(new Voice(device, recording, volume, loop));
        return voices[^1];
    }

    /// <summary>Call once a frame.</summary>
    public void Update()
    {
        foreach (var voice in voices)
            voice.Update();
        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void SetPaused(bool paused)
    {
        if (device != 0 && paused != this.paused)
            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        this.paused = paused;
    }

    public void Dispose()
    {
        if (device == 0)
            return;
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
        preload.Wait();
        foreach (var recording in recordings.Values)
            recording.Value?.Dispose();
    }

    Recording? RecordingAt(string path) =>
        recordings.GetOrAdd(path, static path => new(() => Recording.Load(path))).Value;
}
