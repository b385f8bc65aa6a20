/*
 * Load makes one setting for each language but None, holding its table both as a text file and as
 * parsed strings. PathOf gives both the same path, so a value added to the Language enum also
 * needs a table named after its locale.
 */
using static Velquarin.Globalization.Globalizer;

namespace Quovia.Content;

/// <summary>Reads the tables in assets/strings, one for each language and named after its locale.</summary>
public static class StringTables
{
    const int HeaderRows = 1;

    public static IEnumerable<Language> Languages => Enum.GetValues<Language>().Except([Language.None]);

    public static StringDatabase Load() => new()
    {
        languages = [.. Languages.Select(language =>
            new StringDatabase.LanguageSetting
            {
                language = language,
                csv = TextFile.At(PathOf(language)),
                stringCollection = Read(language),
            })],
    };

    static string PathOf(Language language) => Machine.AssetPath("strings", LanguageToLocale(language) + ".csv");

    public static StringCollection Read(Language language)
    {
        // A missing table throws here, so the language isn't skipped.
        using var table = File.OpenText(PathOf(language));
        return StringCollection.FromCSV($"{language}", table, HeaderRows, error => Log.Warning(
            $"{PathOf(language)}: cannot read cell "
            + $"{StringDatabase.GetExcelColumnName(error.spreadsheetCollumnIndex)}{error.spreadsheetRow}"));
    }
}
