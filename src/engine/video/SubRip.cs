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

    // Looser than a valid timing, so that a cue whose stamps are wrong still begins where it should.
    [GeneratedRegex(@"^[0-9]+(?::[0-9]+)+(?:[,.][0-9]*)?\s*-->")]
    internal static partial Regex TimingShape { get; }

    [GeneratedRegex(@"</?[a-zA-Z][^<>]*>|\{\\[^{}]*\}")]
    internal static partial Regex Tags { get; }

    /// <summary>
    /// The cues of a file, in its order. A cue without a valid timing is left out with a warning that names the file
    /// and the cue, so that one mistake costs a film only that line.
    /// </summary>
    public static List<Subtitle> Parse(ReadOnlySpan<byte> utf8, string fileName)
    {
        string text = Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF').ReplaceLineEndings("\n");
        List<Subtitle> entries = [];
        List<string> cue = [];
        int number = 0;
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries).Append(""))
        {
            if (line.Length == 0)
            {
                Close();
            }
            else if (TimingShape.IsMatch(line))
            {
                // Cues are meant to be apart by a blank line, yet a timing always begins one, with its number if any.
                string? index = cue.Count > 0 && IsIndex(cue[^1]) ? cue[^1] : null;
                if (index is not null)
                    cue.RemoveAt(cue.Count - 1);
                Close();
                if (index is not null)
                    cue.Add(index);
                cue.Add(line);
            }
            else
            {
                cue.Add(line);
            }
        }
        return entries;

        void Close()
        {
            if (cue.Count == 0)
                return;
            number++;
            if (ReadEntry(cue, out string? fault) is { } entry)
                entries.Add(entry);
            else
                Log.Warning($"Subtitle {(IsIndex(cue[0]) ? cue[0] : Text(number))} of {fileName} is left out: {fault}");
            cue.Clear();
        }
    }

    static bool IsIndex(string line) => line.All(char.IsAsciiDigit);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    static Subtitle? ReadEntry(List<string> cue, out string? fault)
    {
        int timingLine = cue.Count > 1 && IsIndex(cue[0]) ? 1 : 0;
        var timing = Timing.Match(cue[timingLine]);
        int start = timing.Success ? Milliseconds(timing, 1) : 0, end = timing.Success ? Milliseconds(timing, 5) : 0;
        fault = !timing.Success ? "it has no valid start and end time." : end < start ? "it ends before it starts." : null;
        return fault is null ? new(start, end, [.. cue.Skip(timingLine + 1).Select(line => Tags.Replace(line, ""))]) : null;
    }

    static int Milliseconds(Match timing, int firstGroup)
    {
        int Field(int offset, int width = 0) =>
            int.Parse(timing.Groups[firstGroup + offset].Value.PadRight(width, '0'), CultureInfo.InvariantCulture);

        return ((Field(0) * 60 + Field(1)) * 60 + Field(2)) * 1000 + Field(3, width: 3);
    }
}
