namespace Quillonmoor.Platform;

/// <summary>A channel with one track and any number of overlapping one-shot clips.</summary>
public sealed class AudioSource
{
    IVoice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying => voice is not null;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Run.Current.Audio.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public void PlayOneShot(AudioClip clip) => Run.Current.Audio.Play(clip, Volume, loop: false);
}
