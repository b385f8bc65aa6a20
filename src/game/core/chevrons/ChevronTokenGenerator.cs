/*
 * Splits text into commands and plain text, one token per call. TryReadToken returns the length it
 * consumed, by which the caller moves on before the next call. ParseChevronType picks the token's
 * type from the value after the colon.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velquarin.StoryTellers;

/// <summary>Reads one token at a time from a text with commands such as <c>&lt;br&gt;</c> or <c>&lt;t:0.5&gt;</c>.</summary>
public readonly partial record struct ChevronTokenGenerator(string tokenName)
{
    [GeneratedRegex(@"<(?<variablename>\w*)(:(?<variablevalue>[^>]*)){0,1}>")]
    public static partial Regex tokensFilter { get; }

    [GeneratedRegex("[^<>]{0,}")]
    public static partial Regex nonChevronText { get; }

    [GeneratedRegex(@"-{0,1}\d*(\.{0,1}\d+)")]
    public static partial Regex numberFilter { get; }

    [GeneratedRegex("true|false")]
    public static partial Regex booleanFilter { get; }

    [GeneratedRegex("\"(?<value>.*)\"")]
    public static partial Regex stringFilter { get; }

    /// <summary>Returns how many characters the token took. A bracket that opens no command is plain text.</summary>
    public int TryReadToken(string input, out ITokenPrimitive output)
    {
        var command = tokensFilter.Match(input);
        // The match may lie further on, so only one at index 0 counts; a failed match also has
        // index 0, which is why the parse must report success too.
        if (command.Index == 0 && ParseChevronType(command, out output))
            return command.Length;

        // Text that starts with a bracket has zero plain characters in front, so one is taken to
        // keep the reader moving; only empty input returns 0.
        int length = int.Max(nonChevronText.Match(input).Length, int.Min(1, input.Length));
        output = new BasicStringToken(input[..length]);
        return length;
    }

    public static bool ParseChevronType(Match match, out ITokenPrimitive output)
    {
        ResolveMatchGroup(match.Groups, "variablename", out string name);
        // A colon with nothing after it still counts as a value, an empty string. The number
        // filter matches anywhere, so the parse decides: 1,5 passes the filter, fails the parse
        // and ends as a string.
        if (!ResolveMatchGroup(match.Groups, "variablevalue", out string value))
            output = new ChevronStringDataToken(name, ChevronStringDataToken.NoValue);
        else if (numberFilter.IsMatch(value)
            && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            output = new ChevronNumberDataToken(name, number);
        else if (booleanFilter.IsMatch(value))
            output = new ChevronBoolDataToken(name, value == "true");
        else
            output = new ChevronStringDataToken(name, value);
        return match.Success;
    }

    public static bool ResolveMatchGroup(GroupCollection groups, string key, out string pOutput)
    {
        pOutput = groups[key].Value;
        return groups[key].Success;
    }
}
