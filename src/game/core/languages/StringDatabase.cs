/// <summary>Every shown text, by language and id. There is no fall-back: what is missing reads as "".</summary>
public sealed class StringDatabase : PRAssetRecord
{
    /// <summary>One language's texts and where they were imported from.</summary>
    public sealed class LanguageSetting
    {
        public required Globalizer.Language language;
        public required StringCollection stringCollection;
        public TextFile? csv;
        public string googleDocSheetGID = "";
    }

    /// <summary>Fills placeholders in a text as it is looked up.</summary>
    public class StringDatabaseParser
    {
        readonly Dictionary<string, Func<string>> mappings = [];

        public void Map(string pKey, Func<string> replacement) => mappings[pKey] = replacement;

        public virtual string Parse(string pKey)
        {
            foreach (var (placeholder, replacement) in mappings)
                pKey = pKey.Replace(placeholder, replacement(), StringComparison.Ordinal);
            return pKey;
        }
    }

    const int Letters = 26;

    public string googleDocID = "";
    public LanguageSetting[] languages = [];

    StringDatabaseParser parser = new();

    public StringCollection? stringCollection
    {
        get
        {
            var collection = CollectionOf(Globalizer.selectedLanguage);
            if (collection is null)
                Log.Error("language file not defined for " + Globalizer.selectedLanguage);
            return collection;
        }
    }

    public void SetParser(StringDatabaseParser pParser) => parser = pParser;

    public string GetFirstMatch(string pCode, Globalizer.Language pLanguage)
    {
        if (CollectionOf(pLanguage) is not { } collection)
            return "";

        collection.TryFindFirst(entry => entry.id == pCode, out string text);
        return parser.Parse(text);
    }

    public IEnumerable<string> GetAllMatches(string pCode, Globalizer.Language pLanguage) =>
        CollectionOf(pLanguage)?.FindAll(entry => entry.id == pCode) ?? [];

    /// <summary>The letters a spreadsheet shows over a column: 0 is "A", 26 is "AA".</summary>
    public static string GetExcelColumnName(int columnIndex) => columnIndex switch
    {
        < 0 => throw new ArgumentOutOfRangeException("columnIndex: " + columnIndex),
        < Letters => ((char)('A' + columnIndex)).ToString(),
        _ => GetExcelColumnName(columnIndex / Letters - 1) + GetExcelColumnName(columnIndex % Letters),
    };

    StringCollection? CollectionOf(Globalizer.Language language) =>
        languages.Find(setting => setting.language == language)?.stringCollection;
}
