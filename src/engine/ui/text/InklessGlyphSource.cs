namespace Quovia.Engine.UI;

/// <summary>Glyphs of a typical width and no picture, so that text is laid out where there are no fonts.</summary>
public sealed class InklessGlyphSource : IGlyphSource
{
    public float? Advance(GlyphKey glyph) => Script.IsEastAsian(glyph.CodePoint) ? 1 : 0.5f;

    public float Kerning(GlyphKey left, GlyphKey right) => 0;

    public Coverage? Draw(GlyphKey glyph, float pixelsPerEm) => null;

    public Coverage? Draw(string path, float stroke, float pixelsPerUnit) => null;
}
