/*
 * Turns a SongScore into a flat list of notes. The constructor walks the form in order, and for
 * each passage WriteVoices and WriteDrums append to a shared list at the current value of Steps,
 * which then grows by the passage's length. The closing chord goes in after the loop, when Steps
 * has reached the end, and the list is sorted last. Positions are whole steps until TimeOf turns
 * them into seconds.
 */
namespace Quovia.Dev;

/// <summary>A score written out note by note at a tempo. The recording, the MIDI file and the charts all come from it.</summary>
sealed partial class Arrangement
{
    /// <summary>
    /// The closing notes lie beyond Steps, so the music lasts longer than Steps says.
    /// </summary>
    const int ClosingSteps = 12;
    const int BarsPerPhrase = 4;

    readonly List<ScoreNote> notes = [];

    public Arrangement(SongScore score, double bpm)
    {
        Score = score;
        SecondsPerBeat = 60 / bpm;

        var passages = new List<(int, Passage)>();
        foreach (var passage in score.Form)
        {
            // Steps is still the passage's start here, and must not grow until both writers have
            // used it.
            passages.Add((Steps, passage));
            WriteVoices(passage, Steps);
            WriteDrums(passage, Steps);
            Steps += passage.Steps;
        }

        Passages = passages;
        // A score whose Close is null ends without a final chord.
        if (score.Close is var (chord, note))
            WriteClose(chord, Notation.Pitch(note));
        // The passages were written voice by voice, but instruments need time order. The sort is
        // stable, so notes on the same step keep the order of writing.
        Notes = [.. notes.OrderBy(written => written.Step)];
    }

    public SongScore Score { get; }

    public double SecondsPerBeat { get; }

    /// <summary>The sixteenths up to the last bar line, where the closing chord falls.</summary>
    public int Steps { get; }

    public IReadOnlyList<(int Start, Passage Passage)> Passages { get; }

    public IReadOnlyList<ScoreNote> Notes { get; }

    /// <summary>
    /// Swing delays odd steps by that share of a step. At 120 bpm with a swing of 0.2, step 3 falls
    /// at 3.2 * 0.5 / 4 = 0.4 s instead of 0.375.
    /// </summary>
    public double TimeOf(int step) => (step + step % 2 * Score.Swing) * SecondsPerBeat / Notation.StepsPerBeat;

    /// <summary>
    /// Lead, answer and pad run to the passage's end, while bass, keys and arpeggio stop with the
    /// band.
    /// </summary>
    void WriteVoices(Passage passage, int start)
    {
        foreach (var (step, length, pitch) in passage.Lead?.Over(passage.Bars) ?? [])
        {
            Write(Staff.Lead, step, length, pitch, Accent(step, length));
            if (passage.Doubled)
                Write(Staff.Double, step, length, pitch, Accent(step, length));
        }

        foreach (var (step, length, pitch) in passage.Answer?.Over(passage.Bars) ?? [])
            Write(Staff.Answer, step, length, pitch, Accent(step, length));

        foreach (var (step, length, sign) in Accompaniment(passage.Bass))
            Write(Staff.Bass, step, length, BassPitch(passage.Chords, step, length, sign), sign == 'o' ? Stroke(sign) : 1);

        foreach (var (step, length, sign) in Accompaniment(passage.Keys))
            foreach (int pitch in passage.Chords.Under(step, length).Voicing)
                Write(Staff.Keys, step, length, pitch, Stroke(sign));

        // The sign must be a digit: '5' over a four-note voicing is its second note, an octave up.
        foreach (var (step, length, sign) in Accompaniment(passage.Arpeggio))
            Write(Staff.Arpeggio, step, length, passage.Chords.Under(step, length).Rung(sign - '0'), Accent(step, length));

        foreach (var (step, length, chord) in passage.Pad ? passage.Chords.Over(passage.Bars) : [])
            foreach (int pitch in chord.Voicing)
                Write(Staff.Pad, step, length, pitch, 1);

        // Notes that would ring into the pause are shortened: in a build of 64 steps the band
        // stops at 60, so a stroke at 58 of length 4 keeps 2.
        IEnumerable<(int, int, char)> Accompaniment(Figure? figure) =>
            from stroke in figure?.Over(passage.Bars) ?? []
            where stroke.Step < BandStopsAt(passage)
            select stroke with { Length = int.Min(stroke.Length, BandStopsAt(passage) - stroke.Step) };

        // Lift is added here, so it moves the pitched voices but not the drums, whose pitches are
        // drum keys.
        void Write(Staff staff, int step, int length, int pitch, float velocity) =>
            notes.Add(new(staff, start + step, length, pitch + passage.Lift, velocity * Dynamics(passage, step)));
    }

    /// <summary>
    /// Neither Lift nor Dynamics applies here: the chord and tune sound as the score gives them.
    /// </summary>
    void WriteClose(ChordSymbol chord, int tune)
    {
        const float Velocity = 0.9f;
        Staff[] staves = [Staff.Lead, Staff.Answer, Staff.Bass, Staff.Keys, Staff.Pad];
        foreach (var staff in staves)
        {
            var pitches = staff switch { Staff.Lead or Staff.Answer => [tune], Staff.Bass => [chord.Bass], _ => chord.Voicing };
            notes.AddRange(pitches.Select(pitch => new ScoreNote(staff, Steps, ClosingSteps, pitch, Velocity)));
        }

        notes.Add(new(Staff.Kick, Steps, 1, DrumKeys.Kick, 1));
        notes.Add(new(Staff.Cymbals, Steps, ClosingSteps, DrumKeys.Crash, Velocity));
    }

    // A build holds its breath for one beat, so that the chorus lands harder.
    static int BandStopsAt(Passage passage) => passage.Steps - (passage.Kind == PassageKind.Build ? Notation.StepsPerBeat : 0);

    /// <summary>
    /// The sign '&gt;' leads into the chord that holds where the note ends, from a semitone below
    /// its bass: 35 before a 36.
    /// </summary>
    static int BassPitch(Harmony chords, int step, int length, char sign) => sign switch
    {
        '>' => chords.At(step + length).Bass - 1,
        'o' => chords.At(step).Bass,
        _ => chords.Under(step, length).BassDegree(sign - '0'),
    };

    /// <summary>
    /// The step counts from the passage's start. Halfway through a build the factor is 0.86.
    /// </summary>
    static float Dynamics(Passage passage, int step) => passage.Kind switch
    {
        PassageKind.Intro => float.Lerp(0.66f, 0.8f, (float)step / passage.Steps),
        PassageKind.Build => float.Lerp(0.74f, 0.98f, (float)step / passage.Steps),
        PassageKind.Chorus => 1,
        PassageKind.Break => 0.76f,
        _ => 0.84f,
    };

    /// <summary>
    /// Notes longer than two steps get full weight even off the beat. Short ones get 0.92 on step 6
    /// and 0.84 on step 7.
    /// </summary>
    static float Accent(int step, int length) =>
        step % Notation.StepsPerBeat == 0 || length > 2 ? 1 : step % 2 == 0 ? 0.92f : 0.84f;

    /// <summary>
    /// Digits and other signs fall through to 0.82.
    /// </summary>
    static float Stroke(char sign) => sign switch { 'X' => 1, 'o' => 0.5f, _ => 0.82f };
}
