/*
 * Turns a film's name into baked music. Each cue borrows only the band of a world's score and sets
 * it to new chords in two passages: a quiet one with the beacon tune, then a full one with the
 * lead. Bake looks the cue up, arranges it at the theme's tempo, records it for the film's length
 * and writes it out.
 */
namespace Quovia.Dev;

/// <summary>The films' music: the beacon theme, told by each world's band.</summary>
static class FilmCues
{
    const string Flourish = "D5:4 A5 B5:6 C#6:2 | D6:4 B5 A5 C#6";
    const string Anthem = "D5:4 A5 B5:6 A5:2 | F#5:12 E5:2 D5 | B4:4 D5 G5:6 F#5:2 | E5:16 | " + Flourish;

    /// <summary>
    /// The keys must equal the films' names, or the lookup in Bake throws.
    /// </summary>
    static readonly Dictionary<string, SongScore> Scores = new()
    {
        ["intro"] = Cue(SnowbellPass.Score, "Bmadd9 | Gmaj7 | Em9 | F#m7 | Gmaj7 | Bm7 A", "Dadd9"),
        ["world-1"] = Cue(DaybreakDrift.Score, "Dadd9 | Bm7 | Gmaj7 | Asus4 A | Bm7 | Gmaj7 A", "Dadd9"),
        ["world-2"] = Cue(HotCopper.Score, "Bm7 | Dmaj7 | Em9 | A9 | Gmaj9 | Bm7 A", "Bm9"),
        ["world-3"] = Cue(AuroraLadder.Score, "Gmaj9 | Dadd9 | Em9 | Asus2 | Gmaj9 | Bm7 A", "Gmaj9"),
        ["world-4"] = Cue(VioletCourier.Score, "Bm | D | G | A | Bm | G A", "Bmadd9"),
        ["ending"] = Cue(FifthBeacon.Score, "Bm7 | Asus4 A | D | Bm7 | G | Asus4 A | G | Gadd9 A", "Dadd9", Anthem),
    };

    public static void Bake(Screenplay film, string oggPath) => BakedOgg.Write(
        MixingDesk.Record(new Arrangement(Scores[film.Name], BeaconTheme.Bpm), film.Seconds), oggPath, quality: 8);

    // Quiet bars leave room for the story, until the beacon is lit and the band comes in with the lead.
    static SongScore Cue(SongScore world, string chords, ChordSymbol close, string lead = Flourish)
    {
        // The lead sets where the band enters: six bars of chords less the two of Flourish leave
        // four quiet ones, and the ending's eight less the six of Anthem leave two. A lead longer
        // than the chords would make this negative and the slices below would throw.
        string[] bars = Notation.Bars(chords);
        int quiet = bars.Length - Notation.Bars(lead).Length;
        // The eight-bar tune is cut to the quiet bars. After four of them, Flourish enters with
        // the tune's own fifth bar, so the melody runs on.
        var telling = new Passage(PassageKind.Intro, quiet, string.Join('|', bars[..quiet]))
        {
            Answer = BeaconTheme.Tune,
            Arpeggio = "0.2. 3.4. 5.3. 4.2.",
        };
        var lighting = new Passage(PassageKind.Chorus, bars.Length - quiet, string.Join('|', bars[quiet..]))
        {
            Lead = lead,
            Doubled = true,
            Bass = "1--- --1- 1--- 1-1-",
            Arpeggio = "0234 5432 0234 5432",
            Drums = new() { Kick = "X... ..x. X... ....", Snare = ".... x... .... x...", Hats = "x.o. x.o. x.o. x.o." },
        };
        return new() { Band = world.Band, Form = [telling, lighting], Close = (close, "D6") };
    }
}
