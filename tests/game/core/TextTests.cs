/*
 * Tests the way of a text from its table to the screen: reading the rows, choosing the language,
 * splitting a story into tokens and typing it out. The chosen language is static and changes the
 * culture, so tests that set it run inside Isolated. The others work on strings given here or on
 * the game's own string database.
 */
using System.Globalization;
using Quovia.Dev;
using Quovia.Content;
using static Velquarin.Globalization.Globalizer;

namespace Quovia.Tests;

public sealed class TextTests : StageTest
{
    /// <summary>
    /// The third row has an empty first cell and is left out without an error. A fourth cell is
    /// ignored.
    /// </summary>
    const string Table = """"
        used,id,text
        1,plain,Hello,ignored
        0,quoted,"One, two"
        ,unused,Left out
        x,bad,Not a number
        1,short
        99999999999,huge,Too large
        """";

    [Fact]
    public void A_table_keeps_its_good_rows_and_reports_the_cell_of_each_bad_one()
    {
        List<(int, int)> errors = [];
        var texts = StringCollection.FromCSV("", new StringReader(Table), 1,
            error => errors.Add((error.spreadsheetRow, error.spreadsheetCollumnIndex)));

        Assert.Equal([new(1, "plain", "Hello"), new(0, "quoted", "One, two")], texts.entries);
        // Rows count from 1 with the header included, columns from 0. So x is at (5, 0), the
        // missing text at (6, 2) and the number too big for an int at (7, 0).
        Assert.Equal([(5, 0), (6, 2), (7, 0)], errors);
    }

    [Fact]
    public void A_damaged_table_is_read_to_its_end()
    {
        var dice = new Dice(7);
        for (int round = 0; round < 2000; round++)
        {
            // About a tenth of the letters turn into characters that matter to a table. A fixed
            // seed makes a failure repeatable, and null shows that the error callback may be left
            // out.
            string damaged = string.Concat(
                Table.Select(letter => dice.Chance(0.1f) ? dice.Pick<char>([.. "\",\n\r-1\0"]) : letter));
            Assert.All(StringCollection.ParseCSV(new StringReader(damaged), 1, null), entry => Assert.NotEqual(-1, entry.used));
        }
    }

    [Fact]
    public void Every_language_names_itself_and_has_a_text_for_every_id()
    {
        GameContent.Register(AssetCatalog.Current);
        var texts = AssetCatalog.Current.BuiltIn<StringDatabase>(nameof(StringDatabase))!;
        var ids = texts.languages.Single(setting => setting.language == Language.English)
            .stringCollection.Select(entry => entry.id);

        Logged.AssertNoProblems();
        Assert.Distinct(ids);
        // Counts different names, so a language that shows another's name makes this fail. A new
        // language needs a new number here.
        Assert.Equal(
            15, texts.languages.DistinctBy(setting => texts.GetFirstMatch("menu.language.name", setting.language)).Count());
        // A text that is missing comes back empty, which is what is looked for.
        Assert.All(texts.languages, setting => Assert.DoesNotContain(ids, id => texts.GetFirstMatch(id, setting.language) == ""));
    }

    [Fact]
    public void Without_a_string_database_every_text_is_empty() =>
        Isolated.OnStage((_, _) => Assert.Equal("", ApplicationSession.current.GetString("menu.cleared", Language.English)));

    [Fact]
    public void Choosing_a_language_sets_the_culture_and_is_announced_once() => Isolated.Run(() =>
    {
        int announcements = 0;
        OnChangeLanguage += _ => announcements++;
        selectedLanguage = Language.Turkish;
        selectedLanguage = Language.Turkish;

        // The second choice of the same language is silent. Turkish writes 0.5 with a comma, but a
        // story command must keep its point.
        Assert.Equal((1, "0,5"), (announcements, $"{0.5}"));
        Assert.Equal("<t:0.5>",
            new ChevronTokenParser().CreateTokens("<t:0.5>").OfType<ChevronNumberDataToken>().Single().GenerateString());
    });

    [Fact]
    public void The_language_reaches_no_level_file_and_no_board_name() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        selectedLanguage = Language.English;
        string[] inEnglish = Written();

        selectedLanguage = Language.Turkish;

        Assert.Equal(inEnglish, Written());

        // Worked out anew on each call, so the second comparison really runs under Turkish, with
        // its decimal comma and its own upper and lower case of i.
        static string[] Written() => [.. Ride.Levels.Select(
            level => Highscores.GetHighscoreId(level, Difficulty.Medium) + new LevelDefinitionSerializer().Save(level))];
    });

    /// <summary>
    /// A language without texts, such as nb-NO, falls back to English, and a region such as PT is
    /// dropped. Chinese is simplified unless the region or script asks for traditional.
    /// </summary>
    [Theory]
    [InlineData("nb-NO", Language.English), InlineData("", Language.English), InlineData("pt-PT", Language.Portuguese)]
    [InlineData("zh", Language.ChineseSimplified), InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh-Hant-HK", Language.ChineseTraditional), InlineData("tr-TR", Language.Turkish)]
    public void The_device_language_maps_to_one_we_have(string culture, Language expected) =>
        Assert.Equal(expected, SystemLanguageToSupportedLanguage(new CultureInfo(culture)));

    /// <summary>
    /// Commands are written back from what was read: the spaces around -2 go, and untrue becomes
    /// False. A value that is no number, such as 1a, stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<br>b", "a|<br:N/A>|b"), InlineData("<t: -2 ><x:1a><y:>", "<t:-2>|<x:1a>|<y:>")]
    [InlineData("<a:true><a:untrue><a:b:<c>", "<a:True>|<a:False>|<a:b:<c>")]
    [InlineData("1 > 0 <no way> <", "1 |>| 0 |<|no way|>| |<")]
    public void A_story_splits_into_text_and_commands_and_a_stray_bracket_is_text(string story, string expected) =>
        Assert.Equal(
            expected, string.Join('|', new ChevronTokenParser().CreateTokens(story).Select(token => token.GenerateString())));

    [Fact]
    public void The_typewriter_obeys_its_commands()
    {
        List<string> shown = [];
        // With calm true, the line break is skipped, since it asks for !calm, and the text
        // completes before f. The r command takes back the b, and page empties the text.
        var typewriter = new CopyPlayerChainReactionEvent
        {
            source = [new(1, "story", "ab<r:1>c<br:!calm><page>d<t:1>e<complete:calm>f")],
            onTextUpdated = shown.Add,
            onDataVariable = name => name == "calm",
        };
        ChainReactionRunner.Create().Add(typewriter);

        Host.RunFor(2);
        typewriter.Skip();
        Host.RunFor(0.9);
        // The wait of one second before e is not cut short by Skip: it still holds after 0.9 s and
        // is over at 1.4 s.
        Assert.Equal(["a", "ab", "ac", "", "d"], shown);
        Host.RunFor(0.5);
        Assert.Equal(("de", true), (shown[^1], typewriter.isComplete));
    }
}
