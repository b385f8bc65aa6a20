/*
 * Keeps a chain of opened fonts for each pair of font and glyph forms. Find takes the first font
 * in the chain that has the character, and asks the system for another only when none does, adding
 * it to the end. Later characters can then use that fallback without a new search.
 */
using SkiaSharp;

namespace Quovia.Desktop;

/// <summary>Finds an installed font for each character: Inter where it has it, otherwise one made for the right region.</summary>
sealed class SystemFonts : IDisposable
{
    /// <summary>Outlines are read at this size and scaled from there.</summary>
    public const float Em = 256;

    const string Preferred = "Inter";

    readonly Dictionary<(Font, GlyphForms), List<SKFont>> chains = [];

    public SKFont? Find(GlyphKey glyph)
    {
        if (!chains.TryGetValue((glyph.Font, glyph.Forms), out var chain))
            chains[(glyph.Font, glyph.Forms)] = chain = [Open(SKFontManager.Default.MatchFamily(Preferred, StyleOf(glyph.Font)))];

        if (chain.Find(font => font.ContainsGlyph(glyph.CodePoint)) is { } known)
            return known;

        // Regions draw the same Han code point differently, so the family and the language steer
        // the match.
        var (family, language) = RegionOf(glyph.Forms);
        if (SKFontManager.Default.MatchCharacter(family, StyleOf(glyph.Font), [language], glyph.CodePoint) is not { } fallback)
            return null;

        chain.Add(Open(fallback));
        return chain[^1];
    }

    public void Dispose()
    {
        foreach (var font in chains.Values.SelectMany(chain => chain))
            font.Dispose();
        chains.Clear();
    }

    /// <summary>
    /// Without hinting and with linear metrics, shapes and advances measured at Em hold at other
    /// sizes too.
    /// </summary>
    static SKFont Open(SKTypeface? typeface) =>
        new(typeface ?? SKTypeface.Default, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>
    /// The number behind the Font value is used as the weight.
    /// </summary>
    static SKFontStyle StyleOf(Font font) => new((int)font, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    static (string Family, string Language) RegionOf(GlyphForms forms) => forms switch
    {
        GlyphForms.Japanese => ("Noto Sans CJK JP", "ja"),
        GlyphForms.Korean => ("Noto Sans CJK KR", "ko"),
        GlyphForms.TraditionalChinese => ("Noto Sans CJK TC", "zh-TW"),
        _ => ("Noto Sans CJK SC", "zh-CN"),
    };
}
