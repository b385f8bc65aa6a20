/*
 * Assembles a song from two grooves and a set of passages, which Score puts in order and gives to
 * a band. The texture grows by what each passage sets: Intro has no drums or bass, Verse adds
 * both, and Chorus brings keys and the fuller Sleigh groove. Verse reads Intro's arpeggio, so
 * Intro must be set first, and Score must follow them all.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>B minor. A music box in the snow: the hook tolls three times and tumbles, over a hushed, pulsing floor.</summary>
static class SnowbellPass
{
    static readonly Groove Footsteps = new() { Kick = "x... x... x... x...", Percussion = "..t. r.t. ..t. r.ts" };

    static readonly Groove Sleigh = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... x... .... x...",
        Hats = "o.O. o.O. o.O. o.Oo",
        Percussion = "t.ss t.ss t.ss t.ss",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Bmadd9 | Gmaj7 | Em9 | F#m7")
    {
        Answer = "F#5:4 F#5 F#5 D5:2 B4 | G5:4 F#5 D5:8 | E5:4 E5 E5 G5:2 B5 | A5:4 F#5:12",
        Arpeggio = "0.2. 4.2. 1.3. 5.3.",
    };

    /// <summary>
    /// The slash chord Bm7/A lets the lowest note step down from B through A to G. The bass starts
    /// on steps 3, 7, 11 and 15, halfway between the kicks of Footsteps.
    /// </summary>
    static readonly Passage Verse = new(PassageKind.Verse, 8, "Bmadd9 | Bm7/A | Gmaj7 | Em9")
    {
        Lead = """
            B4:2 D5 F#5 B5:6 A5:2 F#5 | A5:6 F#5:2 D5:4 E5 | B4:2 D5 F#5 G5:6 F#5:2 D5 | F#5:4 E5:12 |
            B4:2 D5 F#5 B5:6 C#6:2 D6 | C#6:6 A5:2 F#5:4 A5 | B5:2 G5 D5 F#5:6 G5:2 F#5 | D5:4 B4:12
            """,
        Bass = "..1- ..1- ..1- ..1-",
        Arpeggio = Intro.Arpeggio,
        Drums = Footsteps,
    };

    static readonly Passage Build = new(PassageKind.Build, 4, "Gmaj7 | A | Em7 | F#sus4 F#")
    {
        Lead = "D5:2 G5 B5 G5 D5 G5 B5:4 | E5:2 A5 C#6 A5 E5 A5 C#6:4 | G5:2 B5 D6 B5 G5 B5 E6:4 | C#6:12 r:4",
        Bass = "1-1- 1-1- 1-1- 1-1-",
        Drums = Footsteps,
    };

    /// <summary>
    /// The three tolls fall on steps 1, 5 and 9, and the tumble follows in twos: 4 + 4 + 4 x 2 =
    /// 16. In the seventh bar B5 is the suspended fourth of F#sus4, and A#5 on step 9 is the third
    /// of F#. Keep that order if the chords or the tune change.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Bm | Em7 | A | Dmaj7 | Gmaj7 | Em7 | F#sus4 F# | Bmadd9")
    {
        Lead = """
            B5:4 B5 B5:2 A5 F#5 D5 | G5:6 F#5:2 E5:4 B4 | A5:4 A5 A5:2 G5 E5 C#5 | E5:4 F#5:12 |
            B5:4 B5 B5:2 C#6 D6 B5 | E6:6 D6:2 B5:4 G5 | F#5:2 B5 C#6:4 A#5 C#6 | B5:12 r:4
            """,
        Doubled = true,
        Bass = "1-1- .11- .11- .18-",
        Keys = "x--x --x- --x- -x--",
        Arpeggio = "0243 1354 0243 1354",
        Drums = Sleigh,
    };

    static readonly Passage Drifts = new(PassageKind.Verse, 8, "Em9 | Bm7 | Gmaj7 | Aadd9")
    {
        Mode = ModeType.Bounce,
        Answer = "E5:4 B5 G5 B5 | D5 B5 F#5 B5 | D5 G5 B5 D6 | C#6 A5 E5 A5",
        Bass = "1-.. 1-.. 1-.. 5-8-",
        Keys = "..x. ..x. ..x. ..x.",
        Drums = Sleigh with { Hats = null },
    };

    /// <summary>
    /// With neither drums nor bass, only the answer and the arpeggio are written out here.
    /// </summary>
    static readonly Passage Summit = new(PassageKind.Break, 8, "Gmaj9 | Dadd9 | Em9 | Bmadd9")
    {
        Mode = ModeType.Freefly,
        Answer = """
            D6:4 B5 F#5:8 | A5:4 E5 F#5:8 | G5:4 B5 F#6:8 | D6:4 C#6 B5:8 |
            B5:4 D6 A5:8 | F#5:4 A5 E6:8 | D6:4 B5 G5:8 | F#5:4 D5 B4:8
            """,
        Arpeggio = "0.1. 2.3. 4.5. 4.2.",
    };

    /// <summary>
    /// Close is written at the lifted pitch. The last chorus ends on Bmadd9 with B5, and a Lift of
    /// 1 raises that by a semitone to Cmadd9 and C6. Change Lift and Close together.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.Glass).Under(1), Lead(Sampled.Celesta).Under(4), Double(Patches.SoftLead, octave: -1),
            Answer(Sampled.MusicBox).Under(1), Answer(Patches.Bell).Under(5), Bass(Patches.RoundBass), Keys(Sampled.Pizzicato),
            Arpeggio(Sampled.Harp), Pad(Patches.GlassPad).Under(1), Pad(Sampled.Choir).Under(2),
            .. Drums(Sampled.MachineKit, KickDrum.Soft),
        ],
        Form = [Intro, Verse, Build, Chorus, Drifts, Summit, Verse with { Doubled = true }, Build, Chorus with { Lift = 1 }],
        Close = ("Cmadd9", "C6"),
    };
}
