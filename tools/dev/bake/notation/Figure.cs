namespace Quovia.Dev;

/// <summary>
/// A repeating rhythm with one sign for each sixteenth, as in "1--. 8.5. 1-.. x.>.": "." rests, "-" holds the note before,
/// and any other sign strikes. What a sign plays depends on who reads it (see <see cref="Passage"/>).
/// </summary>
sealed class Figure
{
    readonly string signs;

    public Figure(string text)
    {
        var bars = Notation.Bars(text).Select(bar => string.Concat(Notation.Words(bar))).ToList();
        if (bars.Find(bar => bar.Length != Notation.StepsPerBar) is { } uneven)
            throw new FormatException($"The bar '{uneven}' is not {Notation.StepsPerBar} sixteenths long.");
        signs = string.Concat(bars);
    }

    public static implicit operator Figure(string text) => new(text);

    public IEnumerable<(int Step, int Length, char Sign)> Over(int bars)
    {
        int end = bars * Notation.StepsPerBar;
        for (int step = 0; step < end; step++)
        {
            if (At(step) is '.' or '-')
                continue;

            int length = 1;
            while (step + length < end && At(step + length) == '-')
                length++;
            yield return (step, length, At(step));
        }
    }

    char At(int step) => signs[step % signs.Length];
}
