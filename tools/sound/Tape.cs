namespace Quillonmoor.Sound;

/// <summary>A mono mix that grows as sounds are added, and ends up as a one-shot or a loop.</summary>
sealed class Tape(int sampleRate)
{
    static readonly double[] EchoDelays = [0.0253, 0.0297, 0.0337, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533];
    static readonly double[] DiffuserDelays = [0.0126, 0.0077, 0.0051];

    readonly List<double> samples = [];

    public void Add(double atSeconds, double[] sound, double gain)
    {
        var start = (int)(atSeconds * sampleRate);
        GrowTo(start + sound.Length);
        for (var i = 0; i < sound.Length; i++)
            samples[start + i] += gain * sound[i];
    }

    /// <summary>Adds a room whose echoes fall by 60 dB in <paramref name="seconds"/>.</summary>
    public void Reverberate(double seconds, double wet)
    {
        GrowTo(samples.Count + (int)(seconds * sampleRate));
        var room = new double[samples.Count];
        foreach (var delay in EchoDelays)
            AddEchoes(room, delay, feedback: Signal.Gain(-60 * delay / seconds));
        foreach (var delay in DiffuserDelays)
            Diffuse(room, delay);
        Add(0, room, wet / EchoDelays.Length);
    }

    /// <summary>The mix up to where it has died away, faded to silence.</summary>
    public double[] ToOneShot()
    {
        var mix = WithoutRumble();
        var floor = Signal.Peak(mix) * Signal.Gain(-48);
        var length = Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1;
        return [.. mix[..length].Select((sample, i) => sample * Signal.Ramp((length - 1 - i) / (0.02 * sampleRate)))];
    }

    /// <summary>What rings past the end is folded onto the start, so the loop has no seam.</summary>
    public double[] ToLoop(double seconds)
    {
        var loop = new double[(int)Math.Round(seconds * sampleRate)];
        foreach (var (i, sample) in WithoutRumble().Index())
            loop[i % loop.Length] += sample;
        return loop;
    }

    void AddEchoes(double[] room, double delay, double feedback)
    {
        var line = new double[(int)(delay * sampleRate)];
        var damped = 0.0;
        for (var i = 0; i < room.Length; i++)
        {
            ref var echo = ref line[i % line.Length];
            room[i] += echo;
            damped += 0.6 * (echo - damped);
            echo = samples[i] + feedback * damped;
        }
    }

    /// <summary>An all-pass filter: smears the echoes without colouring them.</summary>
    void Diffuse(double[] room, double delay)
    {
        const double feedback = 0.6;
        var line = new double[(int)(delay * sampleRate)];
        for (var i = 0; i < room.Length; i++)
        {
            ref var held = ref line[i % line.Length];
            var fed = room[i] + feedback * held;
            room[i] = held - feedback * fed;
            held = fed;
        }
    }

    double[] WithoutRumble()
    {
        const double cutoffHertz = 25;
        var mix = samples.ToArray();
        var rumble = 0.0;
        for (var i = 0; i < mix.Length; i++)
        {
            rumble += Math.Tau * cutoffHertz / sampleRate * (mix[i] - rumble);
            mix[i] -= rumble;
        }
        return mix;
    }

    void GrowTo(int length) => samples.AddRange(new double[Math.Max(0, length - samples.Count)]);
}
