namespace Quillonmoor.Sound;

/// <summary>One effect, built up in layers. Times are in seconds, slides in hertz, loudness in dB.</summary>
sealed class Recipe(double loudness, double room = 0.2)
{
    public const int SampleRate = 44_100;

    readonly Tape tape = new(SampleRate);
    readonly Random random = new(Seed: 1);

    /// <summary>Notes one after another, <paramref name="gap"/> apart; with no gap, a chord.</summary>
    public Recipe Notes(
        Instrument instrument,
        string names,
        double at = 0,
        double gap = 0,
        double gain = 1,
        double hold = 0
    )
    {
        foreach (var (i, pitch) in Pitch.ParseAll(names).Index())
            Note(instrument, pitch, at + i * gap, gain, hold);
        return this;
    }

    public Recipe Note(Instrument instrument, int pitch, double at = 0, double gain = 1, double hold = 0) =>
        Add(at, instrument.Play(pitch, hold, SampleRate), gain);

    public Recipe Glide(double from, double to, double seconds, double at = 0, double gain = 1) =>
        Add(at, Signal.Glide(from, to, seconds, SampleRate), gain);

    /// <summary>Air that swells and fades.</summary>
    public Recipe Swish(double from, double to, double seconds, double at = 0, double gain = 1) =>
        Add(at, Signal.Noise(from, to, seconds, crest: 0.4, SampleRate, random), gain);

    /// <summary>Noise that starts at once: a snap, a rustle, a puff of dust.</summary>
    public Recipe Puff(double from, double to, double seconds, double at = 0, double gain = 1) =>
        Add(at, Signal.Noise(from, to, seconds, crest: 0.04, SampleRate, random), gain);

    /// <summary>A few high bells that fade as they fall.</summary>
    public Recipe Sparkle(double at, double gain)
    {
        foreach (var (i, pitch) in Pitch.ParseAll("G6 E7 C7 G7 D7 E7").Index())
            Note(Instrument.Coin, pitch, at + i * 0.055, gain * Math.Pow(0.78, i));
        return this;
    }

    public double[] Render()
    {
        tape.Reverberate(seconds: 0.6, wet: room);
        return Signal.Levelled(tape.ToOneShot(), loudness, SampleRate);
    }

    Recipe Add(double at, double[] sound, double gain)
    {
        tape.Add(at, sound, gain);
        return this;
    }
}
