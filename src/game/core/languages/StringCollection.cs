/*
 * Turns table lines into entries and answers queries over them. FromCSV passes ParseCSV to the
 * constructor, which copies every entry at once, so the reader is no longer needed when it
 * returns; ParseCSV used alone reads only as it is enumerated. ParseRow calls GetNextCSVField once
 * per column, each call starting where the last one stopped.
 */
using System.Collections;
using System.Globalization;

namespace Velquarin.StoryTellers;

/// <summary>The texts of one language, and the reader of the comma-separated table they are kept in.</summary>
public sealed class StringCollection(string pName, IEnumerable<StringCollectionEntry> pEntries)
    : IEnumerable<StringCollectionEntry>
{
    public const char QUOTATION = '"', QUOTATION_ESCAPED = QUOTATION, COMMA = ',';

    /// <summary>
    /// Stands for a blank first cell. ParseCSV drops such a row without reporting it, and a cell
    /// that holds -1 has the same effect.
    /// </summary>
    const int Unused = -1;

    public string name = pName;
    public readonly List<StringCollectionEntry> entries = [.. pEntries];

    public void Add(StringCollectionEntry entry) => entries.Add(entry);

    public IEnumerable<string> FindAll(Func<StringCollectionEntry, bool> predicate) =>
        entries.Where(predicate).Select(entry => entry.text);

    /// <summary>
    /// A miss gives "", so only the return value tells a missing entry from an empty text.
    /// </summary>
    public bool TryFindFirst(Predicate<StringCollectionEntry> predicate, out string pResult)
    {
        var found = entries.Find(predicate);
        pResult = found?.text ?? "";
        return found is not null;
    }

    public IEnumerator<StringCollectionEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public static StringCollection FromCSV(string pName, TextReader reader, int skipRows, Action<CSVParseException>? onError) =>
        new(pName, ParseCSV(reader, skipRows, onError));

    /// <summary>Reads rows of <c>used,id,text</c>. A bad row is reported and left out; the rest is still read.</summary>
    public static IEnumerable<StringCollectionEntry> ParseCSV(TextReader reader, int skipRows, Action<CSVParseException>? onError)
    {
        for (int row = 1; reader.ReadLine() is { } line; row++)
        {
            if (row <= skipRows)
                continue;

            // Stays null when parsing fails, which the pattern below rejects. The yield is kept
            // outside because C# forbids it in a try block that has a catch.
            StringCollectionEntry? entry = null;
            try
            {
                entry = ParseRow(line);
            }
            catch (CSVParseException error)
            {
                (error.spreadsheetRow, error.reader) = (row, reader);
                onError?.Invoke(error);
            }

            if (entry is { used: not Unused })
                yield return entry;
        }
    }

    /// <summary>
    /// Reads up to the next comma outside quotes; <paramref name="pOutIterator"/> is where the next field starts.
    /// </summary>
    public static T GetNextCSVField<T>(
        string pSrc, int pStartIndex, out int pOutIterator, int pCollumnID, Func<string, T> converter)
    {
        int end = pStartIndex;
        // A doubled quote flips the state twice and so leaves it unchanged. In 3,intro,"Hi, you"
        // the last comma stays in the text.
        for (bool quoted = false; end < pSrc.Length && (quoted || pSrc[end] != COMMA); end++)
            quoted ^= pSrc[end] == QUOTATION;
        // After the last field this lies beyond the end of the line, and a further field starting
        // there makes the slice throw. So 1,a is reported for its missing text, while 1,a, has an
        // empty one.
        pOutIterator = end + 1;

        try
        {
            return converter(pSrc[pStartIndex..end].Trim(QUOTATION));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            throw new CSVParseException(error) { spreadsheetCollumnIndex = pCollumnID };
        }
    }

    /// <summary>
    /// Arguments are evaluated left to right, which carries next from one field to the following
    /// one. Columns count from 0, unlike rows.
    /// </summary>
    static StringCollectionEntry ParseRow(string line) => new(
        GetNextCSVField(line, 0, out int next, 0, cell => cell == "" ? Unused : int.Parse(cell, CultureInfo.InvariantCulture)),
        GetNextCSVField(line, next, out next, 1, cell => cell),
        GetNextCSVField(line, next, out _, 2, cell => cell));
}
