namespace Quovia.Dev;

/// <summary>A loop of chords, written as "Dmaj7 | A/C# | Bm7 G". The chords of one bar share it evenly.</summary>
sealed class Harmony(string text)
{
    // A note struck this shortly before a change and held across it belongs to the coming chord.
    const int PushSteps = 2;

    readonly ChordSymbol[][] bars =
        [.. Notation.Bars(text).Select(bar => Notation.Words(bar).Select(name => new ChordSymbol(name)).ToArray())];

    public static implicit operator Harmony(string text) => new(text);

    public ChordSymbol At(int step)
    {
        var bar = bars[step / Notation.StepsPerBar % bars.Length];
        return bar[step % Notation.StepsPerBar * bar.Length / Notation.StepsPerBar];
    }

    public ChordSymbol Under(int step, int length) => At(step + int.Min(length - 1, PushSteps));

    public IEnumerable<(int Step, int Length, ChordSymbol Chord)> Over(int barCount) =>
        from bar in Enumerable.Range(0, barCount)
        let chords = bars[bar % bars.Length]
        let length = Notation.StepsPerBar / chords.Length
        from chord in chords.Index()
        select (bar * Notation.StepsPerBar + chord.Index * length, length, chord.Item);
}
