using System.Globalization;

namespace Quovia.Engine.UI;

/// <summary>What text layout must know about writing systems.</summary>
static class Script
{
    // The full-width marks are spelt as numbers, because they are too easily taken for their narrow twins.
    const string NeverFirstOnLine = "\uFF0C\uFF0E\uFF1A\uFF1B\uFF01\uFF1F\uFF09"
        + "、。,.:;!?」』】〕〉》)]%…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLastOnLine = "\uFF08「『【〔〈《([";

    public static bool IsEastAsian(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60)
            or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Lines break after a space or a hyphen, and between the characters of Chinese and Japanese.</summary>
    public static bool CanBreak(int before, int after) =>
        after != ' ' && (before is ' ' or '-'
            || ((IsUnspaced(before) || IsUnspaced(after)) && !IsOneOf(after, NeverFirstOnLine)
                && !IsOneOf(before, NeverLastOnLine)));

    /// <summary>Kana and Hangul give a text's language away; otherwise the player's language decides.</summary>
    public static GlyphForms FormsFor(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (character is >= '\u3040' and <= '\u30FF')
                return GlyphForms.Japanese;
            if (IsHangul(character))
                return GlyphForms.Korean;
        }

        return CultureInfo.CurrentCulture.Name switch
        {
            ['j', 'a', ..] => GlyphForms.Japanese,
            ['k', 'o', ..] => GlyphForms.Korean,
            "zh-TW" or "zh-HK" or "zh-Hant" => GlyphForms.TraditionalChinese,
            _ => GlyphForms.SimplifiedChinese,
        };
    }

    static bool IsHangul(int codePoint) => codePoint is >= 0xAC00 and <= 0xD7AF;

    static bool IsUnspaced(int codePoint) => IsEastAsian(codePoint) && !IsHangul(codePoint);

    static bool IsOneOf(int codePoint, string set) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
