/*
 * Builds the sound effects as a table of names and layered recipes. All joins the four groups into
 * one sequence, and Program renders each entry to a WAV file named after it. A recipe mixes a
 * note, slide or burst of noise onto its own tape as soon as the call is made; Render then adds
 * the reverb and sets the loudness. Start times count from the beginning of the effect, not from
 * the previous layer, so lengthening one layer does not move those that follow.
 */
using static Quillonmoor.Sound.Instrument;

namespace Quillonmoor.Sound;

/// <summary>Every effect, all in C major. The more often one is heard, the shorter and quieter it is.</summary>
static class Effects
{
    /// <summary>
    /// Loudness in dB, handed to the levelling step after the layers are mixed and reverberated.
    /// The gain arguments act earlier, as each layer joins the tape, so they set the balance within
    /// one effect and may exceed 1, as the woodblock of chest_open does with 2.
    /// </summary>
    const double Faint = -23;
    const double Soft = -19;
    const double Clear = -16;
    const double Festive = -13;
    /// <summary>
    /// Sets how many merge sounds exist and also divides their richness, so raising it alters the
    /// existing ones too: with 12 steps, step 6 would have a richness of 0.5 instead of 0.6.
    /// </summary>
    const int MergeSteps = 10;

    /// <summary>
    /// The spreads run all four groups at once, so a misspelt note throws FormatException here,
    /// before the caller gets its first recipe. Names must be unique because they become file
    /// names. Each call builds new recipes, which matters because Render reverberates a recipe's
    /// own tape.
    /// </summary>
    public static IEnumerable<(string Name, Recipe Recipe)> All() =>
        [.. Interface(), .. Board(), .. Rewards(), .. Map()];

    /// <summary>
    /// In refuse both instruments share the gap of 0.11, which puts a woodblock tap on each marimba
    /// note; change the two together. At -27 dB, wheel_tick has the lowest loudness of all the
    /// effects.
    /// </summary>
    static IEnumerable<(string, Recipe)> Interface() =>
        [
            ("click", new Recipe(Faint, room: 0).Notes(Woodblock, "G5").Glide(392, 523, 0.05, gain: 0.5)),
            ("wheel_tick", new Recipe(Faint - 4, room: 0).Notes(Woodblock, "E6").Puff(3000, 2200, 0.015, gain: 0.5)),
            ("popup_open", new Recipe(Soft).Swish(600, 2200, 0.16, gain: 0.3).Notes(Marimba, "G4 C5 G5", gap: 0.045)),
            ("popup_close", new Recipe(Soft - 2).Swish(1800, 500, 0.14, gain: 0.3).Notes(Marimba, "E5 G4", gap: 0.055)),
            (
                "refuse",
                new Recipe(Soft, room: 0.05)
                    .Notes(Marimba, "F4 D4", gap: 0.11)
                    .Notes(Woodblock, "F4 D4", gap: 0.11, gain: 0.6)
            ),
        ];

