using System.Text.RegularExpressions;

namespace Quovia.Engine;

/// <summary>The colour and style tags that log lines may carry.</summary>
public static partial class LogTags
{
    [GeneratedRegex("</?(color|size|b|i)(=[^<>]*)?>")]
    static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");
}
