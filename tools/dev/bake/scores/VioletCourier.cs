/*
 * Writes out a song in which one groove, Drive, underlies nearly everything, and the passages vary
 * it with copies. Score then lists the band and the order of play, with some passages changed on
 * the spot. The order of the fields matters: Verse takes its bass from Intro, and Score reads the
 * passages, so each must come after what it uses.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// F sharp minor. A night drive: a bass in running sixteenths, a huge snare, and a saw that calls across the city.
/// </summary>
static class VioletCourier
{
    static readonly Groove Drive = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "xoxo xoxo xoxo xoxo",
    };

    /// <summary>
    /// The answer is silent for a bar and a half, then enters on step 9 of the second bar: 8 + 2 +
    /// 2 + 4 = 16.
    /// </summary>
    static readonly Passage Intro = new(PassageKind.Intro, 4, "F#m | F#m | Dmaj7 | C#m7")
    {
        Answer = "r:16 | r:8 F#5:2 G#5 A5:4 | F#5:6 C#5 D5:4 | E5:4 C#5:12",
        Bass = "1.11 1.11 1.11 1.11",
        Drums = Drive with { Snare = null },
    };

    static readonly Passage Verse = new(PassageKind.Verse, 8, "F#m | F#m/E | Dmaj7 | C#m7")
    {
        Lead = """
            F#4:2 F#4 C#5:4 B4:2 A4 B4:4 | C#5:2 A4 F#4:8 r:4 | F#4:2 F#4 D5:4 C#5:2 A4 C#5:4 | B4:4 G#4:12 |
            F#4:2 F#4 C#5:4 B4:2 A4 B4:4 | C#5:2 E5 F#5:8 E5:4 | F#5:2 E5 D5:4 C#5:2 A4 D5:4 | E5:4 C#5:12
            """,
        Bass = Intro.Bass,
        Arpeggio = "..3. ..2. ..3. .42.",
        Drums = Drive,
    };

    /// <summary>
    /// A three-note figure in twos takes six steps and so cuts across the beat. Two rounds and a
    /// note of four fill the bar: 6 + 6 + 4. The bass fills all sixteen steps, where the verse
    /// plays twelve.
    /// </summary>
    static readonly Passage Build = new(PassageKind.Build, 4, "Bm7 | C#m7 | D | Esus4 E")
    {
        Lead = "F#5:2 D5 B4 F#5 D5 B4 F#5:4 | G#5:2 E5 C#5 G#5 E5 C#5 G#5:4 | A5:2 F#5 D5 A5 F#5 D5 A5:4 | B5:12 r:4",
        Bass = "1111 1111 1111 1111",
        Drums = Drive,
    };

    /// <summary>
    /// Over C#sus4 C# the lead touches F#5, the suspended fourth, in the first half. F5 on step 9
    /// sounds as the third of C#, so the tune resolves in the middle of the bar.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "D | Bm7 | F#m | E | D | Bm7 | C#sus4 C# | F#m")
    {
        Lead = """
            A5:6 F#5:2 A5 B5 A5 F#5 | D5:4 F#5:2 B5:6 A5:4 | C#6:6 A5:2 F#5 G#5 A5 F#5 | A5:2 G#5 E5:12 |
            A5:6 F#5:2 A5 B5 A5 F#5 | D6:4 C#6:2 B5:6 F#5:4 | G#5:2 F#5 G#5:4 F5:2 G#5 C#6:4 | F#5:12 r:4
            """,
        Doubled = true,
        Bass = "1181 1181 1181 1181",
        Keys = "X-.. ..x- .... x-..",
        Arpeggio = "5432 5432 4321 4321",
        Drums = Drive with { Hats = "xoO. xoO. xoO. xoO.", Percussion = ".... t... .... t..t" },
    };

    /// <summary>
    /// The last bar of the answer follows its two chords: A5 and F#5 belong to D, G#5 and B5 to E.
    /// </summary>
    static readonly Passage Rooftops = new(PassageKind.Verse, 8, "F#m | A | Bm7 | D E")
    {
        Mode = ModeType.Bounce,
        Answer = "F#5:4 C#6 A5 F#5 | E5 A5 C#6 E6 | D6 B5 F#5 B5 | A5 F#5 G#5 B5",
        Bass = "1-8. 1-8. 1-8. 1-8.",
        Keys = "..x. ..x. ..x. ..x.",
        Pad = false,
        Drums = Drive,
    };

    /// <summary>
    /// The groove starts empty instead of from Drive, so it has no snare.
    /// </summary>
    static readonly Passage Skyline = new(PassageKind.Break, 8, "Dmaj9 | F#m9 | Bm9 | C#m7")
    {
        Mode = ModeType.Freefly,
        Answer = """
            F#5:4 A5 E6:8 | C#6:4 G#5 A5:8 | D5:4 F#5 C#6:8 | B5:4 G#5 E5:8 |
            A5:4 C#6 F#6:8 | E6:4 C#6 A5:8 | B5:4 D6 F#5:8 | G#5:4 B5 C#6:8
            """,
        Bass = "1--- ---- .... ....",
        Arpeggio = "0.3. 2.4. 0.3. 2.5.",
        Drums = new() { Kick = "x... .... .... ..o.", Hats = "o.x. o.x. o.x. o.x." },
    };

    /// <summary>
    /// The final chorus is lifted by two semitones, from F# minor to G# minor. Close already names
    /// the raised chord and note, so it must move with Lift.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.SawLead), Double(Sampled.DrivenGuitar, octave: -1), Answer(Patches.Tine).Under(1),
            Answer(Patches.HollowPluck).Under(4), Bass(Patches.DrivingBass), Keys(Patches.Stab), Arpeggio(Patches.Pluck),
            Pad(Patches.WarmPad with { Cutoff = 2600 }), .. Drums(Sampled.PowerKit, KickDrum.Club),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Rooftops, Verse with { Doubled = true }, Skyline, Build, Chorus,
            Chorus with { Lift = 2 },
        ],
        Close = ("G#madd9", "G#5"),
    };
}
