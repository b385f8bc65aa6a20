namespace Quovia.Dev;

/// <summary>A chord as a lead sheet names it, such as "Bm7" or "A/C#".</summary>
sealed class ChordSymbol
{
    const int LowestBass = 31;
    const int LowestVoice = 55;

    // Semitones above the root: the third (or what stands in for it) first, then the fifth, then any colour.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7],
        ["m"] = [3, 7],
        ["sus2"] = [2, 7],
        ["sus4"] = [5, 7],
        ["6"] = [4, 7, 9],
        ["7"] = [4, 7, 10],
        ["7sus4"] = [5, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["add9"] = [4, 7, 14],
        ["madd9"] = [3, 7, 14],
        ["9"] = [4, 7, 10, 14],
        ["m9"] = [3, 7, 10, 14],
        ["maj9"] = [4, 7, 11, 14],
    };

    readonly int root;
    readonly int[] intervals;

    public ChordSymbol(string name)
    {
        string[] halves = name.Split('/');
        root = Notation.PitchClass(halves[0], out string quality);
        intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{name}' is no known chord.");
        Bass = Notation.Above(LowestBass, Notation.PitchClass(halves[^1], out _));

        // Every chord is folded into the same octave, so voices move by step. Ninth chords leave the root to the bass.
        int[] voices = intervals.Length > 3 ? intervals : [0, .. intervals];
        Voicing = [.. voices.Select(interval => Notation.Above(LowestVoice, root + interval)).Order()];
    }

    public static implicit operator ChordSymbol(string name) => new(name);

    public int Bass { get; }

    public IReadOnlyList<int> Voicing { get; }

    /// <summary>The voicing's notes counted from 0 at the bottom, carrying on into the octaves above.</summary>
    public int Rung(int index) => Voicing[index % Voicing.Count] + Notation.Octave * (index / Voicing.Count);

    /// <summary>The chord's third, fifth, seventh or octave, just above the bass note.</summary>
    public int BassDegree(int degree) => degree switch
    {
        3 => Notation.Above(Bass, root + intervals[0]),
        5 => Notation.Above(Bass, root + intervals[1]),
        7 when intervals is [_, _, < Notation.Octave and var seventh, ..] => Notation.Above(Bass, root + seventh),
        7 or 8 => Bass + Notation.Octave,
        _ => Bass,
    };
}
