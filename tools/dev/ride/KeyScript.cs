using System.Globalization;

namespace Quovia.Dev;

/// <summary>A key going down or coming up, at a time on the song clock.</summary>
readonly record struct KeyStroke(double Seconds, Key Key, bool IsDown);

/// <summary>What a player's hands do during a song, written as lines of <c>SECONDS KEY down|up</c>.</summary>
sealed class KeyScript(IEnumerable<KeyStroke> strokes)
{
    static readonly Dictionary<string, Key> keys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Left"] = Key.LeftArrow,
        ["Right"] = Key.RightArrow,
        ["Up"] = Key.UpArrow,
        ["Down"] = Key.DownArrow,
        ["W"] = Key.W,
        ["A"] = Key.A,
        ["S"] = Key.S,
        ["D"] = Key.D,
        ["Space"] = Key.Space,
        ["Shift"] = Key.LeftShift,
    };

    /// <summary>In time order; strokes at the same time stay as they were written.</summary>
    public IReadOnlyList<KeyStroke> Strokes { get; } = [.. strokes.OrderBy(stroke => stroke.Seconds)];

    /// <exception cref="FormatException">A line is not a stroke.</exception>
    public static KeyScript Parse(string text) => new(text.Split('\n').Index()
        .Where(line => !string.IsNullOrWhiteSpace(line.Item))
        .Select(line => ParseLine(line.Item, line.Index + 1)));

    public override string ToString() => string.Concat(Strokes.Select(stroke => FormattableString.Invariant(
        $"{stroke.Seconds:0.0000} {keys.First(name => name.Value == stroke.Key).Key} {(stroke.IsDown ? "down" : "up")}\n")));

    static KeyStroke ParseLine(string line, int number) =>
        line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is [var time, var name, ("down" or "up") and var motion]
        && double.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds)
        && keys.TryGetValue(name, out var key)
            ? new(seconds, key, motion == "down")
            : throw new FormatException(
                $"Line {number} is not 'SECONDS KEY down|up' with one of: {string.Join(", ", keys.Keys)}.");
}
