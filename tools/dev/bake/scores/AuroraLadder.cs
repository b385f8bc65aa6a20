/*
 * Builds one piece as data: two drum grooves, six passages that use them, and a score that seats
 * the band and orders the passages into 64 bars. The strings become figures, melodies and
 * harmonies through implicit conversions while the class initializes, so a figure or melody bar
 * that does not fill sixteen sixteenths throws there. Fields initialize from top to bottom, so a
 * groove or passage must stand above whatever reads it.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>E flat major, with a raised fourth. Bells climb a ladder of dotted eighths through wide, breathing pads.</summary>
static class AuroraLadder
{
    /// <summary>
    /// The spaces only mark the beats and are dropped when the signs are joined. The kick strikes
    /// steps 0 and 10, so its second stroke comes two sixteenths after the third beat at step 8.
    /// </summary>
    static readonly Groove Broken = new()
    {
        Kick = "X... .... ..X. ....",
        Snare = ".... x... .... x..o",
        Hats = "x.xo x.xo x.xo xoxo",
    };

    static readonly Groove Shimmer = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "ooO. ooO. ooO. ooO.",
        Percussion = "c... c... c... c...",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Ebmaj7 | F/Eb")
    {
        Answer = "G5:6 Bb5 D6:4 | C6:6 A5 F5:4 | G5:6 Bb5 Eb6:4 | C6:4 A5:12",
        Arpeggio = "0241 3524 0241 3524",
        Drums = new() { Percussion = "..s. ..s. ..s. ..ss" },
    };

    /// <summary>
    /// Four bars of chords go round twice under eight bars of lead. The bass figure reads as a root
    /// of 6 steps, a root of 2, a rest of 2, a root of 4 and a fifth of 2, because a hold runs on
    /// across the spaces.
    /// </summary>
    static readonly Passage Verse = new(PassageKind.Verse, 8, "Ebmaj7 | F/Eb | Gm7 | Bbadd9")
    {
        Lead = """
            Bb4:3 Eb5 G5:4 F5:2 Eb5 D5 | C5:3 F5 A5:6 G5:4 | Bb4:3 D5 G5:4 F5:2 D5 Bb4 | C5:4 D5:12 |
            Bb4:3 Eb5 G5:4 Bb5:2 G5 Eb5 | F5:3 A5 C6:6 A5:4 | Bb5:3 G5 D5:4 F5:2 G5 A5 | F5:16
            """,
        Bass = "1--- --1- ..1- --5-",
        Arpeggio = Intro.Arpeggio,
        Drums = Broken,
    };

    static readonly Passage Build = new(PassageKind.Build, 4, "Cm7 | Dm7 | Ebmaj7 | Fsus4 F")
    {
        Lead = "C5:2 Eb5 G5:4 C5:2 Eb5 G5:4 | D5:2 F5 A5:4 D5:2 F5 A5:4 | Eb5:2 G5 Bb5:4 Eb5:2 G5 Bb5:4 | C6:12 r:4",
        Bass = "..1- ..1- ..1- ..1-",
        Arpeggio = Intro.Arpeggio,
        Drums = Shimmer with { Percussion = null },
    };

    /// <summary>
    /// Lead and keys share a grouping of 3 + 3 + 2: "X--x --x-" strikes steps 0, 3 and 6, just
    /// where "Eb5:3 G5 Bb5:2" places its notes.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Ebadd9 | Fadd9 | Gm7 | Dm7 | Ebadd9 | Fadd9 | Bb/D | Cm7 F")
    {
        Lead = """
            Eb5:3 G5 Bb5:2 Eb5:3 G5 Bb5:2 | F5:3 A5 C6:2 D6:4 C6 | G5:3 Bb5 D6:2 C6 Bb5 G5 F5 | G5:4 A5:12 |
            Eb5:3 G5 Bb5:2 Eb5:3 G5 Bb5:2 | F5:3 A5 C6:2 F6:4 C6 | D6:3 Bb5 F5:2 Bb5 C6 D6:4 | Eb6:3 D6 C6:10
            """,
        Doubled = true,
        Bass = "..11 ..11 ..11 ..18",
        Keys = "X--x --x- X--x --x-",
        Arpeggio = Intro.Arpeggio,
        Drums = Shimmer,
    };

    static readonly Passage Curtains = new(PassageKind.Break, 8, "Gm9 | Ebmaj9 | Bbadd9 | Fsus2")
    {
        Mode = ModeType.Freefly,
        Answer = """
            D5:4 G5 A5:2 Bb5:6 | G5:4 F5 D5:8 | F5:4 Bb5 C6:2 D6:6 | C6:4 G5 F5:8 |
            Bb5:4 A5 D6:8 | Eb6:4 D6 Bb5:8 | D6:4 C6 F5:8 | G5:4 C6 F5:8
            """,
        Arpeggio = "0.2. 4.1. 3.5. 2.4.",
        Drums = new() { Kick = "x..o .... .... ...." },
    };

    /// <summary>
    /// The length 4 is given once and carries over the bar lines, so each note lasts a beat. Lead
    /// and chords are both four bars long and come round twice together.
    /// </summary>
    static readonly Passage Rungs = new(PassageKind.Verse, 8, "Cm9 | Ebmaj7 | Gm7 | Fadd9")
    {
        Mode = ModeType.Bounce,
        Lead = "C5:4 Eb5 G5 Bb5 | G5 Eb5 Bb4 D5 | G4 Bb4 D5 G5 | A5 F5 C5 F5",
        Bass = "1-.1 ..1. 1-.1 ..8.",
        Keys = "..x. ..x. ..x. ..x.",
        Pad = false,
        Drums = Shimmer with { Hats = Broken.Hats },
    };

    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.Tine).Under(2), Lead(Patches.Pluck with { Sustain = 0.3f }).Under(3),
            Double(Sampled.Glockenspiel, octave: 0), Answer(Patches.Bell), Bass(Patches.DrivingBass with { Cutoff = 380 }),
            Keys(Sampled.Piano), Arpeggio(Patches.Droplet), Pad(Patches.WidePad with { Cutoff = 2800 }),
            .. Drums(Sampled.MachineKit, KickDrum.Club),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Curtains, Verse with { Doubled = true, Drums = Shimmer }, Rungs, Build, Chorus,
            Intro with { Kind = PassageKind.Ending, Bass = Verse.Bass, Drums = Broken },
        ],
        Close = ("Bbadd9", "Bb5"),
    };
}
