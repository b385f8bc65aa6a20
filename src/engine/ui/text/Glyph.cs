namespace Quovia.Engine.UI;

/// <summary>A character's measures. Its picture is drawn into the atlas when it is first shown.</summary>
sealed class Glyph(GlyphKey key, float? advance)
{
    const float MissingAdvance = 0.5f;

    public GlyphKey Key => key;

    /// <summary>In ems.</summary>
    public float Advance { get; } = advance ?? MissingAdvance;

    public bool IsMissing { get; } = advance is null;
}

/// <summary>A shape in the atlas: its texels, and the rectangle that they cover around the shape's origin, y up.</summary>
readonly record struct Stamp(Rect Texels, Rect Area);
