/*
 * Maps the name of each sound to a function that renders it onto a new tape when called. Most
 * recipes chain the steps of SoundDesign: each adds a layer to the same tape, and At comes last to
 * fade the sum and set its peak. Order matters for InHall, which echoes what is on the tape so far
 * and leaves later layers dry. The looping winds, the menu music and the calibration track set
 * their levels in other ways.
 */
namespace Quovia.Dev;

/// <summary>
/// Every file of assets/sounds, at the level at which it is meant to be heard. What plays over a song has no steady pitch,
/// since it must suit every key; the menus ring in the D major of their music.
/// </summary>
static class SoundEffects
{
    /// <summary>
    /// This goes to RecordLoop with the arrangement, not through At, so it is not a peak like the
    /// levels in the table.
    /// </summary>
    const double MenuLoudness = -17;
    /// <summary>
    /// Keep the number of beats a multiple of four, so that the track ends on a full bar.
    /// </summary>
    const int CalibrationBpm = 122, CalibrationBeats = 48;

    /// <summary>
    /// Each layer is scaled by its own peak before its gain applies, so gains set the balance
    /// between layers and At alone sets the final level. Wind takes a peak for each layer instead,
    /// and its loops skip At, whose fade would be heard at every repeat. Its tremble count also
    /// seeds the noise, so layers on one tape need different counts, such as the 30 and 2 of the
    /// boost loop.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Tape>> All = new Dictionary<string, Func<Tape>>
    {
        ["pickup-good"] = () => new Tape(0.09).Air(7000, 4500, 0.07).Glide(1900, 700, 0.025, 0.8f).At(-13),
        ["pickup-bad"] = () => new Tape(0.22).Glide(240, 70, 0.2).Glide(340, 95, 0.14, 0.6f).Air(900, 250, 0.12, 0.7f).At(-9),
        ["pickup-last-star"] = () => Sparkle(0.7).At(-12),
        ["pickup-calibrate"] = () => new Tape(0.05).Glide(1900, 900, 0.03).At(-12),
        ["ring"] = () => new Tape(0.4).Air(2200, 9000, 0.3).Glide(900, 2600, 0.06, 0.6f).InHall(0.3f).At(-12),
        ["strum"] = () => new Tape(0.16).Air(3200, 1100, 0.13).Glide(420, 120, 0.06, 0.9f).At(-11),
        ["strum-hold-start"] = () => new Tape(0.25).Air(1200, 5200, 0.24).At(-16),
        ["strum-hold-loop"] = () => new Tape(1.5).Wind(5200, 3, trembles: 24, peak: -23),
        ["strum-hold-end"] = () => new Tape(0.3).Air(5000, 11_000, 0.2).Glide(1300, 3400, 0.05, 0.7f).InHall(0.3f).At(-14),
        ["hit-obstacle"] = () => new Tape(0.9).Air(2600, 120, 0.7).Glide(130, 32, 0.5).InHall(0.3f).At(-5),
        ["jump"] = () => new Tape(0.22).Air(500, 1900, 0.2, attack: 0.01f).Glide(130, 330, 0.1, 0.5f).At(-19),
        ["boost-ready"] = () => Sparkle(1).Air(900, 8000, 0.6, 0.5f).At(-10),
        ["boost-activate"] = () => new Tape(1.4).Glide(150, 36, 0.6).Air(400, 7500, 1.1, 0.9f, 0.03f).InHall(0.4f).At(-6),
        ["boost-loop"] = () => new Tape(2).Wind(170, 0.9f, trembles: 30, peak: -18).Wind(2400, 0.8f, trembles: 2, peak: -25),
        ["boost-deactivate"] = () => new Tape(0.8).Air(4200, 250, 0.75).Glide(420, 60, 0.5, 0.3f).At(-13),
        ["vo-joys"] = () =>
            new Tape(0.8).Notes(new Whoosh(520, 1250, Breath: 0.6f, 0.03f), "A4 A4", 0.16, 0.26).InHall(0.5f).At(-17),
        ["level-up"] = () => Sparkle(1.2).Air(600, 10_000, 0.8, 0.8f).Glide(170, 45, 0.3).At(-8),
        ["level-down"] = () => new Tape(0.7).Glide(880, 110, 0.5).Glide(660, 82, 0.5, 0.6f).InHall(0.3f).At(-13),
        ["pass-gate"] = () => new Tape(0.9).Air(4500, 350, 0.7, attack: 0.02f).Glide(110, 45, 0.3, 0.6f).InHall(0.3f).At(-11),
        ["pass-end-gate"] = () => Sparkle(2.4).Air(7000, 200, 1.8).Glide(120, 30, 1).InHall(0.5f).At(-6),

        ["menu-navigate"] = () => new Tape(0.14).Notes(Patches.Droplet with { Decay = 0.03f }, "A5").At(-17),
        ["menu-confirm"] = () => new Tape(0.6).Notes(Patches.Droplet, "A5 D6", 0.065).InHall(0.3f).At(-12),
        ["menu-cancel"] = () => new Tape(0.45).Notes(Patches.Droplet, "A4 D4", 0.065, 0.06).InHall(0.2f).At(-13),
        ["menu-toggle-button"] = () => new Tape(0.22).Notes(Patches.Droplet with { Decay = 0.035f }, "E5 A5", 0.04).At(-15),
        ["change-difficulty"] = () => new Tape(0.4).Notes(Patches.HollowPluck, "D5 E5 A5", 0.035, 0.05).InHall(0.2f).At(-14),
        ["menu-result-score-count"] = () => new Tape(0.04).Glide(2350, 2200, 0.03).At(-22),
        ["menu-world-unlock"] = () =>
            Fanfare(3, "D4 A4 D5 E5 F#5 A5 D6 E6 F#6 A6", "D3 A3 E4 F#4").Glide(110, 36, 0.8, 0.7f).At(-6),
        ["result-cleared"] = () => Fanfare(2.2, "A4 D5 F#5 A5 D6", "D4 F#4 A4").At(-8),
        ["result-failed"] = () => new Tape(1.8).Notes(Patches.Tine, "F#4 D4 B3", 0.17).InHall(0.4f).At(-11),
        ["result-badge"] = () => new Tape(1.6).Glide(200, 55, 0.18).Notes(Patches.Bell, "D6 A6", 0.05, 1).InHall(0.4f).At(-8),
        ["logo"] = () =>
            new Tape(2.6).Notes(Patches.Glass, "D5 A5 B5 F#6", 0.14, 0.8).Glide(110, 50, 0.3, 0.6f).InHall(0.6f).At(-8),

        ["menu-music"] = () => MixingDesk.RecordLoop(new Arrangement(BeaconTheme.Menu, BeaconTheme.Bpm), MenuLoudness),
        ["calibration"] = ClickTrack,
    };

