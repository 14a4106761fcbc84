namespace Quillonmoor.Platform;

public sealed record AudioClip(string Name, string Path);

/// <summary>Mixes any number of clips into the sound output.</summary>
public interface IAudioDevice
{
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One clip as it plays.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
