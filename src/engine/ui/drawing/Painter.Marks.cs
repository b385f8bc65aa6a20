namespace Quovia.Engine.UI;

public sealed partial class Painter
{
    /// <summary>
    /// How many of the visual's own units it takes to span the view from bottom to top, at the visual's distance.
    /// </summary>
    public float ViewHeight
    {
        get
        {
            var view = list.View;
            var origin = Vector3.Transform(new Vector3(toCanvas.Translation, 0), toWorld);
            var unit = Vector3.TransformNormal(new Vector3(toCanvas.M21, toCanvas.M22, 0), toWorld);
            return 2 * Vector4.Transform(origin, view.WorldToClip).W / view.Projection.M22 / unit.Length();
        }
    }

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var (upright, way) = (toCanvas, to - from);
        toCanvas = (Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) with { Translation = from }) * upright;
        Box(new(-width / 2, -width / 2, way.Length() + width, width), color, width / 2);
        toCanvas = upright;
    }

    /// <summary>One line of plain text, with the point of it that <paramref name="align"/> names at a place.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 place, Vector2 align, float size, Ink ink, Font font = Font.Medium)
    {
        const float LineHeight = 1.4f;
        var width = 0f;
        foreach (var letter in text)
            width += GlyphOf(letter).Advance;
        var pen = place + new Vector2(-align.X * width, (0.5f - align.Y) * LineHeight - Label.CapitalMiddle) * size;
        foreach (var letter in text)
        {
            Glyph(GlyphOf(letter), pen, size, ink);
            pen.X += GlyphOf(letter).Advance * size;
        }

        Glyph GlyphOf(char letter) => GlyphAtlas.Current.Find(letter, font, default);
    }
}
