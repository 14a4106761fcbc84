namespace Quillonmoor.Sound;

/// <summary>The sources that have no fixed pitch, and the arithmetic of levels.</summary>
static class Signal
{
    /// <summary>Rises smoothly from 0 to 1 and stays there.</summary>
    public static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>A dying sine that slides between two frequencies: a drop, a bubble or a thud.</summary>
    public static double[] Glide(double fromHertz, double toHertz, double seconds, int sampleRate)
    {
        const double attack = 0.003;
        var samples = new double[(int)(seconds * sampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var wave = Math.Sin(phase) + 0.12 * Math.Sin(2 * phase);
            samples[i] = wave * Ramp(progress * seconds / attack) * Ramp(1 - progress);
            phase += Math.Tau * Slide(fromHertz, toHertz, progress) / sampleRate;
        }
        return samples;
    }

    /// <summary>A sliding band of noise, loudest at the share <paramref name="crest"/> of its length.</summary>
    public static double[] Noise(
        double fromHertz,
        double toHertz,
        double seconds,
        double crest,
        int sampleRate,
        Random random
    )
    {
        var samples = new double[(int)(seconds * sampleRate)];
        double low = 0,
            band = 0,
            smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable band-pass, then one more pole to take the hiss off.
            var progress = (double)i / samples.Length;
            var tuning = 2 * Math.Sin(Math.PI * Slide(fromHertz, toHertz, progress) / sampleRate);
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - 0.7 * band);
            smooth += Math.Min(1, tuning) * (band - smooth);
            samples[i] = smooth * Ramp(progress / crest) * Math.Pow(Ramp((1 - progress) / (1 - crest)), 2);
        }
        return Scaled(samples, 1 / Peak(samples));
    }

    /// <summary>Scales the loudest tenth of a second to an RMS level, or less where a peak would pass -3 dB.</summary>
    public static double[] Levelled(double[] samples, double decibels, int sampleRate)
    {
        var window = sampleRate / 10;
        double energy = 0,
            loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        return Scaled(samples, Math.Min(Gain(decibels) / Math.Sqrt(loudest / window), Gain(-3) / Peak(samples)));
    }

    public static double Peak(double[] samples) => samples.Max(Math.Abs);

    static double[] Scaled(double[] samples, double gain) => Array.ConvertAll(samples, sample => sample * gain);

    static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
