/*
 * Writes a piece of 76 bars on one main groove, which most passages share and two extend or
 * replace. Verse, build and chorus are broken up by a bouncing passage and a floating one, then
 * the chorus is played twice, the second time three semitones higher. Thrust and Intro must stay
 * on top, because the passages below read the groove and the arpeggio while the class initializes.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// D minor. Trance in orbit: a galloping bass, a choir, and a hook that leaps from one low note to ever higher
/// ones.
/// </summary>
static class GoldApogee
{
    static readonly Groove Thrust = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... x... .... x...",
        Hats = "ooO. ooO. ooO. ooO.",
    };

    /// <summary>
    /// Four bars of chords and answer go round twice. The chord is written twice at the start
    /// because each name fills just one bar.
    /// </summary>
    static readonly Passage Intro = new(PassageKind.Intro, 8, "Dmadd9 | Dmadd9 | Bbmaj7 | Csus2")
    {
        Answer = "D5:6 A5 E5:4 | F5:6 E5 D5:4 | D5:6 Bb5 F5:4 | G5:16",
        Arpeggio = "0314 0314 2503 1425",
        Drums = new() { Kick = "x... .... x... ....", Hats = "..x. ..x. ..x. ..x." },
    };

    /// <summary>
    /// The bass rests on the first two sixteenths of each beat and strikes the other two, leaving
    /// the beat itself to the kick.
    /// </summary>
    static readonly Passage Verse = new(PassageKind.Verse, 8, "Dm | F/C | Gm7 | Bb C")
    {
        Lead = """
            D5:2 D5 A4 D5 F5:4 E5:2 D5 | C5:2 C5 A4 C5 F5:4 A5 | G5:2 F5 D5 Bb4 D5:4 F5:2 G5 | F5:4 D5:2 E5:10 |
            D5:2 D5 A4 D5 F5:4 E5:2 D5 | C5:2 F5 G5 A5 C6:4 A5 | Bb5:2 A5 G5 D5 G5:4 A5:2 Bb5 | F5:4 D5:2 G5:10
            """,
        Bass = "..11 ..11 ..11 ..11",
        Arpeggio = Intro.Arpeggio,
        Drums = Thrust,
    };

    static readonly Passage Build = new(PassageKind.Build, 4, "Gm | Bb | C | Asus4 A")
    {
        Lead = "G5:2 D5 G5 A5 Bb5:4 G5 | Bb5:2 F5 Bb5 C6 D6:4 Bb5 | C6:2 G5 C6 D6 E6:4 C6 | E6:12 r:4",
        Bass = "1.11 1.11 1.11 1.11",
        Arpeggio = Intro.Arpeggio,
        Drums = Thrust,
    };

    /// <summary>
    /// The keys strike steps 0, 3, 6, 9, 12 and 14, a grouping of 3 + 3 + 3 + 3 + 2 + 2 that pulls
    /// against the even kick. The chord at step 6 lasts until step 9, so Harmony.Under gives it the
    /// second chord of a split bar: C in "F C".
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Dm | Gm7 | Bbmaj7 | F C | Dm | Gm7 | Bb | Asus4 A")
    {
        Lead = """
            A5:2 D5 F5 A5 D5 F5 D6:4 | Bb5:2 D5 G5 Bb5 A5:4 G5 | F5:2 D5 F5 A5 D5 F5 Bb5:4 | A5:4 F5:2 G5:10 |
            A5:2 D5 F5 A5 D5 F5 D6:4 | D6:2 G5 Bb5 D6 E6:4 F6 | F6:2 D6 Bb5 D6 F5 Bb5 D6:4 | D6:4 E6:2 C#6:10
            """,
        Doubled = true,
        Bass = ".111 .111 .111 .181",
        Keys = "X--x --x- -x-- x-x-",
        Arpeggio = Intro.Arpeggio,
        Drums = Thrust with { Percussion = "c.s. c.s. c.s. c.ss" },
    };

    /// <summary>
    /// The tune lies in the answer, so the piano and bell play it and the lead rests. Its one
    /// length, 4, carries through all four bars.
    /// </summary>
    static readonly Passage Debris = new(PassageKind.Verse, 8, "Dm | C | Gm | Am")
    {
        Mode = ModeType.Bounce,
        Answer = "D5:4 A5 F5 D6 | C6 G5 E5 G5 | Bb5 G5 D5 G5 | A5 E5 C6 A5",
        Bass = "1-.1 1-.1 1-.1 8-5.",
        Keys = "..x. ..x. ..x. ..x.",
        Pad = false,
        Drums = Thrust,
    };

    /// <summary>
    /// The chords go round three times in twelve bars; the eight-bar answer starts again at the
    /// ninth, where the chords also restart.
    /// </summary>
    static readonly Passage Weightless = new(PassageKind.Break, 12, "Bbmaj9 | Fadd9 | Gm9 | Dmadd9")
    {
        Mode = ModeType.Freefly,
        Answer = """
            F5:4 A5 D6:8 | C6:4 A5 G5:8 | Bb5:4 A5 D5:8 | E5:4 F5 A5:8 |
            D6:4 C6 F6:8 | C6:4 G5 A5:8 | G5:4 Bb5 D6:8 | E6:4 D6 A5:8
            """,
        Arpeggio = "0.3. 1.4. 2.5. 3.1.",
    };

    /// <summary>
    /// Three semitones turn D minor into F minor, so the close is written as Fmadd9 and must move
    /// with the last chorus's lift.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.AnthemLead with { Sustain = 0.5f, Gate = 0.8f }), Double(Patches.SawLead, octave: -1),
            Answer(Sampled.Piano).Under(1), Answer(Patches.Bell).Under(5), Bass(Patches.DrivingBass), Keys(Patches.Stab),
            Arpeggio(Patches.HollowPluck), Pad(Sampled.Choir), Pad(Patches.WarmPad).Under(3),
            .. Drums(Sampled.MachineKit, KickDrum.Club),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Debris, Verse with { Doubled = true }, Weightless, Build, Chorus,
            Chorus with { Lift = 3 },
        ],
        Close = ("Fmadd9", "F5"),
    };
}
