/*
 * Writes a swung piece of 52 bars: three grooves, six passages and the score that joins them.
 * Skipping is a reworked copy of the verse, so later changes to the verse's length or chords reach
 * it too. The final build and chorus are the earlier ones raised by two semitones, and the close
 * is written to match. Grooves stand first, then passages, since each field reads those above it.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>D major. Marimba and electric piano on a lazy swing; the chorus steps up through the chord and floats down.</summary>
static class DaybreakDrift
{
    static readonly Groove Lapping = new() { Kick = "x... .... x... ....", Percussion = "s.ss r.ss s.ss r.ss" };

    static readonly Groove Easy = new()
    {
        Kick = "X... ..x. X... ....",
        Snare = ".... x... .... x...",
        Hats = "x.x. x.xo x.x. x.xo",
        Percussion = "...h ..l. ...h .hl.",
    };

    static readonly Groove Sailing = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "x.Oo x.Oo x.Oo x.Oo",
        Percussion = "ssss tsss ssss tsss",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Gmaj7 | Dadd9/F# | Em7 | A7sus4")
    {
        Answer = "F#5:3 A5 B5:4 A5:2 F#5:4 | E5:3 F#5 A5:10 | G5:3 F#5 E5:4 D5:2 B4:4 | D5:4 E5:12",
        Arpeggio = "0.2. 3.1. 2.4. 3.2.",
        Drums = Lapping,
    };

    /// <summary>
    /// The second keys chord starts at step 6 and is held for 4 steps, across the middle of the
    /// bar. In the bar "Em7 A7sus4" Harmony.Under looks two steps ahead, to step 8, and so gives
    /// A7sus4 instead of Em7.
    /// </summary>
    static readonly Passage Verse = new(PassageKind.Verse, 8, "Dmaj7 | F#m7 | Gmaj7 | Em7 A7sus4")
    {
        Lead = """
            r:2 A4 D5 E5 F#5:4 E5:2 D5 | E5:4 C#5:2 A4:6 r:4 | r:2 B4 D5 E5 F#5:4 G5:2 F#5 | D5:4 B4:2 E5:10 |
            r:2 A4 D5 E5 F#5:4 E5:2 D5 | E5:4 F#5:2 A5:6 r:4 | B5:4 A5:2 F#5:4 D5:2 B4:4 | G5:4 F#5:2 E5:10
            """,
        Bass = "1--- ..1- 5--- ..3.",
        Keys = "x--- ..x- --.. o-..",
        Drums = Easy,
    };

    /// <summary>
    /// The first three bars repeat one contour, starting on B4, C#5 and D5 as the chords rise. The
    /// last two short notes, D5 and E5, lead into the chorus.
    /// </summary>
    static readonly Passage Build = new(PassageKind.Build, 4, "Em7 | F#m7 | Gmaj7 | Asus4 A")
    {
        Lead = "B4:4 D5:2 E5:4 D5:2 E5:4 | C#5:4 E5:2 F#5:4 E5:2 F#5:4 | D5:4 F#5:2 G5:4 F#5:2 G5:4 | A5:12 D5:2 E5",
        Bass = "1-1- 1-1- 1-1- 1-1-",
        Arpeggio = "0.1. 2.3. 4.3. 2.1.",
        Drums = Sailing with { Percussion = null },
    };

    static readonly Passage Chorus = new(PassageKind.Chorus, 8,
        "Gmaj7 | Dadd9/F# | Em7 | A7sus4 A | Gmaj7 | F#m7 Bm7 | Em7 A | Dadd9")
    {
        Lead = """
            F#5:3 A5 B5:4 A5:2 F#5 D5 | E5:3 F#5 A5:6 D5:2 E5 | G5:3 F#5 E5:4 D5:2 B4 D5 | E5:12 D5:2 E5 |
            F#5:3 A5 B5:4 A5:2 B5 D6 | C#6:3 A5 F#5:2 B5:4 F#5 | G5:3 F#5 E5:2 C#5:4 E5 | D5:12 r:4
            """,
        Doubled = true,
        Bass = "1--1 --1- ..1- 8-5-",
        Keys = "X--x --x- ..x- ..x-",
        Arpeggio = "0.2. 3.1. 2.4. 3.2.",
        Drums = Sailing,
    };

    /// <summary>
    /// Lead has to be cleared here, or the verse's tune would sound against the new answer. The
    /// final "r" takes the running length 4 like a note does, which fills the last bar.
    /// </summary>
    static readonly Passage Skipping = Verse with
    {
        Mode = ModeType.Bounce,
        Lead = null,
        Answer = """
            D5:4 F#5 A5 F#5 | E5 C#5 A4 C#5 | D5 G5 B5 G5 | E5 B4 D5 E5 |
            F#5 A5 D6 A5 | C#6 A5 E5 F#5 | B5 G5 F#5 D5 | E5 G5 A5 r
            """,
        Bass = "1-.. 5-.. 8-.. 5-3-",
        Keys = "..x. ..x. ..x. ..x.",
        Pad = false,
        Drums = Easy with { Kick = Sailing.Kick },
    };

    /// <summary>
    /// The bass strikes once and holds for all 16 steps, so it moves only when the chord changes at
    /// the bar line.
    /// </summary>
    static readonly Passage Gliding = new(PassageKind.Break, 8, "Bm7 | Gmaj7 | Dadd9 | A")
    {
        Mode = ModeType.Freefly,
        Answer = """
            F#5:4 B5 D6:8 | B5:4 A5 F#5:8 | A5:4 F#5 D5:8 | E5:4 A5 C#6:8 |
            D6:4 C#6 B5:8 | F#5:4 G5 B5:8 | A5:4 D6 F#5:8 | E5:4 C#5 E5:8
            """,
        Bass = "1--- ---- ---- ----",
        Arpeggio = "0.1. 2.3. 4.3. 2.1.",
        Drums = Lapping with { Kick = "x... .... .... ...." },
    };

    /// <summary>
    /// Close stands outside the passages and has no lift of its own, so it is written in the raised
    /// key: the chorus ends on Dadd9, which two semitones up is Eadd9. Change the lift and the
    /// close together.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Sampled.Marimba).Under(2), Lead(Patches.SoftLead).Under(3), Double(Sampled.Flute, octave: 0),
            Answer(Patches.Glass), Bass(Patches.RoundBass), Keys(Sampled.ElectricPiano), Arpeggio(Sampled.NylonGuitar),
            Pad(Patches.WarmPad), .. Drums(Sampled.StudioKit, KickDrum.Soft),
        ],
        Form = [Intro, Verse, Build, Chorus, Skipping, Gliding, Build with { Lift = 2 }, Chorus with { Lift = 2 }],
        Close = ("Eadd9", "E5"),
        Swing = 0.12,
    };
}
