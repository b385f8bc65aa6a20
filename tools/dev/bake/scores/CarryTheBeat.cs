/*
 * Writes a short song of 28 bars as four passages, which the score then reuses in altered copies.
 * Every copy made using "with" leaves its source unchanged, so the verse returns with keys and the
 * chorus returns shortened without affecting their first appearance. Intro comes first because
 * Verse reads its arpeggio during initialization.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// F major. The first ride: a piano tune on plain beats, whose chorus arrives just as the ship reaches its top
/// form.
/// </summary>
static class CarryTheBeat
{
    /// <summary>
    /// Chords and answer are two bars long, so each is heard twice in the four bars.
    /// </summary>
    static readonly Passage Intro = new(PassageKind.Intro, 4, "Fadd9 | Bbmaj7")
    {
        Answer = "C5:4 F5 G5:8 | A5:4 F5 D5:8",
        Arpeggio = "0.1. 2.3. 4.3. 2.1.",
        Drums = new() { Kick = "x... .... x... ...." },
    };

    static readonly Passage Verse = new(PassageKind.Verse, 4, "Fadd9 | Am7 | Dm7 | Bbmaj7")
    {
        Lead = "A4:4 A4 C5:8 | C5:4 C5 E5:8 | F5:4 E5 D5 A4 | C5:4 D5:12",
        Bass = "1--- --1- 1--- ----",
        Arpeggio = Intro.Arpeggio,
        Drums = new() { Kick = "X... .... X... ....", Snare = ".... x... .... x...", Hats = "x.o. x.o. x.o. x.o." },
    };

    static readonly Passage Build = new(PassageKind.Build, 2, "Gm7 | Csus4 C")
    {
        Lead = "Bb4:4 C5 D5 F5 | G5:12 r:4",
        Bass = "1-1- 1-1- 1-1- 1-1-",
        Drums = new() { Kick = "X... X... X... X..." },
    };

    /// <summary>
    /// The bass ends each bar on the octave: "1-8-" gives the root and the 8 two sixteenths each.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "F | C/E | Bb/D | Bb C | Dm7 | Am7 | Bb | Csus4 C")
    {
        Lead = """
            A5:4 A5:2 G5 F5:4 C5 | G5:4 G5:2 F5 E5:4 C5 | D5:4 F5 Bb5 A5 | F5:4 G5:12 |
            A5:4 A5:2 G5 F5:4 D5 | C6:4 C6:2 A5 E5:4 G5 | F5:4 D5 F5 A5 | G5:16
            """,
        Doubled = true,
        Bass = "1-1- 1-1- 1-1- 1-8-",
        Keys = "X--- x--- X--- x-x-",
        Arpeggio = "0234 2345 0234 5432",
        Drums = new() { Kick = "X... X... X... X...", Snare = ".... X... .... X...", Hats = "x.O. x.O. x.O. x.Oo" },
    };

    /// <summary>
    /// Setting Bars to 4 keeps the first four bars of the chorus, because tune and chords are read
    /// from their start. The ending needs its own two bars of chords and lead for the same reason:
    /// without them it would play "F | C/E" and stop far from the cadence on C that leads to the
    /// closing F.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Sampled.Piano).Under(1), Lead(Patches.Tine).Under(5), Double(Patches.SawLead, octave: 0),
            Answer(Sampled.Celesta), Bass(Patches.RoundBass), Keys(Sampled.Piano), Arpeggio(Patches.HollowPluck),
            Pad(Sampled.Strings), .. Drums(Sampled.RoomKit, KickDrum.Soft),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Verse with { Keys = "..x. ..x. ..x. ..x." }, Chorus with { Bars = 4 },
            Chorus with { Kind = PassageKind.Ending, Bars = 2, Chords = "Bb | Csus4 C", Lead = "D5:4 F5 Bb5 A5 | G5:4 F5 E5 G5" },
        ],
        Close = ("Fadd9", "F5"),
    };
}
