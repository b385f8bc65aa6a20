using System.Text;

namespace Quovia.Tests;

public sealed class SubRipTests
{
    static List<Subtitle> Parse(string text) => SubRip.Parse(Encoding.UTF8.GetBytes(text));

    [Fact]
    public void A_mark_line_ends_and_tags_do_not_reach_the_text()
    {
        var entries = Parse("\uFEFF1\r\n00:00:01,000 --> 00:00:02,500\r\n<i>Fem</i> {\\an8}fyrar\r\n2 < 3\r\n\r\n\r\n"
            + "2\r\n01:02:03.4 --> 01:02:04,000 X1:9\r\n42");
        Assert.Equal([(1000, 2500, "Fem fyrar|2 < 3"), (3723400, 3724000, "42")],
            entries.Select(it => (it.StartTime, it.EndTime, string.Join('|', it.Lines))));
    }

    [Theory]
    [InlineData("1\nHello"), InlineData("1"), InlineData("1\n00:00:02,000 --> 00:00:01,000\nBackwards")]
    [InlineData("1\n99999999999:00:00,000 --> 00:00:01,000\nHuge")]
    public void Bad_timing_is_an_error(string text) => Assert.Throws<FormatException>(() => Parse(text));
}
