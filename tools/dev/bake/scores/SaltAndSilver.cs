/*
 * Sets out a song whose patterns share one accent, three steps, three steps and two. Two grooves
 * feed the passages, and Score takes the passages in order and names the instruments. Hopping is a
 * copy of Verse, and the ending in Score is a copy of Intro, so edits to those two carry over.
 * Fields are set from top to bottom, which is why each source stands above its copy.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>
/// A major. Steel drum and kalimba over a beat that leans three, three, two; the hook skips down and bobs back up.
/// </summary>
static class SaltAndSilver
{
    static readonly Groove Paddle = new() { Kick = "x... .... x... ....", Percussion = "s.sh s.l. s.sh shl." };

    /// <summary>
    /// The snare on steps 4, 7, 12 and 15 fills in between the kicks on 1 and 9: 1, 4, 7 and 9, 12,
    /// 15 are gaps of 3, 3 and 2. Hats are left out here, and the passages that want them add them.
    /// </summary>
    static readonly Groove Island = new()
    {
        Kick = "X... X... X... X...",
        Snare = "...x ..x. ...x ..x.",
        Percussion = "ssss ssss ssss sshl",
    };

    /// <summary>
    /// The keys strike on steps 1, 4, 7, 9, 12 and 15, the same accent as the snare in Island.
    /// </summary>
    static readonly Passage Intro = new(PassageKind.Intro, 4, "Aadd9 | C#m7 | Dmaj7 | Bm7 E")
    {
        Answer = "E5:3 C#5 A4:2 r B4 C#5:4 | E5:3 G#5 E5:10 | F#5:3 D5 A4:2 r C#5 D5:4 | C#5:3 B4:13",
        Keys = "x--x --x- x--x --x-",
        Drums = Paddle,
    };

    static readonly Passage Verse = new(PassageKind.Verse, 8, "F#m7 | Dadd9 | Aadd9 | E/G#")
    {
        Lead = """
            C#5:2 C#5 r C#5 E5:3 C#5 A4:2 | F#4:3 A4 D5:6 r:4 | C#5:2 C#5 r C#5 E5:3 F#5 E5:2 | C#5:4 B4:12 |
            C#5:2 C#5 r C#5 E5:3 C#5 A4:2 | F#4:3 A4 F#5:6 E5:4 | E5:2 E5 r C#5 A4:3 B4 C#5:2 | E5:4 G#4:2 B4:10
            """,
        Bass = "1--1 --5- 1--1 --5-",
        Keys = "..x. ..x. ..x. .ox.",
        Drums = Island,
    };

    /// <summary>
    /// The lowest notes of the chords climb B, C#, D, E; the slash in A/C# puts the C# there.
    /// </summary>
    static readonly Passage Build = new(PassageKind.Build, 4, "Bm7 | A/C# | Dmaj7 | Esus4 E")
    {
        Lead = "D5:3 D5 F#5:2 D5:4 B4 | E5:3 E5 A5:2 E5:4 C#5 | F#5:3 F#5 A5:2 F#5:4 A5 | B5:12 r:4",
        Bass = "1--1 --1- 1--1 --1-",
        Arpeggio = "0123 0123 1234 1234",
        Drums = Island,
    };

    /// <summary>
    /// Three bars hold two chords. In the sixth and seventh the lead divides at 3 + 3 + 2 = 8
    /// steps, so its second half starts in the middle of the bar.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8,
        "Aadd9 | C#m7 | Dmaj7 | Bm7 E | Aadd9 | C#m7 F#m7 | Dmaj7 E | Aadd9")
    {
        Lead = """
            A5:3 E5 C#5:2 r E5 F#5 A5 | G#5:3 E5 C#5:6 E5:4 | F#5:3 D5 A4:2 r D5 E5 F#5 | F#5:3 D5 B4:10 |
            A5:3 E5 C#5:2 r E5 F#5 A5 | B5:3 G#5 E5:2 C#6:4 A5 | F#5:3 A5 F#5:2 E5:3 G#5 B5:2 | A5:12 r:4
            """,
        Doubled = true,
        Bass = "1--1 --8- 1--5 --3-",
        Keys = "X--x --x- X--x --x-",
        Arpeggio = "..4. ..3. ..4. .53.",
        Drums = Island with { Hats = "x.O. x.O. x.O. x.Oo" },
    };

    static readonly Passage Swell = new(PassageKind.Break, 8, "Dmaj9 | E6 | F#m9 | C#m7")
    {
        Mode = ModeType.Freefly,
        Answer = """
            A5:4 F#5 E5:2 F#5:6 | G#5:4 E5 B4:8 | A5:4 G#5 F#5:2 C#5:6 | E5:4 G#5 B5:8 |
            A5:4 F#5 C#6:2 A5:6 | B5:4 G#5 E5:8 | F#5:4 A5 C#6:8 | B5:4 G#5 E5:8
            """,
        Bass = "1--- --.. .... ....",
        Arpeggio = "0..1 ..2. 3..2 ..1.",
        Drums = Paddle with { Kick = null },
    };

    /// <summary>
    /// Chords, keys, kind and the eight bars come from Verse. The answer waits 16 + 10 steps and
    /// then plays three notes of two, filling the end of every second bar. The snare moves to steps
    /// 5 and 13, which drops the leaning accent.
    /// </summary>
    static readonly Passage Hopping = Verse with
    {
        Mode = ModeType.Bounce,
        Lead = "F#5:4 C#5 A4 C#5 | D5 F#5 A5 F#5 | E5 A5 C#5 E5 | B4 E5 G#5 E5",
        Answer = "r:16 | r:10 A5:2 B5 D6 | r:16 | r:10 B5:2 G#5 E5",
        Bass = "1-.. 8-.1 1-.. 5-8-",
        Pad = false,
        Drums = Island with { Snare = ".... X... .... X...", Hats = "..x. ..x. ..x. ..xo" },
    };

    /// <summary>
    /// Both basses sit three decibels back, because two equal but unrelated sounds together are
    /// about three decibels louder than one.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Sampled.SteelDrum).Under(1), Lead(Patches.HollowPluck).Under(5), Double(Patches.ReedLead, octave: 0),
            Answer(Sampled.Kalimba), Bass(Sampled.FingerBass).Under(3), Bass(Patches.SubBass).Under(3), Keys(Sampled.SteelGuitar),
            Arpeggio(Patches.Droplet, octave: 1), Pad(Patches.GlassPad), .. Drums(Sampled.RoomKit, KickDrum.Soft),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Swell, Hopping, Build, Chorus, Intro with { Kind = PassageKind.Ending, Drums = Island },
        ],
        Close = ("Aadd9", "A5"),
    };
}
