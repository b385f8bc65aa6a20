/*
 * Holds the tune and chords that other music draws on, and the menu score built from them. The
 * menu plays one eight-bar backing three times: with the tune in the answering voice, with other
 * chords and another answer, then with the tune in the lead. The tune and chords must stay above
 * the passages, which read them during initialization.
 */
using static Quovia.Dev.Seating;

namespace Quovia.Dev;

/// <summary>The game's own tune, in D major. The menus play it, and each film tells it in the voice of its world.</summary>
static class BeaconTheme
{
    /// <summary>Six bars and the closing chord make a film of 20 s.</summary>
    public const int Bpm = 90;

    /// <summary>
    /// FilmCues also plays this tune, cut to its opening bars, so a change here is heard in the
    /// films as well.
    /// </summary>
    public static readonly Melody Tune = """
        D5:4 A5 B5:6 A5:2 | F#5:12 E5:2 D5 | B4:4 D5 G5:6 F#5:2 | E5:16 |
        D5:4 A5 B5:6 C#6:2 | D6:8 A5:4 F#5 | G5:6 F#5:2 E5:4 B4 | D5:8 E5
        """;

    public static readonly Harmony Chords = "Dadd9 | Bm7 | Gmaj7 | Asus4 A | Bm7 | D/F# | Em7 | A7sus4";

    static readonly Passage Waiting = new(PassageKind.Verse, 8, Chords)
    {
        Bass = "1--- ---- --1- 5---",
        Arpeggio = "0.2. 3.4. 5.3. 4.2.",
        Drums = new() { Kick = "x... .... ..o. ....", Percussion = "..s. r.s. ..s. r.ss" },
    };

    /// <summary>
    /// No close is set, since the menu loops after its 24 bars. The last passage copies the drums
    /// of Waiting and adds hats; a new groove would lose the kick and percussion.
    /// </summary>
    public static readonly SongScore Menu = new()
    {
        Band =
        [
            Lead(Patches.Tine).Under(2), Double(Sampled.Flute, octave: 0), Answer(Patches.Glass).Under(1),
            Bass(Patches.SubBass).Under(2), Keys(Sampled.ElectricPiano), Arpeggio(Sampled.Harp), Pad(Patches.WarmPad),
            .. Drums(Sampled.StudioKit, KickDrum.Soft).Select(drum => drum.Under(4)),
        ],
        Form =
        [
            Waiting with { Answer = Tune },
            Waiting with
            {
                Chords = "Gmaj9 | F#m7 | Em9 | Bm7 A",
                Answer = "r:8 A5:2 B5 D6:4 | C#6:6 A5:10 | r:8 F#5:2 G5 B5:4 | F#5:6 D5:2 E5:8",
                Keys = "x--- --x- ---- ----",
            },
            Waiting with
            {
                Lead = Tune,
                Doubled = true,
                Keys = "x--- --x- ---- ----",
                Drums = Waiting.Drums! with { Hats = "x.o. x.o. x.o. x.oo" },
            },
        ],
        Swing = 0.1,
    };
}
