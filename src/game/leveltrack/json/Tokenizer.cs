using System.Text;

namespace TylJSON;

/// <summary>The token that stands for a quotation mark, so that it cannot be mistaken for any text.</summary>
public readonly record struct StringDelimiter
{
    public override string ToString() => "[StringDelimiter]";
}

/// <summary>
/// Cuts JSON text into tokens: texts and quote markers. Outside quotes, white space is dropped and separates nothing.
/// </summary>
public sealed class Tokenizer
{
    const int BUFFER_SIZE = 4096;
    const string Punctuation = "{}[],:";

    readonly char[] buffer = new char[BUFFER_SIZE];
    readonly StringBuilder currentToken = new();
    List<object> result = [];
    bool insideQuotes, escape;

    /// <summary>
    /// The text is read block by block until the reader has no more: a reader may hand out less than a full block before the
    /// end. Each text starts outside quotes, however the last one ended.
    /// </summary>
    public List<object> ParseText(TextReader pReader)
    {
        (result, insideQuotes, escape) = ([], false, false);
        currentToken.Clear();
        for (int count; (count = pReader.Read(buffer)) > 0;)
        {
            foreach (char c in buffer.AsSpan(0, count))
                Take(c);
        }
        PushToken();
        return result;
    }

    public static bool Contains(ReadOnlySpan<char> pCollection, char pItem) => pCollection.Contains(pItem);

    public void AddLetter(char c) => currentToken.Append(c);

    void Take(char c)
    {
        if (escape)
        {
            AddLetter(c switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', 'v' => '\v', _ => c });
            escape = false;
        }
        else if (c == '"')
        {
            PushToken();
            result.Add(new StringDelimiter());
            insideQuotes = !insideQuotes;
        }
        else if (c == '\\')
        {
            escape = insideQuotes;
        }
        else if (!insideQuotes && Contains(Punctuation, c))
        {
            PushToken();
            AddLetter(c);
            PushToken();
        }
        else if (insideQuotes || c is not (>= '\b' and <= '\r' or ' ' or '\''))
        {
            AddLetter(c);
        }
    }

    void PushToken()
    {
        if (currentToken.Length > 0)
            result.Add(currentToken.ToString());
        currentToken.Clear();
    }
}
