/*
 * Writes the drum part of one passage into the note list that the other half of Arrangement also
 * fills. WriteDrums places crashes and risers first, then the roll of a build or the closing fill,
 * and last the groove, which stops where the fill begins. Steps inside a passage count from 0, and
 * start is added as each note is stored.
 */
namespace Quovia.Dev;

sealed partial class Arrangement
{
    // Fills take over the end of a passage's last bar: "x" is the snare, and "h", "m" and "l" are the toms.
    static readonly Figure[] Fills = [".... .... .... xxml", ".... .... ..h. x.ll", ".... .... .... x.xx", ".... .... h.hm x.l."];

    // The snare quickens through the last four bars of a build.
    static readonly Figure Roll = "x... x... x... x... | x... x... x... x... | x.x. x.x. x.x. x.x. | xxxx xxxx xxxx X...";

    void WriteDrums(Passage passage, int start)
    {
        if (start > 0 && passage.Kind != PassageKind.Build)
            Crash(0);
        if (passage is { Kind: PassageKind.Chorus, Bars: > BarsPerPhrase })
            Crash(passage.Steps / 2);

        bool builds = passage.Kind == PassageKind.Build;
        if (builds || passage.Kind is PassageKind.Intro or PassageKind.Break)
        {
            // The swell spans a whole build but just the last bar of an intro or break, and ends
            // where the next passage starts.
            int rise = builds ? passage.Steps : Notation.StepsPerBar;
            notes.Add(new(Staff.Riser, start + passage.Steps - rise, rise, 0, builds ? 1 : 0.7f));
        }

        // This comes before the early return, so a build gets its roll even without a groove.
        if (builds)
            WriteRoll(passage, start);
        if (passage.Drums is not { } groove)
            return;

        // WriteFill adds its notes as well as returning their first step. Kicks carry on beneath a
        // fill, while the other parts give way to it.
        int grooveEnd = groove.Snare is null || builds ? BandStopsAt(passage) : WriteFill(passage, start);
        Play(Staff.Kick, groove.Kick, _ => DrumKeys.Kick, BandStopsAt(passage));
        Play(Staff.Snare, builds ? null : groove.Snare, _ => DrumKeys.Snare, grooveEnd);
        Play(Staff.Hats, groove.Hats, sign => sign == 'O' ? DrumKeys.OpenHat : DrumKeys.ClosedHat, grooveEnd);
        Play(Staff.Percussion, groove.Percussion, PercussionKey, grooveEnd);

        void Crash(int step) =>
            notes.Add(new(Staff.Cymbals, start + step, Notation.StepsPerBar, DrumKeys.Crash, Dynamics(passage, 0)));

        // The square root makes drums follow the passage's dynamics less than the tune does: a
        // break's 0.76 becomes 0.87.
        void Play(Staff staff, Figure? figure, Func<char, int> key, int end) => notes.AddRange(
            from stroke in figure?.Over(passage.Bars) ?? []
            where stroke.Step < end
            let velocity = Stroke(stroke.Sign) * Accent(stroke.Step, 1) * float.Sqrt(Dynamics(passage, stroke.Step))
            select new ScoreNote(staff, start + stroke.Step, stroke.Length, key(stroke.Sign), velocity));
    }

    void WriteRoll(Passage passage, int start)
    {
        const int RollSteps = BarsPerPhrase * Notation.StepsPerBar;
        // This is negative when the build is shorter than the roll. With two bars it is -32, and
        // the filter below keeps the roll's second half.
        int first = passage.Steps - RollSteps;
        notes.AddRange(
            from stroke in Roll.Over(BarsPerPhrase)
            where first + stroke.Step >= 0
            let swell = float.Lerp(0.5f, 0.85f, (float)stroke.Step / RollSteps) * Accent(stroke.Step, 1)
            select new ScoreNote(Staff.Snare, start + first + stroke.Step, 1, DrumKeys.Snare, stroke.Sign == 'X' ? 1 : swell));
    }

    /// <returns>The step of the passage at which the fill takes over.</returns>
    int WriteFill(Passage passage, int start)
    {
        int lastBar = passage.Steps - Notation.StepsPerBar;
        // The passage's position picks the fill, so a score bakes the same each time: start 128 is
        // bar 8, phrase 2, and takes the third fill.
        var fill = Fills[start / Notation.StepsPerBar / BarsPerPhrase % Fills.Length].Over(1).ToList();
        foreach (var (step, _, sign) in fill)
        {
            int key = sign switch
            {
                'h' => DrumKeys.HighTom,
                'm' => DrumKeys.MidTom,
                'l' => DrumKeys.LowTom,
                _ => DrumKeys.Snare,
            };
            notes.Add(new(sign == 'x' ? Staff.Snare : Staff.Toms, start + lastBar + step, 1, key, 0.92f * Accent(step, 1)));
        }

        return lastBar + fill[0].Step;
    }

    /// <summary>
    /// The sign picks the instrument here, not the loudness, so Stroke gives all of these 0.82. An
    /// unknown sign stops the bake.
    /// </summary>
    static int PercussionKey(char sign) => sign switch
    {
        's' => DrumKeys.Shaker,
        't' => DrumKeys.Tambourine,
        'h' => DrumKeys.HighConga,
        'l' => DrumKeys.LowConga,
        'r' => DrumKeys.Rim,
        'c' => DrumKeys.Ride,
        _ => throw new FormatException($"'{sign}' is no percussion instrument."),
    };
}