    /// <summary>
    /// Layers are timed against each other by hand. In booster, eight notes 0.04 s apart put the
    /// last at 0.28, just ahead of the sparkle at 0.32; a gap of 0.05 would move it to 0.35, after
    /// the sparkle has begun.
    /// </summary>
    static IEnumerable<(string, Recipe)> Board() =>
        [
            .. Enumerable.Range(1, MergeSteps).Select(step => ($"merge_{step}", Merge(step))),
            ("item_select", new Recipe(Faint, room: 0.05).Glide(480, 580, 0.07).Notes(Woodblock, "C5", gain: 0.5)),
            (
                "spawn_manual",
                new Recipe(Soft, room: 0.1)
                    .Glide(262, 784, 0.1)
                    .Puff(900, 1800, 0.05, gain: 0.25)
                    .Notes(Woodblock, "G5", at: 0.06, gain: 0.4)
            ),
            (
                "spawn_auto",
                new Recipe(Faint, room: 0.1).Glide(392, 880, 0.07).Glide(523, 1175, 0.06, at: 0.06, gain: 0.5)
            ),
            ("item_charged", new Recipe(Faint).Notes(Bell, "G5 D6", gap: 0.09)),
            (
                "cowebbed_break",
                new Recipe(Soft)
                    .Puff(3800, 1400, 0.12)
                    .Puff(3000, 1800, 0.06, at: 0.05, gain: 0.7)
                    .Notes(Guitar, "G4 D5 G5", at: 0.03, gap: 0.035, gain: 0.4)
            ),
            (
                "box_open",
                new Recipe(Soft, room: 0.1)
                    .Glide(220, 130, 0.09, gain: 0.6)
                    .Puff(700, 1500, 0.1)
                    .Puff(1100, 2000, 0.08, at: 0.06, gain: 0.7)
                    .Puff(900, 500, 0.16, at: 0.12, gain: 0.6)
            ),
            (
                "bubble_spawn",
                new Recipe(Soft)
                    .Glide(330, 587, 0.09, gain: 0.7)
                    .Glide(440, 784, 0.09, at: 0.07, gain: 0.8)
                    .Glide(587, 1175, 0.13, at: 0.14)
            ),
            ("bubble_break", BubblePop(Faint)),
            ("bubble_get", BubblePop(Clear).Notes(Bell, "E5 G5 C6", at: 0.05, gap: 0.06, gain: 0.4)),
            (
                "booster",
                new Recipe(Clear)
                    .Swish(500, 4000, 0.5, gain: 0.6)
                    .Notes(Guitar, "C5 D5 E5 G5 A5 C6 D6 E6", gap: 0.04, gain: 0.5)
                    .Sparkle(at: 0.32, gain: 0.4)
            ),
            (
                "skip_time",
                new Recipe(Clear)
                    .Notes(Woodblock, "C6 G5 C6 G5 C6 G5", gap: 0.055)
                    .Swish(700, 3000, 0.36, gain: 0.25)
                    .Notes(Bell, "C6 G6", at: 0.34, gain: 0.4)
            ),
            (
                "item_store",
                new Recipe(Soft, room: 0.1)
                    .Glide(523, 196, 0.13)
                    .Puff(1200, 500, 0.1, gain: 0.4)
                    .Notes(Woodblock, "C5 G5", at: 0.11, gap: 0.06, gain: 0.7)
            ),
            ("item_delete", new Recipe(Soft).Puff(2400, 400, 0.26, gain: 0.8).Glide(659, 220, 0.2, gain: 0.7)),
            (
                "item_undo",
                new Recipe(Soft)
                    .Swish(400, 2400, 0.2, gain: 0.5)
                    .Glide(220, 659, 0.2, gain: 0.6)
                    .Notes(Marimba, "E5", at: 0.14, gain: 0.7)
            ),
        ];

    /// <summary>
    /// A note lasts its hold plus the instrument's release. Hold is 0 unless given, so the note
    /// starts fading as it is struck: the shortened coin in collect lasts 0.07 s, while a bell in
    /// order_done lasts 0.15 + 0.7 = 0.85 s. The "with" expression copies the instrument, so other
    /// users of Coin keep their release.
    /// </summary>
    static IEnumerable<(string, Recipe)> Rewards() =>
        [
            // Five arrive 50 ms apart, so each has all but died before the next.
            (
                "collect",
                new Recipe(Faint - 2, room: 0)
                    .Notes(Coin with { Release = 0.07 }, "G6")
                    .Notes(Woodblock, "G5", gain: 0.4)
            ),
            ("earn_coin", new Recipe(Soft).Notes(Coin, "E6 C7 G6 C7", gap: 0.05).Puff(4200, 3600, 0.03, gain: 0.4)),
            (
                "earn_energy",
                new Recipe(Soft)
                    .Glide(330, 1319, 0.18, gain: 0.7)
                    .Notes(Keys, "G5 C6 E6", at: 0.06, gap: 0.05, gain: 0.6)
            ),
            ("earn_gem", new Recipe(Soft, room: 0.4).Notes(Bell, "E6 A6 B6", gap: 0.055).Sparkle(at: 0.16, gain: 0.4)),
            (
                "order_done",
                new Recipe(Festive - 1)
                    .Notes(Marimba, "G4 C5 E5", gap: 0.075)
                    .Notes(Bell, "G5 C6 E6", at: 0.25, gain: 0.5, hold: 0.15)
                    .Notes(Guitar, "C4", at: 0.25, gain: 0.5, hold: 0.3)
            ),
            (
                "reward",
                new Recipe(Festive - 1, room: 0.4)
                    .Notes(Guitar, "C4 G4 C5 E5 G5", gap: 0.05, gain: 0.6, hold: 0.3)
                    .Notes(Bell, "C6 D6 E6 G6", at: 0.25, gap: 0.08, gain: 0.6, hold: 0.1)
                    .Sparkle(at: 0.56, gain: 0.3)
            ),
            (
                "chest_open",
                new Recipe(Festive - 1, room: 0.4)
                    .Notes(Woodblock, "G4 C5", gap: 0.08, gain: 2)
                    .Swish(400, 3200, 0.4, at: 0.08, gain: 0.5)
                    .Notes(Bell, "F5 A5 C6 E6 G6", at: 0.2, gap: 0.06, gain: 0.6)
                    .Notes(Keys, "C4 G4 E5", at: 0.44, gain: 0.4, hold: 0.5)
                    .Sparkle(at: 0.52, gain: 0.35)
            ),
            ("level_up", LevelUp()),
        ];

