namespace Quillonmoor.Desktop;

/// <summary>A decoded sound file. Its samples never move, so any number of streams read them in place.</summary>
sealed unsafe class Recording : IDisposable
{
    public SDL_AudioSpec Format { get; private init; }
    public nint Samples { get; private init; }
    public int Bytes { get; private init; }

    /// <returns>None when the file is not a readable WAV file.</returns>
    public static Recording? Load(string path)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint bytes;
        return SDL_LoadWAV(path, &format, &samples, &bytes)
            ? new()
            {
                Format = format,
                Samples = (nint)samples,
                Bytes = (int)bytes,
            }
            : null;
    }

    public void Dispose() => SDL_free(Samples);
}
