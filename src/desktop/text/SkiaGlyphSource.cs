/*
 * Measures, kerns and rasterizes characters, and rasterizes SVG paths. For a character,
 * SystemFonts first finds a font, opened at SystemFonts.Em, so advances are divided by Em and
 * outlines are scaled by pixelsPerEm / Em. Both Draw overloads end in Rasterize, which gives null
 * when there is nothing to ink.
 */
using SkiaSharp;

namespace Quovia.Desktop;

/// <summary>Draws characters from the system's fonts, and icon paths, with Skia.</summary>
public sealed class SkiaGlyphSource : IGlyphSource, IDisposable
{
    readonly SystemFonts fonts = new();
    /// <summary>
    /// SystemFonts owns the keys and hands out the same instance again, so a font's kerning is
    /// parsed once.
    /// </summary>
    readonly Dictionary<SKFont, PairKerning> kerning = [];

    public float? Advance(GlyphKey glyph)
    {
        if (fonts.Find(glyph) is not { } font)
            return null;

        // Characters are measured as a screen is made, so reading the font's kerning now keeps that work out of its frames.
        PairsOf(font);
        return font.MeasureText(char.ConvertFromUtf32(glyph.CodePoint)) / SystemFonts.Em;
    }

    public float Kerning(GlyphKey left, GlyphKey right)
    {
        // Glyph numbers mean something only within their own font, so a pair from two fonts gets
        // no kerning.
        var font = fonts.Find(left);
        return font is null || font != fonts.Find(right)
            ? 0
            : PairsOf(font).Between(font.GetGlyph(left.CodePoint), font.GetGlyph(right.CodePoint));
    }

    public Coverage? Draw(GlyphKey glyph, float pixelsPerEm)
    {
        var font = fonts.Find(glyph);
        using var outline = font?.GetGlyphPath(font.GetGlyph(glyph.CodePoint));
        return Rasterize(outline, stroke: 0, pixelsPerEm / SystemFonts.Em);
    }

    public Coverage? Draw(string path, float stroke, float pixelsPerUnit)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        return Rasterize(outline, stroke, pixelsPerUnit);
    }

    public void Dispose()
    {
        kerning.Clear();
        fonts.Dispose();
    }

    PairKerning PairsOf(SKFont font)
    {
        if (!kerning.TryGetValue(font, out var pairs))
            kerning[font] = pairs = new PairKerning(font.Typeface);
        return pairs;
    }

    static Coverage? Rasterize(SKPath? outline, float stroke, float scale)
    {
        if (outline is null || outline.IsEmpty)
            return null;

        // A stroke is centred on its path, so half its width lies outside; round caps and joins
        // reach no farther.
        var ink = SKRect.Inflate(outline.TightBounds, stroke / 2, stroke / 2);
        // Rounds away from the ink so that no edge is cut: at scale 0.125, ink from -10 to 100
        // becomes -1.25 to 12.5, and the box runs from -2 to 13.
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink), outwards: true);
        if (box.Width <= 0 || box.Height <= 0)
            return null;

        // With one byte a pixel and rows as long as the box is wide, the bytes come out without
        // padding.
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), rowBytes: box.Width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        // Points are scaled first and then shifted: with Left at -2, x = -10 at scale 0.125 lands
        // on 0.75.
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(outline, paint);
        return new(bitmap.Bytes, box.Width, box.Height, box.Left, box.Top);
    }
}
