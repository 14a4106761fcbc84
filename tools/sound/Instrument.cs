namespace Quillonmoor.Sound;

/// <summary>One sine of a timbre: its multiple of the note's frequency, its level, and its seconds to fall to 1/e.</summary>
readonly record struct Partial(double Ratio, double Level, double Decay);

/// <summary>A timbre made of decaying sines. Attack and release are in seconds, vibrato is a share of the pitch.</summary>
sealed record Instrument(double Attack, double Release, Partial[] Partials, double Vibrato = 0)
{
    const double VibratoHertz = 5;
    const double VibratoOnset = 0.5;

    public static readonly Instrument Marimba = new(
        0.002,
        0.35,
        [new(1, 1, 0.3), new(2, 0.06, 0.12), new(4, 0.28, 0.05), new(9.9, 0.05, 0.012)]
    );
    public static readonly Instrument Bell = new(
        0.002,
        0.7,
        [new(1, 1, 0.5), new(2, 0.22, 0.25), new(3.01, 0.1, 0.13), new(5.4, 0.04, 0.04)]
    );
    public static readonly Instrument Coin = new(
        0.001,
        0.15,
        [new(1, 1, 0.09), new(2.76, 0.3, 0.04), new(5.4, 0.08, 0.015)]
    );
    public static readonly Instrument Woodblock = new(
        0.0008,
        0.04,
        [new(1, 1, 0.016), new(1.58, 0.35, 0.009), new(2.7, 0.25, 0.005)]
    );
    public static readonly Instrument Guitar = new(
        0.004,
        0.3,
        Harmonics(decay: 0.9, 1, 0.55, 0.3, 0.18, 0.06, 0.07, 0.05, 0.03)
    );
    public static readonly Instrument Bass = new(0.008, 0.14, Harmonics(decay: 0.9, 1, 0.6, 0.3, 0.12, 0.05));
    public static readonly Instrument Keys = new(
        0.006,
        0.25,
        [.. Harmonics(decay: 1.3, 1, 0.35, 0.12, 0.05), new(1.003, 0.2, 1.3), new(7, 0.03, 0.04)]
    );
    public static readonly Instrument Flute = new(
        0.06,
        0.16,
        Harmonics(decay: 4, 1, 0.22, 0.12, 0.03, 0.015),
        Vibrato: 0.004
    );
    public static readonly Instrument Pad = new(
        0.6,
        0.7,
        [.. Harmonics(decay: 12, 1, 0.3, 0.12, 0.05), new(1.004, 0.4, 12), new(1.994, 0.2, 6)]
    );

    public Instrument Softer(double gain) =>
        this with
        {
            Partials = [.. Partials.Select(partial => partial with { Level = partial.Level * gain })],
        };

    /// <summary>A note held for <paramref name="seconds"/>, followed by its release.</summary>
    public double[] Play(int pitch, double seconds, int sampleRate)
    {
        var hertz = Pitch.Hertz(pitch);
        var audible = Array.FindAll(Partials, partial => partial.Ratio * hertz < 0.45 * sampleRate);
        var samples = new double[(int)((seconds + Release) * sampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / sampleRate;
            foreach (var (ratio, level, decay) in audible)
                samples[i] += level * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            samples[i] *= Signal.Ramp(time / Attack) * Signal.Ramp(1 - (time - seconds) / Release);

            var bend = Vibrato * Signal.Ramp(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + bend) / sampleRate;
        }
        return samples;
    }

    /// <summary>Whole multiples that die sooner the higher they are, as on a string.</summary>
    static Partial[] Harmonics(double decay, params double[] levels) =>
        [.. levels.Select((level, i) => new Partial(i + 1, level, decay / (i + 1)))];
}
