/*
 * Describes a song that changes its beat halfway: TwoStep carries the intro and verse, and Rave
 * takes over from the build. The passages draw on these two grooves, and Score arranges them for
 * the band. Initializers run in textual order, so the grooves must stay above the passages, Intro
 * above Verse, which borrows its arpeggio, and Score at the bottom.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>C minor. A shuffling two-step with an acid line, which straightens into a piano rave when the hook comes.</summary>
static class LastTramHome
{
    /// <summary>
    /// Only the kick is two bars long: it falls on steps 1 and 11, then on 1, 7 and 11. The other
    /// patterns last one bar.
    /// </summary>
    static readonly Groove TwoStep = new()
    {
        Kick = "X... .... ..X. .... | X... ..x. ..X. ....",
        Snare = ".... X... .... X..o",
        Hats = "x.xo ..xo x.xo .oO.",
        Percussion = "...r .... .r.. ....",
    };

    static readonly Groove Rave = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "xoO. xoO. xoO. xoOo",
        Percussion = "ssss tsss ssss tsst",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Cm9 | Cm9 | Fm9 | Gm7")
    {
        Answer = "G5:4 Eb5:12 | G5:4 Eb5:8 Bb5:4 | Ab5:4 F5:8 C5:4 | D5:16",
        Arpeggio = "0.03 .02. 0.04 .2.3",
        Drums = TwoStep with { Snare = null },
    };

    /// <summary>
    /// A bare r takes the current length as a note does, so the first bar is eight events of two
    /// steps. The next bar starts without a length and still counts in twos.
    /// </summary>
    static readonly Passage Verse = new(PassageKind.Verse, 8, "Cm9 | Cm9 | Fm9 | Gm7")
    {
        Lead = """
            C5:2 r C5 Eb5 r C5 G5 F5 | Eb5 r C5 Bb4 C5:4 G4 | C5:2 r C5 Eb5 r F5 Ab5 G5 | F5 Eb5 D5:12 |
            C5:2 r C5 Eb5 r C5 G5 F5 | Eb5 r G5 Bb5 C6:4 G5 | Ab5:2 G5 F5 C5 r Eb5 F5 Ab5 | Bb5:4 G5:12
            """,
        Bass = "1--. ..1- ..8. 7-5.",
        Arpeggio = Intro.Arpeggio,
        Pad = false,
        Drums = TwoStep,
    };

    /// <summary>
    /// The straight beat arrives here, four bars ahead of the chorus. The repeated low note, C, D
    /// and then Eb, is the fifth of each chord.
    /// </summary>
    static readonly Passage Build = new(PassageKind.Build, 4, "Fm7 | Gm7 | Abmaj7 | Gsus4 G")
    {
        Lead = "C5:2 C5 F5 C5 Ab5 C5 F5:4 | D5:2 D5 G5 D5 Bb5 D5 G5:4 | Eb5:2 Eb5 Ab5 Eb5 C6 Eb5 Ab5:4 | D6:12 r:4",
        Bass = "1.1. 1.1. 1.1. 1.1.",
        Arpeggio = "0030 0300 3003 0034",
        Drums = Rave,
    };

    /// <summary>
    /// The bass digits stand on steps 3, 7, 11, 14 and 15, so no bass note starts on one of Rave's
    /// kicks at 1, 5, 9 and 13. Moving either pattern can lose that gap.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Abmaj7 | Gm7 | Cm7 | Eb/Bb | Fm7 | Gm7 | Abmaj7 | Bbsus4 Bb")
    {
        Lead = """
            C6:3 C6 Bb5:2 G5 Eb5 G5 C6 | Bb5:3 Bb5 G5:2 F5 D5 F5:4 | G5:3 G5 F5:2 Eb5 C5 Eb5 F5 | Bb5:4 G5:12 |
            C6:3 C6 Bb5:2 Ab5 F5 Ab5 C6 | D6:3 D6 Bb5:2 G5 Bb5 D6:4 | Eb6:3 C6 G5:2 Ab5 C6 Eb6 C6 | C6:4 Bb5:12
            """,
        Doubled = true,
        Bass = "..1- ..1- ..1- .18-",
        Keys = "X-.x -.x- ..x- .x-.",
        Arpeggio = "0030 0300 3003 0034",
        Drums = Rave,
    };

    static readonly Passage Viaduct = new(PassageKind.Break, 8, "Abmaj9 | Ebmaj7 | Fm9 | Cm9")
    {
        Mode = ModeType.Freefly,
        Answer = """
            Eb5:4 G5 C6:8 | Bb5:4 G5 D5:8 | C5:4 F5 Ab5:2 G5:6 | Eb5:4 D5 C5:8 |
            G5:4 Bb5 Eb6:8 | D6:4 Bb5 G5:8 | Ab5:4 C6 G5:8 | Eb5:4 G5 C5:8
            """,
        Keys = "x--- --o- ---- ----",
        Drums = new() { Percussion = "..s. r.s. ..sr ..s." },
    };

    /// <summary>
    /// The first three notes are cut to 3 + 1 steps. After that the length 4 carries through the
    /// remaining bars.
    /// </summary>
    static readonly Passage Sleepers = new(PassageKind.Verse, 8, "Cm7 | Ab | Fm7 | G7sus4")
    {
        Mode = ModeType.Bounce,
        Lead = "C5:3 r:1 G5:3 r:1 Eb5:3 r:1 G5:4 | Ab5 Eb5 C5 Eb5 | F5 C6 Ab5 F5 | G5 D5 F5 D5",
        Bass = "1-.8 1-.8 1-.8 7-5.",
        Keys = "..x. ..x. ..x. ..x.",
        Arpeggio = "0.03 .02. 0.04 .2.3",
        Pad = false,
        Drums = Rave with { Percussion = null },
    };

    /// <summary>
    /// Under subtracts its argument, so Under(-1.5f) makes the piano 1.5 decibels louder. Near the
    /// end a chorus goes back to the verse's beat and bass without doubling, which leaves the plain
    /// Chorus after it as the fuller one.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.ReedLead with { Cutoff = 3000, Gate = 0.8f }), Double(Patches.AnthemLead, octave: -1),
            Answer(Sampled.ElectricPiano).Under(1), Answer(Patches.Glass).Under(4),
            Bass(Patches.RubberBass with { Wave = Waveform.Square }), Keys(Sampled.Piano).Under(-1.5f), Arpeggio(Patches.Acid),
            Pad(Patches.WidePad), .. Drums(Sampled.MachineKit, KickDrum.Tight),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Sleepers, Verse with { Pad = true, Keys = "..x. .... .x.. ..o." }, Viaduct, Build,
            Chorus with { Drums = TwoStep, Bass = Verse.Bass, Doubled = false }, Chorus,
        ],
        Close = ("Cm9", "C6"),
        Swing = 0.14,
    };
}
