namespace Quovia.Dev;

/// <summary>A piece of music as it is written: who plays, and the passages in their order.</summary>
sealed record SongScore
{
    public required IReadOnlyList<MixChannel> Band { get; init; }

    public required IReadOnlyList<Passage> Form { get; init; }

    /// <summary>The chord and the tune's note that close the piece after its last bar; none for a piece that loops.</summary>
    public (ChordSymbol Chord, string Note)? Close { get; init; }

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public double Swing { get; init; }

    public int Bars => Form.Sum(passage => passage.Bars);
}
