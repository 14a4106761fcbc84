/*
 * Holds the two music loops as text: phrases of chords and melody, and one-bar patterns for the
 * backing. Each property builds a new Score on every access, and nothing is parsed until
 * Score.Render walks the sections in order. A wrong note, unknown chord or miscounted bar
 * therefore throws during rendering, not here.
 */
using static Quillonmoor.Sound.Instrument;

namespace Quillonmoor.Sound;

/// <summary>The two loops. Each asks, answers, wanders off and answers again, in the key of the effects.</summary>
static class Scores
{
    /// <summary>An easy kitchen stroll on marimba, with room between the phrases for the merges.</summary>
    public static Score Board
    {
        get
        {
            // A line break separates bars just as "|" does, so a line must not also end in "|",
            // which would add an empty bar. Chords and melody need the same number of bars, and
            // the beats in each bar must add up to 4: the first is 1 + .5 + .5 + .5 + 1.5.
            var question = new Phrase(
                "C | Am7 | F | G | Em7 | Am7 | Dm7 | G7",
                """
                E5 G5:.5 E5:.5 D5:.5 C5:1.5 | -:.5 A4:.5 C5:.5 D5:.5 E5:2 | F5 A5:.5 F5:.5 D5:.5 C5:1.5 | D5:3 -
                E5 G5:.5 E5:.5 D5:.5 B4:1.5 | -:.5 A4:.5 C5:.5 E5:.5 G5:2 | F5 E5:.5 D5:.5 C5 A4 | D5:2 - B4:.5 D5:.5
                """
            );
            var answer = new Phrase(
                "C | Am7 | F | G | Em7 Am7 | Dm7 G7 | C | C7",
                """
                E5 G5:.5 E5:.5 D5:.5 C5:1.5 | -:.5 A4:.5 C5:.5 D5:.5 E5:2 | F5 A5:.5 F5:.5 G5:.5 A5:1.5 | G5:3 -
                G5:1.5 E5:.5 A5 E5 | F5 A4 B4 D5 | C5:3 - | -:2 C5:.5 D5:.5 E5:.5 G5:.5
                """
            );
            var bridge = new Phrase(
                "F | G | Em7 | Am7 | Dm7 | Em7 | F | G7",
                """
                A5:2.5 G5:.5 F5:.5 A5:.5 | G5:2 D5:1.5 -:.5 | G5:2.5 E5:.5 D5:.5 G5:.5 | E5:2 C5:1.5 -:.5
                D5 E5:.5 F5:1.5 A5 | G5 E5:.5 G5:1.5 B5 | C6:1.5 A5:.5 G5 F5 | D5:3 -
                """
            );
            // The closing F and G take two beats each and lead back to the C that opens the loop.
            var homecoming = new Phrase(
                "C | Am7 | F | G | Em7 Am7 | Dm7 G7 | C | F G",
                """
                E5 G5:.5 E5:.5 D5:.5 C5:1.5 | -:.5 A4:.5 C5:.5 D5:.5 E5:2 | F5 A5:.5 F5:.5 A5:.5 C6:1.5 | B5:2 G5 -
                G5:1.5 E5:.5 A5 E5 | F5 A4 B4 D5 | C5:4 | -:3 G4:.5 D5:.5
                """
            );

            // Patterns must fill the bar as well. Where two chords share it, each tone follows the
            // chord sounding at its beat: over "Em7 Am7" the bass plays E2 at beat 0, then A2 at 2
            // and its partner E2 at 3.5.
            var bass = new Backing(Bass, 0.42, "0:1.5 -:.5 0:1.5 1:.5");
            var keys = new Backing(Keys, 0.15, "234:1.5 234:.5 -:.5 345:1.5");
            var picking = new Backing(Guitar, 0.15, "-:.5 3:.5 4:.5 5:.5 -:.5 3:.5 5:.5 4:.5");
            var pad = new Backing(Pad, 0.06, "234:2 234:2");
            var tap = new Backing(Woodblock, 0.14, "- 5 - 5:.5 5:.5");
            // Render plays leads at a fixed gain of 1, so Softer balances them. The 32 bars make
            // 128 beats, or 80 s at this tempo.
            return new Score(
                beatsPerMinute: 96,
                beatsPerBar: 4,
                swing: 0.08,
                new(question, Marimba, bass, keys),
                new(answer, Marimba, bass, keys, tap),
                new(bridge, Flute.Softer(0.5), bass, picking, pad),
                new(homecoming, Bell.Softer(0.75), bass, keys, picking, tap)
            );
        }
    }

    /// <summary>A slow harbour waltz for flute and guitar.</summary>
    public static Score Map
    {
        get
        {
            var question = new Phrase(
                "C | Em7 | F | C | Dm7 | Am7 | Dm7 | G",
                "G4 C5 E5 | G5:2 E5 | A5:1.5 G5:.5 F5 | E5:2 - | D5 F5 A5 | E5:2 C5 | D5:1.5 E5:.5 F5 | D5:2 -"
            );
            var answer = new Phrase(
                "C | Em7 | F | C | Dm7 | G7 | C | C",
                "G4 C5 E5 | G5:2 B5 | C6:1.5 B5:.5 A5 | G5:2 E5 | F5 A4 C5 | D5:1.5 E5:.5 B4 | C5:3 | -:3"
            );
            var bridge = new Phrase(
                "Am7 | Em7 | F | C | Dm7 | Am7 | F | G7",
                """
                A5 E5:.5 A5:.5 C6 | B5:2 G5 | A5 F5:.5 A5:.5 C6 | G5:3
                F5 D5:.5 F5:.5 A5 | E5 C5:.5 E5:.5 A5 | A5 G5 F5 | D5:2 B4
                """
            );

            var flute = Flute.Softer(0.5);
            var bass = new Backing(Bass, 0.45, "0:3");
            var strum = new Backing(Guitar, 0.13, "- 234 345");
            var ripple = new Backing(Guitar, 0.2, "2:.5 3:.5 4:.5 5:.5 4:.5 3:.5");
            var pad = new Backing(Pad, 0.06, "234:3");
            // Phrases are only text, so question and answer can return with other instruments.
            return new Score(
                beatsPerMinute: 100,
                beatsPerBar: 3,
                swing: 0,
                new(question, flute, bass, strum),
                new(answer, flute, bass, strum, pad),
                new(bridge, Bell.Softer(0.75), bass, ripple, pad),
                new(question, Keys.Softer(0.7), bass, ripple),
                new(answer, flute, bass, ripple, pad)
            );
        }
    }
}
