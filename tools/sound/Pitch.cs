namespace Quillonmoor.Sound;

/// <summary>Pitches are semitone numbers: "C4", middle C, is 60.</summary>
static class Pitch
{
    static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public static int Parse(string name) =>
        Array.IndexOf(Names, name[..^1]) is >= 0 and var semitone && char.IsAsciiDigit(name[^1])
            ? 12 * (name[^1] - '0' + 1) + semitone
            : throw new FormatException($"\"{name}\" is not a note.");

    public static int[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];

    /// <summary>The note so many steps up the game's key, C major, from middle C.</summary>
    public static int OfStep(int step) => 60 + 12 * (step / 7) + MajorScale[step % 7];

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);
}
