namespace Quillonmoor.Screens;

/// <summary>The game's sound: one track of music and any number of effects, each of which the player may switch off.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    const string MusicKey = "music_audio";
    const string SfxKey = "sfx_audio";
    const float Volume = 0.5f;
    const float FadeSeconds = 1;

    static readonly string[] soundGameplays = ["sfx_spawn_manual", "sfx_cowebbed_break"];

    readonly AudioSource sfxSource = new() { Volume = Volume };
    readonly AudioSource musicSource = new() { Volume = Volume };
    bool isSfxMute;
    bool isMusicMute;
    Tween? fade;

    public bool Music
    {
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set
        {
            Prefs.SetInt(MusicKey, value ? 1 : 0);
            isMusicMute = !value;
            if (value && !musicSource.IsPlaying)
                musicSource.Play();
            if (value)
                FadeMusic(Volume, Ease.In);
            else
                FadeMusic(0, Ease.Out).Then(musicSource.Stop);
        }
    }

    public bool SFX
    {
        get => Prefs.GetInt(SfxKey, 1) == 1;
        set
        {
            Prefs.SetInt(SfxKey, value ? 1 : 0);
            isSfxMute = !value;
        }
    }

    /// <summary>Plays a clip of the sound folder once.</summary>
    public void PlaySfx(string clip)
    {
        if (!isSfxMute && Run.Assets.Clip(clip) is { } sound)
            sfxSource.PlayOneShot(sound);
    }

    /// <summary>Changes the track at once; the one already chosen plays on undisturbed.</summary>
    public void PlayMusic(string clip, bool isLoop)
    {
        if (musicSource.Clip?.Name == clip)
            return;
        musicSource.Stop();
        (musicSource.Volume, musicSource.Clip, musicSource.Loop) = (Volume, Run.Assets.Clip(clip), isLoop);
        if (!isMusicMute)
            musicSource.Play();
    }

    /// <summary>Plays one of the board's named sounds; any other name plays nothing.</summary>
    public void PlaySoundGamePlay(string soundName)
    {
        if (soundGameplays.Contains(soundName))
            PlaySfx(soundName);
    }

    protected override void OnRegistration() => (isMusicMute, isSfxMute) = (!Music, !SFX);

    Tween FadeMusic(float to, Ease ease)
    {
        // A fade-out left running would stop music that has been switched on again.
        fade?.Stop();
        return fade = Tween
            .Value(Node, musicSource.Volume, to, FadeSeconds, volume => musicSource.Volume = volume)
            .Eased(ease)
            .InRealTime();
    }
}
