using System.Globalization;

namespace TylJSON;

/// <summary>Builds a tree from JSON text by recursive descent. Whatever follows the first complete value is ignored.</summary>
public sealed class Generator
{
    // Far deeper than any of our files, and far short of overflowing the stack.
    const int MaxDepth = 128;

    const NumberStyles NumberForms = NumberStyles.Float | NumberStyles.AllowTrailingSign;

    static readonly object DELIMITER = new StringDelimiter();

    readonly Tokenizer tokenizer = new();
    Queue<object> tokens = [];

    object Front => tokens.TryPeek(out object? token) ? token : throw new FormatException("Unexpected end of text");

    public JSONNode Generate(string s) => Generate(tokenizer.ParseText(new StringReader(s)));

    public JSONNode Generate(Stream s) => Generate(tokenizer.ParseText(new StreamReader(s)));

    public JSONNode Generate(IEnumerable<object> pTokens)
    {
        tokens = new(pTokens);
        return tokens.Count == 0 ? new() : ParseData(0);
    }

    static JSONNode ParseWord(string word) => word switch
    {
        "null" => new(),
        // Rounded to fifteen digits, the largest number reads as one that is too large.
        JSONNodeWriter.LargestNumber => double.MaxValue,
        "-" + JSONNodeWriter.LargestNumber => double.MinValue,
        _ when bool.TryParse(word, out bool flag) => flag,
        _ when double.TryParse(word, NumberForms, CultureInfo.InvariantCulture, out double number) => number,
        _ => throw new FormatException($"Unexpected token: '{word}'"),
    };

    JSONNode ParseData(int depth) => Front switch
    {
        _ when depth > MaxDepth => throw new FormatException($"Nested more than {MaxDepth} deep"),
        StringDelimiter => ParseString(),
        "{" => ParseDictionary(depth + 1),
        "[" => ParseList(depth + 1),
        _ => ParseWord((string)tokens.Dequeue()),
    };

    JSONNode ParseDictionary(int depth) =>
        JSONNode.ObjectOf(ParseEntries("}", () => KeyValuePair.Create(ParseKey(), ParseData(depth))));

    JSONNode ParseList(int depth) => JSONNode.ListOf(ParseEntries("]", () => ParseData(depth)));

    List<T> ParseEntries<T>(string closer, Func<T> parseEntry)
    {
        List<T> entries = [];
        tokens.Dequeue();
        while (!Equals(Front, closer))
        {
            if (entries.Count > 0)
                ExpectToken(",");
            entries.Add(parseEntry());
        }
        tokens.Dequeue();
        return entries;
    }

    string ParseKey()
    {
        string key = ParseString();
        ExpectToken(":");
        return key;
    }

    string ParseString()
    {
        ExpectToken(DELIMITER);
        string text = Front is string ? (string)tokens.Dequeue() : "";
        ExpectToken(DELIMITER);
        return text;
    }

    void ExpectToken(object pExpected)
    {
        if (!pExpected.Equals(Front))
            throw new FormatException($"Unexpected token: {Front} expected: {pExpected}");
        tokens.Dequeue();
    }
}