    /// <summary>
    /// The first flute notes in happy are held for only 0.05 s, less than the flute's usual attack
    /// of 0.06, so the attack is cut to 0.015 to let them reach full level. Each lasts 0.11 s and
    /// slightly overlaps the next, and the fourth ends at 0.41, just before the long C6 at 0.42.
    /// </summary>
    static IEnumerable<(string, Recipe)> Map() =>
        [
            (
                "clean",
                new Recipe(Clear)
                    .Swish(1000, 2600, 0.2)
                    .Swish(2400, 1100, 0.2, at: 0.17)
                    .Swish(1100, 3400, 0.26, at: 0.34)
                    .Notes(Bell, "G5 C6", at: 0.52, gap: 0.08, gain: 0.4)
                    .Sparkle(at: 0.66, gain: 0.25)
            ),
            (
                "renovate",
                new Recipe(Festive - 1, room: 0.3)
                    .Notes(Woodblock, "C5 C5 E5", gap: 0.13, gain: 2.4)
                    .Swish(600, 3200, 0.3, at: 0.28, gain: 0.5)
                    .Notes(Guitar, "C4 G4 C5 E5", at: 0.44, gap: 0.025, gain: 0.45, hold: 0.4)
                    .Notes(Bell, "G5 C6 E6", at: 0.5, gap: 0.07, gain: 0.55)
                    .Sparkle(at: 0.7, gain: 0.3)
            ),
            (
                "happy",
                new Recipe(Clear)
                    .Notes(Flute with { Attack = 0.015, Release = 0.06 }, "E5 G5 A5 G5", gap: 0.1, hold: 0.05)
                    .Notes(Flute with { Attack = 0.02, Vibrato = 0.02 }, "C6", at: 0.42, hold: 0.25)
                    .Notes(Marimba, "C5 E5", at: 0.42, gain: 0.4)
            ),
        ];

    /// <summary>A pop and a note one scale step above the last; higher merges gain a bell, a bass note and sparks.</summary>
    static Recipe Merge(int step)
    {
        // Seven steps make an octave, so step 1 becomes scale step 7, which is C5 (72), and step
        // 10 becomes 16, which is E6 (88).
        var scaleStep = 6 + step;
        var pitch = Pitch.OfStep(scaleStep);
        var hertz = Pitch.Hertz(pitch);
        var richness = (double)step / MergeSteps;
        // Loudness climbs from -16.8 dB at step 1 to -15 at step 10. The slide rises an octave
        // into the note, and the marimba enters at 0.035, before the slide ends at 0.06.
        var recipe = new Recipe(Clear - 1 + 2 * richness)
            .Glide(hertz / 2, hertz, 0.06, gain: 0.6)
            .Note(Marimba, pitch, at: 0.035)
            .Note(Bell, pitch + 12, at: 0.09, gain: 0.08 + 0.2 * richness);
        // Note and Sparkle change the recipe itself, so their return value can be dropped. The
        // guitar enters at gain 0.16 and reaches 0.4 at step 10.
        if (step >= 4)
            recipe.Note(Guitar, pitch - 12, at: 0.035, gain: 0.4 * richness, hold: 0.1);
        if (step >= 7)
            recipe.Sparkle(at: 0.16, gain: 0.25 * richness);
        return recipe;
    }

    /// <summary>
    /// Returns a new recipe each time, so the bells that bubble_get adds do not reach bubble_break.
    /// </summary>
    static Recipe BubblePop(double loudness) =>
        new Recipe(loudness, room: 0.15).Glide(700, 1800, 0.04).Puff(3200, 1800, 0.04, gain: 0.5);

    /// <summary>A small fanfare that climbs through F and G to C.</summary>
    static Recipe LevelUp() =>
        new Recipe(Festive, room: 0.4)
            .Notes(Marimba, "C5 F5 A5 D5 G5 B5", gap: 0.1)
            .Notes(Guitar, "F3 C4 A4", gap: 0.012, gain: 0.35, hold: 0.1)
            .Notes(Guitar, "G3 D4 B4", at: 0.3, gap: 0.012, gain: 0.35, hold: 0.1)
            .Notes(Guitar, "C3 G3 E4 C5", at: 0.62, gap: 0.012, gain: 0.4, hold: 0.8)
            .Notes(Bell, "C6 E6 G6", at: 0.62, gap: 0.03, gain: 0.55, hold: 0.4)
            .Sparkle(at: 0.8, gain: 0.35);
}
