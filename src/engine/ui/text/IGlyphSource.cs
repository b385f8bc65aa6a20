namespace Quovia.Engine.UI;

/// <summary>One character in one weight and one region's forms.</summary>
public readonly record struct GlyphKey(int CodePoint, Font Font, GlyphForms Forms);

/// <summary>
/// How much of each pixel a shape covers, top row first. <c>Left</c> and <c>Top</c> place the first pixel against the
/// shape's origin, y down.
/// </summary>
public sealed record Coverage(byte[] Pixels, int Width, int Height, int Left, int Top);

/// <summary>The machine's fonts and its path rasteriser.</summary>
public interface IGlyphSource
{
    /// <summary>How far the pen moves after the character, in ems; null when no font has it.</summary>
    float? Advance(GlyphKey glyph);

    /// <summary>What the font adds to the pen's move between two characters, in ems; less than zero brings them closer.</summary>
    float Kerning(GlyphKey left, GlyphKey right);

    /// <summary>The character with its origin on the baseline; null when it has no ink.</summary>
    Coverage? Draw(GlyphKey glyph, float pixelsPerEm);

    /// <summary>SVG path data, stroked with round ends, or filled when the stroke is zero.</summary>
    Coverage? Draw(string path, float stroke, float pixelsPerUnit);
}
