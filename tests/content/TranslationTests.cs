/*
 * Holds the translated texts and subtitles against the English ones, and the ids in the source
 * code against the English table. Table and Story read one language into a form that can be
 * compared, and Placeholders picks out the parts of a text that must survive translation. The
 * first two tests run for each language but English. The last searches the C# files under src, so
 * it needs the source tree as well as the binaries.
 */
using System.Text.RegularExpressions;
using Quovia.Content;
using Quovia.Desktop;
using static Velquarin.Globalization.Globalizer;

namespace Quovia.Tests;

public sealed class TranslationTests
{
    // Words such as "OK" or "Pause" are the same in many languages; whole sentences are not.
    const int LongestSharedText = 20;

    public static TheoryData<Language> Translations => [.. StringTables.Languages.Except([Language.English])];

    [Theory, MemberData(nameof(Translations))]
    public void A_table_translates_every_id_once_and_keeps_its_placeholders(Language language)
    {
        using var fonts = new SkiaGlyphSource();
        var (english, table) = (Table(Language.English), Table(language));
        // Compares the sets of ids whatever their order. An id that occurs twice has already
        // failed in Table, where ToDictionary throws.
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, entry =>
        {
            var (text, original) = (entry.Value, english[entry.Key]);
            Assert.NotEqual("", text);
            Assert.Equal(Placeholders(original), Placeholders(text));
            Assert.True(text != original || text.Length <= LongestSharedText, "left in English");
            // Goes by runes, so a character stored as two chars is looked up as one. Advance gives
            // null where the font has no glyph.
            Assert.DoesNotContain(text.EnumerateRunes(), rune => fonts.Advance(new(rune.Value, Font.Regular, default)) is null);
        });
    }

    [Theory, MemberData(nameof(Translations))]
    public void Every_line_of_the_story_is_translated_and_keeps_its_time(Language language)
    {
        var (english, translated) = (Story(Language.English), Story(language));
        // The times must match line by line, so a translation can neither split a subtitle nor
        // join two.
        Assert.Equal(
            english.Select(line => (line.StartTime, line.EndTime)), translated.Select(line => (line.StartTime, line.EndTime)));
        // Unlike in the tables, even a short line may not be the same as an English one.
        Assert.Empty(english.SelectMany(line => line.Lines).Intersect(translated.SelectMany(line => line.Lines)));
    }

    [Fact]
    public void Every_id_that_the_code_spells_out_has_a_text()
    {
        var ids = Table(Language.English).Keys;
        var families = string.Join('|', ids.Select(id => id.Split('.')[0]).Distinct());
        // Finds quoted texts that begin with the first part of a known id, such as
        // "menu.pause.title". File names with the listed endings are passed over. An id put
        // together at run time is not found: "menu.highscores." ends in a dot and does not match.
        var quotedId = new Regex($"""(?<=")({families})(\.\w+)+(?<!\.(ogg|log|json|sav))(?=")""");
        // Counts four folders up from the test binaries, so it depends on where the build puts
        // them.
        var source = Path.Combine(AppContext.BaseDirectory, "../../../../src");
        var used = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => quotedId.Matches(File.ReadAllText(file)))
            .Select(match => match.Value).ToHashSet();

        // Proves that the search works. If it found nothing, the check below would pass without
        // having looked at an id.
        Assert.Contains("menu.pause.title", used);
        Assert.Empty(used.Except(ids));
    }

    static Dictionary<string, string> Table(Language language) =>
        StringTables.Read(language).ToDictionary(entry => entry.id, entry => entry.text);

    /// <summary>
    /// Sorted, because another language may need them in another order. Repeats are kept, so their
    /// number must agree: "{0} &lt;b&gt;x&lt;/b&gt;" gives "{0}", "&lt;b&gt;" and "&lt;/b&gt;".
    /// </summary>
    static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, "{.*?}|<.*?>").Select(match => match.Value).Order();

    /// <summary>
    /// The introduction comes first, then the films but for the last. Those taken must have
    /// subtitles.
    /// </summary>
    static List<Subtitle> Story(Language language)
    {
        var films = Films.In(language);
        return
        [
            .. films.fmv[..^1].Prepend(films.intro)
                .SelectMany(film => SubRip.Parse(film.subtitles!.ReadBytes(), film.subtitles.Name)),
        ];
    }
}
