using System.Globalization;

namespace Quovia.Dev;

/// <summary>
/// A tune, written as "E5:3 D5 B4:2 r:8 | ~:4 ...": a pitch, "r" for a rest or "~" for a tie, each with its length in
/// sixteenths. A length holds until another is given.
/// </summary>
sealed class Melody
{
    readonly List<(int Step, int Length, int Pitch)> notes = [];
    readonly int steps;

    public Melody(string text)
    {
        int length = Notation.StepsPerBeat;
        foreach (string bar in Notation.Bars(text))
        {
            int barLine = steps + Notation.StepsPerBar;
            foreach (string[] word in Notation.Words(bar).Select(word => word.Split(':')))
            {
                if (word.Length > 1)
                    length = int.Parse(word[1], CultureInfo.InvariantCulture);

                if (word[0] == "~")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (word[0] != "r")
                    notes.Add((steps, length, Notation.Pitch(word[0])));
                steps += length;
            }

            if (steps != barLine)
                throw new FormatException($"The bar '{bar}' is not {Notation.StepsPerBar} sixteenths long.");
        }
    }

    public static implicit operator Melody(string text) => new(text);

    /// <summary>The tune, repeated or cut short to fill a number of bars.</summary>
    public IEnumerable<(int Step, int Length, int Pitch)> Over(int bars)
    {
        int end = bars * Notation.StepsPerBar;
        for (int start = 0; start < end; start += steps)
            foreach (var note in notes.Where(note => start + note.Step < end))
                yield return note with { Step = start + note.Step };
    }
}
