namespace Quovia.Dev;

/// <summary>
/// Picks the gestures of a two-bar phrase: buttons play the tune and strums play the drums. It looks at nothing outside the
/// phrase, so music that returns brings its pattern back.
/// </summary>
sealed class PhraseCharter(Arrangement music, ChartStyle style, Passage passage, int start, int index)
{
    public const int Steps = 2 * Notation.StepsPerBar;

    const int Beat = Notation.StepsPerBeat;
    const int ShortestHoldSteps = 6;
    const double GapBeforeTurn = 0.28;

    readonly List<Gesture> chosen = [];

    // The most prominent note of each step, the best to play first.
    readonly List<ScoreNote> heard =
    [
        .. music.Notes
            .Where(note => note.Step >= start && note.Step < start + Steps && Prominence(note) > 0)
            .Where(note => style.Syncopates || note.Step % 2 == 0 || (IsTune(note) && note.Length > Beat))
            .OrderByDescending(Appeal)
            .DistinctBy(note => note.Step),
    ];

    bool Jumps => passage.Mode == ModeType.Bounce;

    public List<Gesture> Choose(double notesPerSecond, bool mayTurn)
    {
        bool holds = index % 2 == 1 && TryHold();
        if (mayTurn && !holds)
            TryTurn();

        double wanted = notesPerSecond * Busyness * (music.TimeOf(start + Steps) - music.TimeOf(start));
        foreach (var note in heard)
        {
            var gesture = new Gesture(KindOf(note), note);
            if (chosen.Sum(other => other.Kind == GestureKind.Chord ? 2 : 1) < double.Round(wanted) && Fits(gesture))
                chosen.Add(gesture);
        }

        return Contour.Colour([.. chosen.OrderBy(gesture => gesture.Step)], style.Colours);
    }

    /// <summary>
    /// Rings leave the end of each bar free for flying. Every difficulty takes its rings from the hardest one's.
    /// </summary>
    public List<Gesture> ChooseRings()
    {
        var steps = style == ChartStyle.Hard
            ? heard.Select(note => note.Step).Where(step => step % 2 == 0 && step % Notation.StepsPerBar < 3 * Beat)
            : new PhraseCharter(music, ChartStyle.Hard, passage, start, index).ChooseRings().Select(ring => ring.Step);
        foreach (var note in heard.IntersectBy(steps, note => note.Step))
            if (chosen.TrueForAll(ring => Apart(ring.Step, note.Step) >= style.RingGap))
                chosen.Add(new(GestureKind.Ring, note));
        return [.. chosen.OrderBy(ring => ring.Step)];
    }

    double Busyness => passage.Kind switch
    {
        PassageKind.Chorus => 1.15,
        PassageKind.Build => 1.05,
        PassageKind.Verse => 0.95,
        _ => 0.8,
    };

    bool TryHold()
    {
        var longest = heard.Where(IsTune).DefaultIfEmpty().MaxBy(note => (note.Length, note.Step));
        int end = int.Min(longest.Step + longest.Length, start + Steps);
        if (end - longest.Step < ShortestHoldSteps)
            return false;

        // Let go an eighth early, which leaves time to strum again.
        chosen.Add(new(GestureKind.Hold, longest) { HoldEnd = end - 2 });
        return true;
    }

    // A turn is the phrase's last gesture, and leaves at least a beat before the next phrase.
    void TryTurn() => chosen.AddRange(heard
        .Where(note => note.Step % 2 == 0 && start + Steps - note.Step is >= Beat and <= 2 * Beat)
        .Where(note => Apart(note.Step, start + Steps) >= style.Gap)
        .OrderByDescending(note => note.Step)
        .Take(1)
        .Select(note => new Gesture(GestureKind.Turn, note)));

    GestureKind KindOf(ScoreNote note)
    {
        bool opensFourBars = note.Step == start && index % 2 == 0 && passage.Drums is not null;
        if (note.Staff is Staff.Snare or Staff.Keys or Staff.Cymbals || (opensFourBars && !Jumps))
            return GestureKind.Strum;

        int stressEvery = passage.Kind == PassageKind.Chorus ? 2 * Beat : Notation.StepsPerBar;
        bool stressed = IsTune(note) && (note.Step % stressEvery == 0 || note.Length > Beat);
        return style.HasChords && stressed && !Jumps ? GestureKind.Chord : GestureKind.Pickup;
    }

    bool Fits(Gesture gesture)
    {
        int stepsLeft = start + Steps - gesture.Step;
        return Apart(gesture.Step, start + Steps) >= style.Gap
            && !(Jumps && !gesture.IsStrummed && stepsLeft < Beat)
            && chosen.TrueForAll(other => Agree(gesture, other));
    }

    bool Agree(Gesture gesture, Gesture other)
    {
        double gap = Apart(gesture.Step, other.Step);
        bool cutsJumpShort = Jumps && !gesture.IsStrummed && !other.IsStrummed && int.Abs(gesture.Step - other.Step) < Beat;
        return gap >= style.Gap && !cutsJumpShort && other.Kind switch
        {
            GestureKind.Turn => gesture.Step < other.Step && gap >= GapBeforeTurn,
            GestureKind.Hold when gesture.Step > other.Step && gesture.Step <= other.HoldEnd =>
                style.HasChords && !gesture.IsStrummed && gesture.Step % Beat == 0,
            _ => true,
        };
    }

    double Apart(int step, int other) => double.Abs(music.TimeOf(step) - music.TimeOf(other));

    static bool IsTune(ScoreNote note) => note.Staff is Staff.Lead or Staff.Answer;

    // The more often a step can be halved, the stronger its place in the bar.
    static int Appeal(ScoreNote note) => Prominence(note)
        + 2 * int.TrailingZeroCount(note.Step | Notation.StepsPerBar)
        + (IsTune(note) ? int.Min(note.Length, 6) : 0);

    static int Prominence(ScoreNote note) => note.Staff switch
    {
        _ when note.Velocity < 0.52f => 0,
        Staff.Lead => 20,
        Staff.Answer => 17,
        Staff.Cymbals => 14,
        Staff.Snare or Staff.Toms => 12,
        Staff.Bass => 10,
        Staff.Kick => 9,
        Staff.Keys => 7,
        Staff.Arpeggio => 4,
        _ => 0,
    };
}
