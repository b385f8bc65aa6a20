namespace Quovia.Dev;

/// <summary>What a passage does in the song's form, which decides its loudness, its fills and how busy its chart is.</summary>
enum PassageKind { Intro, Verse, Build, Chorus, Break, Ending }

/// <summary>One section of a score. A line that is left out is silent, and a short one repeats.</summary>
sealed record Passage(PassageKind Kind, int Bars, Harmony Chords)
{
    /// <summary>How the player rides it.</summary>
    public ModeType Mode { get; init; } = ModeType.List;

    public Melody? Lead { get; init; }

    /// <summary>The second voice: it answers the lead, or carries the tune while the lead rests.</summary>
    public Melody? Answer { get; init; }

    /// <summary>Whether a further instrument thickens the lead.</summary>
    public bool Doubled { get; init; }

    /// <summary>"1", "3", "5", "7" and "8" are degrees of the chord, "o" a ghost note, ">" a step into the next chord.</summary>
    public Figure? Bass { get; init; }

    /// <summary>Whole chords: "X" accented, "x" plain, "o" soft.</summary>
    public Figure? Keys { get; init; }

    /// <summary>Digits count up the chord's notes, from 0 at the bottom.</summary>
    public Figure? Arpeggio { get; init; }

    public bool Pad { get; init; } = true;

    public Groove? Drums { get; init; }

    /// <summary>Semitones by which everything is raised, for a change of key.</summary>
    public int Lift { get; init; }

    public int Steps => Bars * Notation.StepsPerBar;
}
