/*
 * Builds one song as plain data: a drum groove, the passages that use it, and a Score that seats
 * the instruments and puts the passages in playing order. Songbook hands out the Score. Static
 * fields are set from top to bottom, so a field must stand below those it reads: Verse copies
 * Intro, and Score comes last.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// G minor. Disco funk: a rubbery octave bass, chopped guitar, and strings on a hook that walks the circle of
/// fifths.
/// </summary>
static class HotCopper
{
    /// <summary>
    /// Sixteen symbols make a bar, one for each step. The kick falls on steps 1, 5, 9 and 13, and
    /// the snare on 5 and 13.
    /// </summary>
    static readonly Groove Disco = new()
    {
        Kick = "X... X... X... X...",
        Snare = ".... X... .... X...",
        Hats = "xoO. xoO. xoO. xoO.",
    };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Gm9 | Gm9 | Ebmaj7 | F6")
    {
        Bass = "1-.1 ..8. .71. 5.7.",
        Keys = "xoX. oxoX .oX. xoXo",
        Pad = false,
        Drums = Disco with { Snare = null },
    };

    /// <summary>
    /// The copy keeps Intro's chords, bass, keys and lack of a pad. Its drums start again from
    /// Disco, because Intro.Drums has no snare. In the lead a length holds until the next one is
    /// given, so the first bar is 4 x 2 + 2 x 3 + 2 = 16 steps.
    /// </summary>
    static readonly Passage Verse = Intro with
    {
        Kind = PassageKind.Verse,
        Bars = 8,
        Lead = """
            r:2 G4 Bb4 D5 F5:3 D5 r:2 | C5:2 D5 Bb4 G4:6 r:4 | r:2 G4 Bb4 D5 G5:3 F5 D5:2 | C5:4 D5:12 |
            r:2 G4 Bb4 D5 F5:3 D5 r:2 | F5:2 G5 A5 Bb5:6 A5:4 | G5:3 Eb5 Bb4:2 D5 Eb5 G5:4 | A5:4 F5:12
            """,
        Drums = Disco with { Hats = "xoxo xoxo xoxo xoO." },
    };

    static readonly Passage Build = new(PassageKind.Build, 4, "Ebmaj7 | F | Cm7 | D7sus4 D7")
    {
        Lead = "G5:2 G5 Eb5 G5:4 Eb5:2 Bb4:4 | A5:2 A5 F5 A5:4 F5:2 C5:4 | Bb5:2 Bb5 G5 Bb5:4 G5:2 Eb5:4 | A5:12 r:4",
        Bass = "1.8. 1.8. 1.8. 1.8.",
        Arpeggio = "0123 1234 2345 3456",
        Drums = Disco,
    };

    /// <summary>
    /// The first four roots, C, F, Bb and Eb, each lie a fourth above the one before.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Cm9 | F9 | Bbmaj7 | Ebmaj7 | Cm7 | D7 | Gm9 | Gm7 G7")
    {
        Lead = """
            G5:4 Eb5:2 G5 Bb5:3 G5 Eb5:2 | A5:3 G5 F5:4 C5:2 D5 Eb5 | F5:4 D5:2 F5 A5:3 F5 D5:2 | G5:3 F5 G5:10 |
            Eb5:4 C5:2 Eb5 G5:3 Bb5 C6:2 | A5:3 F#5 D5:4 F#5:2 A5 C6 | Bb5:3 A5 G5:2 D5 F5 A5:4 | G5:12 r:4
            """,
        Doubled = true,
        Bass = "1.8. 1.88 1.8. 1.8>",
        Keys = "xoX. oxoX .oX. xoXo",
        Arpeggio = "..45 ..43 ..45 ..64",
        Drums = Disco with { Percussion = "sshs tsls sshh tsls" },
    };

    static readonly Passage Haze = new(PassageKind.Break, 8, "Ebmaj9 | Dm7 | Cm9 | Dm7")
    {
        Mode = ModeType.Freefly,
        Answer = """
            Bb5:4 G5 D5:8 | A5:4 F5 C5:8 | G5:4 Eb5 D5:2 Eb5:6 | F5:4 A5 C6:8 |
            D6:4 Bb5 G5:8 | C6:4 A5 F5:8 | Eb5:4 G5 Bb5:8 | A5:4 F5 D5:8
            """,
        Bass = "1--- ..1. .... ....",
        Arpeggio = "3.1. 2.0. 3.1. 4.2.",
        Drums = new() { Percussion = "s.hs s.l. shhs s.l." },
    };

    /// <summary>
    /// Two bars of chords and four of answer serve eight bars, so they fit four times and twice.
    /// The length 4 is written once and carries over the bar lines.
    /// </summary>
    static readonly Passage Sparks = new(PassageKind.Verse, 8, "Gm7 | C9")
    {
        Mode = ModeType.Bounce,
        Answer = "G5:4 D5 F5 G5 | E5 C5 Bb4 C5 | D5 G5 Bb5 A5 | G5 E5 D5 C5",
        Bass = "1-.8 7-.5 1-.3 5-7.",
        Keys = "..X. .oX. ..X. .oXo",
        Pad = false,
        Drums = Disco,
    };

    /// <summary>
    /// The last chorus adds an answer that rests for three and a half bars, then climbs in four
    /// notes: 8 + 4 x 2 = 16 steps.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Patches.SawLead with { Cutoff = 2200, Resonance = 2, Bite = 2.2f }), Double(Sampled.Strings, octave: 0),
            Answer(Sampled.Vibraphone), Answer(Patches.Droplet).Under(5), Bass(Patches.RubberBass), Keys(Sampled.CleanGuitar),
            Arpeggio(Sampled.ElectricPiano), Pad(Sampled.Strings), .. Drums(Sampled.RoomKit, KickDrum.Tight),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Haze, Sparks, Build, Chorus,
            Chorus with { Answer = "r:16 | r:16 | r:16 | r:8 Bb5:2 D6 Eb6 G6" },
        ],
        Close = ("Cm9", "G5"),
        Swing = 0.06,
    };
}
