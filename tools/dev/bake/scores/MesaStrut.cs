/*
 * Lays out a song from two related grooves, a handful of passages and the Score that joins them
 * with a band. Much of it is made by copying: Parade comes from Strut, Verse from Intro, and Stomp
 * from Verse. A change to one therefore reaches its copies, unless they replace that member. The
 * sources must stay above the copies, since static fields are set in textual order.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>E dorian. A slow funk: slap bass and clavinet, a whining synth in the verse, and the horns shout the hook.</summary>
static class MesaStrut
{
    static readonly Groove Strut = new()
    {
        Kick = "X..x ..x. ..X. ....",
        Snare = ".... X..o .o.. X..o",
        Hats = "xoxo xoxo xoxo xoO.",
    };

    /// <summary>
    /// Snare and hats stay as in Strut. The kick moves from steps 1, 4, 7 and 11 to every beat,
    /// with an extra hit on step 8.
    /// </summary>
    static readonly Groove Parade = Strut with { Kick = "X... X..x X... X...", Percussion = "..h. t.l. ..hh t.l." };

    static readonly Passage Intro = new(PassageKind.Intro, 4, "Em9 | A9")
    {
        Bass = "1--o .o8. ..7- 5-7.",
        Keys = "x.ox ..x. .ox. x.o.",
        Pad = false,
        Drums = Strut,
    };

    /// <summary>
    /// The tune is written as the answer, so it goes to the ReedLead seat and not to the brass on
    /// the lead. Intro's two bars of chords have to serve eight bars here.
    /// </summary>
    static readonly Passage Verse = Intro with
    {
        Kind = PassageKind.Verse,
        Bars = 8,
        Answer = """
            E5:2 r G5 E5 r D5 B4:4 | C#5:2 E5 r A4:6 r:4 | E5:2 r G5 E5 r A5 B5:4 | A5:2 G5 E5:12 |
            E5:2 r G5 E5 r D5 B4:4 | C#5:2 E5 r F#5:6 G5:4 | B5:2 A5 G5 E5 r D5 B4 D5 | C#5:4 E5:12
            """,
    };

    static readonly Passage Build = new(PassageKind.Build, 4, "Am7 | Bm7 | Cmaj7 | B7")
    {
        Lead = "E5:2 r E5 r C5 E5:6 | F#5:2 r F#5 r D5 F#5:6 | G5:2 r G5 r E5 G5:6 | F#5:2 A5 B5:8 r:4",
        Bass = "1-8. 1-8. 1-8. 1->.",
        Keys = "..x. ..x. ..x. ..x.",
        Drums = Parade,
    };

    /// <summary>
    /// A two-step note and a one-step rest put the first hits on steps 1, 4 and 7. In the seventh
    /// bar the lead divides at 3 + 3 + 2 = 8, in line with its two chords.
    /// </summary>
    static readonly Passage Chorus = new(PassageKind.Chorus, 8, "Cmaj7 | Bm7 | Em9 | A9 | Cmaj7 | Bm7 | Am7 Bm7 | Em9")
    {
        Lead = """
            G5:2 r:1 G5:2 r:1 E5:2 G5 A5 B5:4 | A5:2 r:1 F#5:2 r:1 D5:4 r:2 B4 D5 | E5:2 r:1 G5:2 r:1 F#5:2 E5 D5 B4:4 |
            C#5:3 E5 A5:10 | G5:2 r:1 G5:2 r:1 E5:2 G5 A5 B5:4 | D6:2 r:1 B5:2 r:1 A5:4 r:2 F#5 A5 |
            G5:3 E5 C5:2 D5:3 F#5 D5:2 | E5:12 r:4
            """,
        Doubled = true,
        Bass = "1--8 .o1. 1-8. 5.7.",
        Keys = "X.ox ..x. xox. x.ox",
        Arpeggio = ".34. 3.4. .34. 3.43",
        Drums = Parade,
    };

    /// <summary>
    /// Answer is cleared because the copy would otherwise bring the verse's tune along under the
    /// new lead.
    /// </summary>
    static readonly Passage Stomp = Verse with
    {
        Mode = ModeType.Bounce,
        Lead = "E5:2 r E5 r G5 r B4 r | C#5 r E5 r A5 r G5 r | B5 r G5 r E5 r D5 r | C#5 r A4 r C#5 r E5 r",
        Answer = null,
        Bass = "1-.o 8-.o 7-.o 5-7.",
        Drums = Parade,
    };

    static readonly Passage Dusk = new(PassageKind.Break, 8, "Gmaj9 | F#m7 | Cmaj9 | Bm7")
    {
        Mode = ModeType.Freefly,
        Answer = """
            B4:4 D5 F#5:8 | E5:4 C#5 A4:8 | G4:4 B4 D5:4 E5 | F#5:4 D5 B4:8 |
            D5:4 F#5 A5:8 | A5:4 E5 C#5:8 | E5:4 G5 B5:8 | A5:4 F#5 D5:8
            """,
        Bass = "1--- ---. ..5- 8-..",
        Arpeggio = "0.2. 1.3. 2.4. 3.1.",
        Drums = new() { Kick = "x... .... ..x. ....", Percussion = "c.c. r.c. c.c. r.cc" },
    };

    /// <summary>
    /// A with after Under keeps the lowered loudness, unless it sets Loudness itself, as the answer
    /// does. The ending shortens Verse to four bars, which is half of its written answer; the
    /// fourth bar holds E5, the note that Close names.
    /// </summary>
    public static readonly SongScore Score = new()
    {
        Band =
        [
            Lead(Sampled.Brass).Under(1), Lead(Patches.Stab).Under(5), Double(Sampled.Brass, octave: -1),
            Answer(Patches.ReedLead) with { Loudness = -20.5f, Hall = 0.25f },
            Bass(Sampled.SlapBass).Under(1) with { Duck = 0.2f }, Bass(Patches.SubBass).Under(5), Keys(Sampled.Clavinet),
            Arpeggio(Sampled.MutedGuitar), Pad(Sampled.Organ).Under(2), .. Drums(Sampled.StudioKit, KickDrum.Tight),
        ],
        Form =
        [
            Intro, Verse, Build, Chorus, Stomp, Dusk, Build, Chorus,
            Verse with { Kind = PassageKind.Ending, Bars = 4, Pad = true },
        ],
        Close = ("Em9", "E5"),
        Swing = 0.18,
    };
}
