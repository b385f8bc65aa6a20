/*
 * Writes the longest form here, 80 bars, from two grooves and seven passages. Verse, build and
 * chorus return with other drums, doubling or lift, and Light turns the chorus into a four-bar
 * ending. Passages share grooves and arpeggios by reading fields above them, so the order of
 * declaration matters. From the last full chorus on, the music is raised by two semitones, close
 * included.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// E minor, ending in major. The finale: breakbeats under horns and choir, and a last chorus that finds the light.
/// </summary>
static class FifthBeacon
{
    /// <summary>
    /// Kick and snare are two bars long while the hats are one. Each figure wraps at its own
    /// length, so step 32 restarts the kick and the hats have by then gone round twice.
    /// </summary>
    static readonly Groove Breaks = new()
    {
        Kick = "X... .... ..X. .... | X.x. .... ..X. ....",
        Snare = ".... X..o .o.. X... | .... X..o .o.. X.o.",
        Hats = "x.x. x.x. x.x. x.xo",
    };

    static readonly Groove Charge = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "x.O. x.O. x.O. x.O.",
        Percussion = "c.t. c.t. c.t. c.tt",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 8, "Em | Cmaj7 | Am7 | Bsus4 B")
    {
        Answer = "E5:8 B5 | G5:8 E5:4 G5 | A5:8 C6:4 E5 | F#5:16",
        Arpeggio = "0.12 0.12 0.13 0.21",
        Drums = new() { Kick = "X... .... ..x. ....", Percussion = "l... l.l. h... l.l." },
    };

    static readonly Passage Verse = new(PassageKind.Verse, 8, "Em | Em/D | Cmaj7 | Am7 Bm7")
    {
        Lead = """
            E5:2 B4 E5 F#5 G5:4 F#5:2 E5 | B5:4 A5:2 G5 F#5 G5 E5:4 | E5:2 C5 E5 F#5 G5:4 A5:2 B5 | A5:4 E5:2 F#5:10 |
            E5:2 B4 E5 F#5 G5:4 F#5:2 E5 | B5:4 D6:2 B5 A5 B5 G5:4 | C6:2 B5 G5 E5 G5:4 B5:2 C6 | A5:4 C6:2 B5:10
            """,
        Bass = "1-1. 1-1. ..1- 1-8.",
        Arpeggio = Intro.Arpeggio,
        Drums = Breaks,
    };

    /// <summary>
    /// Each beat of the arpeggio starts one chord note higher than the last, from 0 to 3, so the
    /// bar climbs to note 6 and drops back at the next bar line.
    /// </summary>
    static readonly Passage Build = new(PassageKind.Build, 4, "Am | G/B | C | Dsus4 D")
    {
        Lead = "A4:2 C5 E5 A5 E5 C5 E5:4 | B4:2 D5 G5 B5 G5 D5 G5:4 | C5:2 E5 G5 C6 G5 E5 G5:4 | A5:12 D5:2 F#5",
        Bass = "1-1- 1-1- 1-1- 1-1-",
        Arpeggio = "0123 1234 2345 3456",
        Drums = Charge,
    };

    /// <summary>
    /// The keys strike steps 0, 6, 10 and 12. The chord at step 6 is held for 4 steps, so in the
    /// bar "G C" Harmony.Under already gives C for it, two steps early.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "C | D | Bm7 | Em | Am7 | D/F# | G C | Bsus4 B")
    {
        Lead = """
            G5:4 E5:2 G5 C6:4 B5:2 G5 | A5:4 F#5:2 A5 D6:4 C6:2 A5 | B5:2 D6 B5 A5 F#5 D5 F#5 A5 | A5:2 B5 G5:12 |
            A5:4 E5:2 A5 C6:4 B5:2 C6 | D6:4 A5:2 D6 F#6:4 E6:2 D6 | D6:2 B5 G5 B5 E6 C6 G5 C6 | B5:16
            """,
        Doubled = true,
        Bass = "1.11 1.11 1.11 1.81",
        Keys = "X--- --x- --x- x---",
        Arpeggio = "0234 5432 0234 5432",
        Drums = Charge,
    };

    static readonly Passage Stairs = new(PassageKind.Verse, 8, "Em | G | Am | C B")
    {
        Mode = ModeType.Bounce,
        Lead = "E5:4 G5 B5 G5 | D5 G5 B5 D6 | C6 A5 E5 A5 | G5 E5 F#5 D#5",
        Bass = "1-.. 1-8. 1-.. 1-5.",
        Keys = "..x. ..x. ..x. ..x.",
        Pad = false,
        Drums = Charge with { Percussion = null },
    };

    /// <summary>
    /// Twelve bars hold the four chords three times but the eight-bar answer only one and a half
    /// times, so its first four bars return at the end over the same chords.
    /// </summary>
    static readonly Passage Choir = new(PassageKind.Break, 12, "Cmaj9 | Gadd9 | Am9 | Emadd9")
    {
        Mode = ModeType.Freefly,
        Answer = """
            E5:4 B5 G5:8 | D5:4 A5 B5:8 | C6:4 B5 E5:8 | F#5:4 G5 B4:8 |
            G5:4 D6 E6:8 | D6:4 B5 A5:8 | E5:4 A5 C6:8 | B5:4 F#5 E5:8
            """,
        Bass = "1--- ---- .... ....",
        Arpeggio = "0.1. 2.3. 4.3. 2.1.",
    };

    /// <summary>
    /// Chords and lead are replaced to fit the four bars; bass, keys, arpeggio, drums and doubling
    /// come from the chorus and follow any change made there.
    /// </summary>
    static readonly Passage Light = Chorus with
    {
        Kind = PassageKind.Ending,
        Bars = 4,
        Chords = "C | D | C | Dsus4 D",
        Lead = "E5:4 G5 C6 E6 | F#5 A5 D6 F#6 | G6:2 E6 C6 G5 C6 E6 G6:4 | G6:4 F#6:12",
    };

    /// <summary>
    /// Light is copied from the unraised chorus, so it needs its own lift to stay in the key of the
    /// chorus before it. The close is already written two semitones up, as E major would become F
    /// sharp. The horns' octave is set on the channel that Under returns, so both settings apply.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.SawLead with { Oscillators = 5, Detune = 0.13f, Cutoff = 4000, Gate = 0.82f }),
            Double(Sampled.Brass, octave: -1), Double(Sampled.Glockenspiel, octave: 0).Under(5), Answer(Patches.Bell),
            Answer(Sampled.Horns).Under(3) with { Octave = -1 }, Bass(Patches.DrivingBass with { Detune = 0.2f }),
            Keys(Sampled.Piano), Arpeggio(Patches.Pluck), Pad(Sampled.Strings).Under(1), Pad(Sampled.Choir).Under(1),
            .. Drums(Sampled.PowerKit, KickDrum.Tight),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Stairs, Verse with { Doubled = true }, Choir, Build, Chorus with { Drums = Breaks },
            Chorus with { Lift = 2 }, Light with { Lift = 2 },
        ],
        Close = ("F#add9", "F#6"),
    };
}
