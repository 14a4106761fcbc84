using System.Globalization;

namespace Quillonmoor.Sound;

/// <summary>A stretch of tune. Bars are split by "|"; a note is "E5:1.5" (in beats, 1 if left out), a rest is "-".</summary>
sealed record Phrase(string Chords, string Melody);

/// <summary>
/// An instrument that repeats a one-bar pattern over the chords. In place of notes the pattern names
/// chord tones: "0" is the bass, "1" its partner, and "2" to "5" go up the voicing; "234" is a strum.
/// </summary>
sealed record Backing(Instrument Instrument, double Gain, string Pattern);

sealed record Section(Phrase Phrase, Instrument Lead, params Backing[] Backing);

/// <summary>A loop of music. Swing is the share of a beat by which off-beats come late.</summary>
sealed class Score(int beatsPerMinute, int beatsPerBar, double swing, params Section[] sections)
{
    public const int SampleRate = 32_000;
    const double Loudness = -19;
    const double StrumGap = 0.014;

    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["C7"] = "C3 G2 G3 Bb3 E4 G4",
        ["Dm7"] = "D3 A2 A3 C4 F4 A4",
        ["Em7"] = "E2 B2 G3 D4 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["G7"] = "G2 D3 G3 B3 D4 F4",
        ["Am7"] = "A2 E2 G3 C4 E4 A4",
    };

    readonly Tape tape = new(SampleRate);
    readonly Random touch = new(Seed: 1);

    public double[] Render()
    {
        var beat = 0;
        foreach (var section in sections)
        {
            var chords = Bars(section.Phrase.Chords);
            var melody = Bars(section.Phrase.Melody);
            if (chords.Length != melody.Length)
                throw new FormatException($"\"{section.Phrase.Chords}\" is not as long as its melody.");

            foreach (var (barChords, barMelody) in chords.Zip(melody))
            {
                foreach (var (note, at, beats) in Steps(barMelody))
                    Play(section.Lead, [Pitch.Parse(note)], beat + at, beats, gain: 1);
                foreach (var backing in section.Backing)
                    Accompany(backing, barChords.Split(' '), beat);
                beat += beatsPerBar;
            }
        }
        tape.Reverberate(seconds: 1.7, wet: 0.4);
        return Signal.Levelled(tape.ToLoop(Seconds(beat)), Loudness, SampleRate);
    }

    /// <summary>Plays one bar of a pattern; several chords share the bar equally.</summary>
    void Accompany(Backing backing, string[] chords, int barStart)
    {
        var beatsPerChord = (double)beatsPerBar / chords.Length;
        foreach (var (tones, at, beats) in Steps(backing.Pattern))
        {
            var voicing = Pitch.ParseAll(Voicings[chords[(int)(at / beatsPerChord)]]);
            var untilChange = beatsPerChord - at % beatsPerChord;
            Play(
                backing.Instrument,
                tones.Select(tone => voicing[tone - '0']),
                barStart + at,
                Math.Min(beats, untilChange),
                backing.Gain
            );
        }
    }

    /// <summary>Off-beats are lighter, and every note is a little uneven in time and weight, as from a hand.</summary>
    void Play(Instrument instrument, IEnumerable<int> pitches, double beat, double beats, double gain)
    {
        var start = Seconds(beat) + 0.008 * touch.NextDouble();
        var held = 0.92 * (Seconds(beat + beats) - Seconds(beat));
        var weight = (double.IsInteger(beat) ? 1 : 0.85) * (0.88 + 0.12 * touch.NextDouble());
        foreach (var (i, pitch) in pitches.Index())
            tape.Add(start + i * StrumGap, instrument.Play(pitch, held, SampleRate), gain * weight);
    }

    double Seconds(double beat) => (double.IsInteger(beat) ? beat : beat + swing) * 60 / beatsPerMinute;

    IEnumerable<(string Name, double At, double Beats)> Steps(string bar)
    {
        var at = 0.0;
        foreach (var step in bar.Split(' ').Select(step => step.Split(':')))
        {
            var beats = step.Length > 1 ? double.Parse(step[1], CultureInfo.InvariantCulture) : 1;
            if (step[0] != "-")
                yield return (step[0], at, beats);
            at += beats;
        }
        if (at != beatsPerBar)
            throw new FormatException($"\"{bar}\" has {at} beats, not {beatsPerBar}.");
    }

    static string[] Bars(string line) => line.Split(['|', '\n'], StringSplitOptions.TrimEntries);
}
