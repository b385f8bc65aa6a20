/*
 * Pins down the text notation of tunes, figures and chords by small examples with known results,
 * and by misspelt ones that must throw.
 */
using Quovia.Dev;

namespace Quovia.Tests;

public class NotationTests
{
    [Fact]
    public void A_tune_keeps_its_last_length_ties_across_bars_and_repeats()
    {
        // Entries are start step, length and pitch. F#5 takes over the 3 of C4, Bb4 grows from 8
        // to 12 through the tie, and the two bars of 16 steps start again at 32.
        Assert.Equal(
            [(0, 3, 60), (3, 3, 78), (8, 12, 70), (32, 3, 60), (35, 3, 78), (40, 12, 70)],
            new Melody("C4:3 F#5 r:2 Bb4:8 | ~:4 r:12").Over(4));
    }

    [Fact]
    public void Slips_of_the_pen_are_refused()
    {
        // The second bar has only 15 of its 16 steps.
        Assert.Throws<FormatException>(() => new Melody("C4:8 D4 | E4:15"));
        Assert.Throws<FormatException>(() => new Melody("H4:16"));
        Assert.Throws<FormatException>(() => new Figure("x... x... x... x.."));
        Assert.Throws<FormatException>(() => new Harmony("C | Dmin"));
    }

    [Fact]
    public void A_note_held_over_a_change_takes_the_coming_chord()
    {
        // Each chord lasts 8 steps. From step 6, a length of 2 ends at the change and stays with
        // C, while 4 crosses it and takes G/B.
        var chords = new Harmony("C G/B");
        Assert.Equal(Notation.Pitch("C2"), chords.Under(step: 6, length: 2).Bass);
        Assert.Equal(Notation.Pitch("B1"), chords.Under(step: 6, length: 4).Bass);
    }
}
