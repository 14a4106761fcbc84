/*
 * Keeps requests in lists that nothing here empties, and since a driver hands the same host to
 * each launch, they span relaunches.
 */
namespace Quillonmoor.Driving;

/// <summary>A host without a window or a speaker, which remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost, IAudioDevice
{
    public string ClipboardText { get; set; } = "";
    public SkiaSharp.SKRect? SafeArea { get; set; }
    public bool TextInputActive { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<Voice> Voices { get; } = [];
    /// <summary>
    /// Evaluated anew at each enumeration, in order of play, stopped voices included.
    /// </summary>
    public IEnumerable<string> Sounds => Voices.Select(voice => voice.Clip);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip.Name, loop) { Volume = volume };
        Voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// Compares by value, so two plays of one clip in the same state are equal.
    /// </summary>
    public sealed record Voice(string Clip, bool Loops) : IVoice
    {
        public float Volume { get; set; }
        /// <summary>
        /// Only Stop sets it; an unlooped clip does not end by itself.
        /// </summary>
        public bool Stopped { get; private set; }

        public void Stop() => Stopped = true;
    }
}
