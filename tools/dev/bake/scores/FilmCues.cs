namespace Quovia.Dev;

/// <summary>The films' music: the beacon theme, told by each world's band.</summary>
static class FilmCues
{
    const int Bars = 6;

    public const double Seconds = Bars * 4 * 60.0 / BeaconTheme.Bpm + 4;

    static readonly Dictionary<string, SongScore> Scores = new()
    {
        ["intro"] = Cue(SnowbellPass.Score, "Bmadd9 | Gmaj7 | Em9 | F#m7 | Gmaj7 | Bm7 A", "Dadd9"),
        ["world-1"] = Cue(DaybreakDrift.Score, "Dadd9 | Bm7 | Gmaj7 | Asus4 A | Bm7 | Gmaj7 A", "Dadd9"),
        ["world-2"] = Cue(HotCopper.Score, "Bm7 | Dmaj7 | Em9 | A9 | Gmaj9 | Bm7 A", "Bm9"),
        ["world-3"] = Cue(AuroraLadder.Score, "Gmaj9 | Dadd9 | Em9 | Asus2 | Gmaj9 | Bm7 A", "Gmaj9"),
        ["world-4"] = Cue(VioletCourier.Score, "Bm | D | G | A | Bm | G A", "Bmadd9"),
        ["ending"] = Cue(FifthBeacon.Score, "D | Bm7 | G | Asus4 A | G | Gadd9 A", "Dadd9"),
    };

    public static IEnumerable<string> Names => Scores.Keys;

    public static void Bake(string name, string oggPath) =>
        BakedOgg.Write(MixingDesk.Record(new Arrangement(Scores[name], BeaconTheme.Bpm), Seconds), oggPath);

    // Four quiet bars leave room for the subtitles; then the band comes in and the beacon lights on the closing chord.
    static SongScore Cue(SongScore world, string chords, ChordSymbol close)
    {
        string[] bars = Notation.Bars(chords);
        var telling = new Passage(PassageKind.Intro, 4, string.Join('|', bars[..4]))
        {
            Answer = BeaconTheme.Tune,
            Arpeggio = "0.2. 3.4. 5.3. 4.2.",
        };
        var lighting = new Passage(PassageKind.Chorus, Bars - telling.Bars, string.Join('|', bars[4..]))
        {
            Lead = "D5:4 A5 B5:6 C#6:2 | D6:4 B5 A5 C#6",
            Doubled = true,
            Bass = "1--- --1- 1--- 1-1-",
            Arpeggio = "0234 5432 0234 5432",
            Drums = new() { Kick = "X... ..x. X... ....", Snare = ".... x... .... x...", Hats = "x.o. x.o. x.o. x.o." },
        };
        return new() { Band = world.Band, Form = [telling, lighting], Close = (close, "D6") };
    }
}
