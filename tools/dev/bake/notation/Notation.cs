using System.Globalization;

namespace Quovia.Dev;

/// <summary>What the written forms of music share: bars of sixteen steps between bar lines, and pitches by name.</summary>
static class Notation
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;
    public const int Octave = 12;

    const string Naturals = "C D EF G A B";

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.TrimEntries);

    public static string[] Words(string bar) => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads the letter and accidental that open <paramref name="text"/>, as semitones above C.</summary>
    public static int PitchClass(string text, out string rest)
    {
        int natural = Naturals.IndexOf(text[0], StringComparison.Ordinal);
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note's letter.");

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    /// <summary>The MIDI number of a name such as "F#5"; middle C is "C4".</summary>
    public static int Pitch(string name) =>
        PitchClass(name, out string octave) + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>The pitch of a class that lies in the octave starting at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;

    public static double Hertz(double pitch) => 440 * double.Pow(2, (pitch - 69) / Octave);
}
