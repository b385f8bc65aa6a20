using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quovia.Engine.Video;

/// <summary>Lines of text and the milliseconds between which they are shown.</summary>
public sealed record Subtitle(int StartTime, int EndTime, IReadOnlyList<string> Lines);

/// <summary>Reads subtitles in the SubRip format. Styling tags are dropped: the game has one look for subtitles.</summary>
public static partial class SubRip
{
    const string Stamp = "([0-9]{1,2}):([0-5][0-9]):([0-5][0-9])[,.]([0-9]{1,3})";

    [GeneratedRegex($@"^{Stamp}\s*-->\s*{Stamp}(?:\s|$)")]
    internal static partial Regex Timing { get; }

    [GeneratedRegex(@"</?[a-zA-Z][^<>]*>|\{\\[^{}]*\}")]
    internal static partial Regex Tags { get; }

    /// <exception cref="FormatException">An entry has no valid timing line.</exception>
    public static List<Subtitle> Parse(ReadOnlySpan<byte> utf8)
    {
        string text = Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF').ReplaceLineEndings("\n");
        List<Subtitle> entries = [];
        List<string> block = [];
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries).Append(""))
        {
            if (line.Length > 0)
            {
                block.Add(line);
            }
            else if (block.Count > 0)
            {
                entries.Add(ReadEntry(block, entries.Count + 1));
                block.Clear();
            }
        }
        return entries;
    }

    static Subtitle ReadEntry(List<string> block, int number)
    {
        int timingLine = block.Count > 1 && block[0].All(char.IsAsciiDigit) ? 1 : 0;
        var timing = Timing.Match(block[timingLine]);
        if (!timing.Success)
            throw new FormatException($"Subtitle {number} has no valid start and end time.");
        int start = Milliseconds(timing, 1), end = Milliseconds(timing, 5);
        if (end < start)
            throw new FormatException($"Subtitle {number} ends before it starts.");
        return new(start, end, [.. block.Skip(timingLine + 1).Select(line => Tags.Replace(line, ""))]);
    }

    static int Milliseconds(Match timing, int firstGroup)
    {
        int Field(int offset, int width = 0) =>
            int.Parse(timing.Groups[firstGroup + offset].Value.PadRight(width, '0'), CultureInfo.InvariantCulture);

        return ((Field(0) * 60 + Field(1)) * 60 + Field(2)) * 1000 + Field(3, width: 3);
    }
}
