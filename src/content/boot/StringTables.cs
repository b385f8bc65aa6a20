using static Velquarin.Globalization.Globalizer;

namespace Quovia.Content;

/// <summary>Reads the tables in assets/strings, one for each language and named after its locale.</summary>
static class StringTables
{
    const int HeaderRows = 1;

    public static StringDatabase Load()
    {
        var english = Read(Language.English);
        return new() { languages = [.. Enum.GetValues<Language>().Except([Language.None]).Select(BackedByEnglish)] };

        // A look-up takes the first match, so a text that has no translation yet shows in English rather than not at all.
        StringDatabase.LanguageSetting BackedByEnglish(Language language) => new()
        {
            language = language,
            csv = PathOf(language),
            stringCollection = language == Language.English ? english : new($"{language}", Read(language).Concat(english)),
        };
    }

    static string PathOf(Language language) => Machine.AssetPath("strings", LanguageToLocale(language) + ".csv");

    static StringCollection Read(Language language)
    {
        using var table = File.OpenText(PathOf(language));
        return StringCollection.FromCSV($"{language}", table, HeaderRows, error => Log.Warning(
            $"{PathOf(language)}: cannot read cell {StringDatabase.GetExcelColumnName(error.spreadsheetCollumnIndex)}{error.spreadsheetRow}"));
    }
}
