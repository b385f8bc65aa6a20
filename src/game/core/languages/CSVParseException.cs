namespace Velquarin.StoryTellers;

/// <summary>A cell of a string table that is missing or cannot be read.</summary>
public sealed class CSVParseException(Exception inner) : Exception("failed to parse CSV entry", inner)
{
    /// <summary>Counted from 1, header rows included, as a spreadsheet shows it.</summary>
    public int spreadsheetRow;
    public int spreadsheetCollumnIndex;
    public TextReader? reader;
}
