/*
 * Checks how SubRip text is parsed into subtitles with times in milliseconds. Parse feeds a string
 * through as UTF-8 bytes under the name film.srt, which the warnings repeat, and Shown writes the
 * entries as compact text for comparison. Tests of bad input also record the log, since a faulty
 * cue is dropped with a warning while its neighbours survive.
 */
using System.Text;

namespace Quovia.Tests;

public sealed class SubRipTests
{
    const string First = "1\n00:00:01,000 --> 00:00:02,000\nOne", Last = "3\n00:00:05,000 --> 00:00:06,000\nThree";

    static List<Subtitle> Parse(string text) => SubRip.Parse(Encoding.UTF8.GetBytes(text), "film.srt");

    static string Shown(List<Subtitle> entries) => string.Join(' ',
        entries.Select(it => FormattableString.Invariant($"{it.StartTime}-{it.EndTime}:{string.Join('|', it.Lines)}")));

    [Fact]
    public void A_mark_line_ends_and_tags_do_not_reach_the_text()
    {
        var entries = Parse("\uFEFF1\r\n00:00:01,000 --> 00:00:02,500\r\n<i>Fem</i> {\\an8}fyrar\r\n2 < 3\r\n\r\n\r\n"
            + "2\r\n01:02:03.4 --> 01:02:04,000 X1:9\r\n42");
        // The fraction .4 means 400 milliseconds, so 01:02:03.4 is 3723 seconds and 400. What
        // follows the end time is ignored, a lone < is kept, and a number after the timing line is
        // text.
        Assert.Equal([(1000, 2500, "Fem fyrar|2 < 3"), (3723400, 3724000, "42")],
            entries.Select(it => (it.StartTime, it.EndTime, string.Join('|', it.Lines))));
    }

    /// <summary>
    /// Missing times, an end before the start, an hour too large to hold, no milliseconds, and
    /// seconds or minutes past 59 each spoil a cue. The case without a number is still called 2,
    /// after its place in the file.
    /// </summary>
    [Theory]
    [InlineData("2\nHello"), InlineData("2"), InlineData("2\n00:00:04,000 --> 00:00:03,000\nBackwards")]
    [InlineData("2\n99999999999:00:00,000 --> 00:00:04,000\nHuge")]
    [InlineData("2\n00:00:03 --> 00:00:04\nNo milliseconds"), InlineData("00:00:03,000 --> 00:00:04\nNo milliseconds")]
    [InlineData("2\n00:00:60,000 --> 00:00:04,000\nPast 59"), InlineData("2\n00:01:00,000 --> 00:61:00,000\nPast 59")]
    public void A_bad_cue_is_left_out_with_one_warning_that_names_it(string bad)
    {
        using var log = new LogRecorder();

        var entries = Parse($"{First}\n\n{bad}\n\n{Last}");

        Assert.Equal("1000-2000:One 5000-6000:Three", Shown(entries));
        Assert.StartsWith("Subtitle 2 of film.srt is left out: ", Assert.Single(log.Problems).Text);
    }

    /// <summary>
    /// A number directly above a timing line belongs to the new cue, even if that leaves the cue
    /// before it without text, while other lines stay text. A faulty timing line ends the previous
    /// cue too, and the warning uses the number in the file: 7, though the cue is second.
    /// </summary>
    [Theory]
    [InlineData("1\n00:00:01,000 --> 00:00:02,000\nOne\n2\n00:00:03,000 --> 00:00:04,000\nTwo", "1000-2000:One 3000-4000:Two")]
    [InlineData("00:00:01,000 --> 00:00:02,000\nOne\n00:00:03,000 --> 00:00:04,000\nTwo\nlines",
        "1000-2000:One 3000-4000:Two|lines")]
    [InlineData("1\n00:00:01,000 --> 00:00:02,000\n2\n00:00:03,000 --> 00:00:04,000\nTwo", "1000-2000: 3000-4000:Two")]
    [InlineData("1\n00:00:01,000 --> 00:00:02,000\nOne\n7\n00:00:03 --> 00:00:04\nBad\n8\n00:00:05,000 --> 00:00:06,000\nEight",
        "1000-2000:One 5000-6000:Eight", "Subtitle 7 of film.srt is left out: it has no valid start and end time.")]
    public void A_timing_line_begins_a_cue_even_without_a_blank_line_before_it(string text, string shown, string? warning = null)
    {
        using var log = new LogRecorder();

        var entries = Parse(text);

        Assert.Equal(shown, Shown(entries));
        Assert.Equal(warning is null ? [] : [warning], log.Problems.Select(problem => problem.Text));
    }
}
