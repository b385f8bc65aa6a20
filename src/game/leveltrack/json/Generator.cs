using System.Globalization;

namespace TylJSON;

/// <summary>Builds a tree from JSON text by recursive descent. Whatever follows the first complete value is ignored.</summary>
public sealed class Generator
{
    // Far deeper than any of our files, and far short of overflowing the stack.
    const int MaxDepth = 128;

    // What is left once the forms have been checked: a leading sign, a point and an exponent, never a blank.
    const NumberStyles CheckedNumber =
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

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
        // Rounded to fifteen digits, the largest number reads as one that is too large, and so does the smallest.
        JSONNodeWriter.LargestNumber => double.MaxValue,
        "-" + JSONNodeWriter.LargestNumber => double.MinValue,
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ when bool.TryParse(word, out bool flag) => flag,
        _ when TryParseNumber(word, out double number) => number,
        _ => throw new FormatException($"Unexpected token: '{word}'"),
    };

    /// <summary>
    /// Reads digits with at most one point, a sign before or after them, and then perhaps an exponent as our writer writes
    /// it: "E", its sign and digits. The general parser would take more, such as "1e5", blanks or a trailing NUL.
    /// </summary>
    static bool TryParseNumber(string word, out double number)
    {
        number = 0;
        ReadOnlySpan<char> rest = word;
        bool isNegative = rest is ['-', ..], hasLeadingSign = rest is ['-' or '+', ..];
        if (hasLeadingSign)
            rest = rest[1..];

        int mantissaLength = rest.IndexOfAnyExcept("0123456789.");
        if (mantissaLength < 0)
            mantissaLength = rest.Length;
        ReadOnlySpan<char> mantissa = rest[..mantissaLength];
        if (!mantissa.ContainsAnyInRange('0', '9') || mantissa.Count('.') > 1)
            return false;
        rest = rest[mantissaLength..];

        if (!hasLeadingSign && rest is ['-' or '+', ..])
        {
            isNegative = rest[0] == '-';
            rest = rest[1..];
        }

        ReadOnlySpan<char> exponent = rest;
        if (exponent.Length > 0 && (exponent is not ['E', '-' or '+', _, ..] || exponent[2..].ContainsAnyExcept("0123456789")))
            return false;

        string checkedText = (isNegative ? "-" : "") + mantissa.ToString() + exponent.ToString();
        return double.TryParse(checkedText, CheckedNumber, CultureInfo.InvariantCulture, out number);
    }

    JSONNode ParseData(int depth) => Front switch
    {
        _ when depth > MaxDepth => throw new FormatException($"Nested more than {MaxDepth} deep"),
        StringDelimiter => ParseString(),
        "{" => ParseDictionary(depth + 1),
        "[" => ParseList(depth + 1),
        _ => ParseWord((string)tokens.Dequeue()),
    };

    JSONNode ParseDictionary(int depth) =>
        JSONNode.ObjectOf(ParseEntries("}", () => KeyValuePair.Create<string, JSONNode?>(ParseKey(), ParseData(depth))));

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
