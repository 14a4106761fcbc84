namespace Quillonmoor.Desktop;

/// <summary>One clip as it plays: a stream that SDL mixes with the others.</summary>
sealed unsafe class Voice : IVoice
{
    readonly Recording? recording;
    SDL_AudioStream* stream;

    /// <summary>A voice that is over before it begins.</summary>
    public Voice() { }

    public Voice(SDL_AudioDeviceID device, Recording recording, float volume, bool loop)
    {
        var format = recording.Format;
        stream = SDL_CreateAudioStream(&format, null);
        (this.recording, Loops, Volume) = (recording, loop, volume);
        // Bound first: a stream takes no samples until it knows the device's format.
        if (!SDL_BindAudioStream(device, stream))
        {
            Stop();
            return;
        }
        Enqueue();
        if (!loop)
            SDL_FlushAudioStream(stream);
    }

    public bool Loops { get; }
    public bool IsOver => stream is null;

    public float Volume
    {
        set
        {
            if (!IsOver)
                SDL_SetAudioStreamGain(stream, Math.Clamp(value, 0, 1));
        }
    }

    /// <summary>Keeps a whole repeat of a loop queued, so that it joins without a gap, and ends a finished clip.</summary>
    public void Update()
    {
        if (IsOver)
            return;
        int queued = SDL_GetAudioStreamQueued(stream);
        if (Loops && queued < recording!.Bytes)
            Enqueue();
        else if (queued <= 0)
            Stop();
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Enqueue() => SDL_PutAudioStreamDataNoCopy(stream, recording!.Samples, recording.Bytes, null, 0);
}