    /// <summary>
    /// The notes rise in equal steps of four semitones, which fit no single major key. They start
    /// 0.04 s apart, the last at 0.16 s, whatever the length of the tape. The level is left open,
    /// so callers must finish with At.
    /// </summary>
    static Tape Sparkle(double seconds) =>
        new Tape(seconds).Notes(new Chime(2.76f, 1.2f, 0.05f), "C7 E7 G#7 C8 E8", 0.04).InHall(0.6f);

    /// <summary>
    /// The run is spread out at 0.07 s a note, while the chord has no spacing and so sounds at
    /// once. It is held for a third of the tape, 1 s of 3, which leaves room for the hall and the
    /// closing fade.
    /// </summary>
    static Tape Fanfare(double seconds, string run, string chord) => new Tape(seconds)
        .Notes(Patches.Glass, run, 0.07, 0.6)
        .Notes(Patches.WarmPad, chord, held: seconds / 3, gain: 0.6f)
        .InHall(0.5f);

    // Nothing sounds between the beats, so there is only one thing to press along with.
    static Tape ClickTrack()
    {
        const double Beat = 60.0 / CalibrationBpm;
        // Both clicks are rendered once and reused. They share one peak, so the first beat of a
        // bar stands out by its higher pitch and not by its level.
        var (plain, first) = (Click("A5"), Click("D6"));
        // A beat lasts 60 / 122 = 0.492 s, so the track runs for about 23.6 s, and the last click
        // ends well inside it.
        var track = new Tape(CalibrationBeats * Beat);
        for (int beat = 0; beat < CalibrationBeats; beat++)
            track.Add(beat % 4 == 0 ? first : plain, at: beat * Beat);
        return track;

        // A click must stay shorter than a beat, as 0.2 s is here: overlapping clicks would add up
        // and could exceed the peak set for each.
        static Tape Click(string note) => new Tape(0.2).Notes(new Chime(2, 1.6f, 0.025f), note).Glide(220, 70, 0.07, 0.7f).At(-5);
    }
}
