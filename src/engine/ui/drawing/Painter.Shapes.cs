namespace Quovia.Engine.UI;

public sealed partial class Painter
{
    // Room for the smoothed edge, in pixels.
    const float Fringe = 1;

    /// <summary>Draws a rounded box in the space of the visual that is being painted.</summary>
    public void Box(Rect area, Ink ink, float radius = 0, float outline = 0, float softness = 0)
    {
        if (area.IsEmpty)
            return;

        var half = area.Size / 2;
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        var shape = new Vector4(0, radius, outline, softness);
        var reach = half + new Vector2(softness / 2 + Math.Min(Fringe * UnitsPerPixel, Math.Max(half.X, half.Y)));

        // Within a quarter of the box, the offset from the centre of its corner's arc is linear, and so fits in a coordinate.
        var arcCenter = half - new Vector2(radius);
        foreach (var heading in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
        {
            if (outline == 0)
            {
                Patch(area.Center, heading, Vector2.Zero, reach, arcCenter, ink, shape);
                continue;
            }

            // The hollow of an outline is left out, as it can be most of the screen.
            var hollow = Vector2.Max(half - new Vector2(radius + outline) - (reach - half), Vector2.Zero);
            Patch(area.Center, heading, new(0, hollow.Y), reach, arcCenter, ink, shape);
            Patch(area.Center, heading, new(hollow.X, 0), new(reach.X, hollow.Y), arcCenter, ink, shape);
        }
    }

    public void Picture(Rect area, Texture texture, Rect region, Ink ink) => Quad(area, region, ink, default, texture);

    internal void Glyph(Glyph glyph, Vector2 pen, float size, in Ink ink, float softEms = 0) =>
        Stamp(GlyphAtlas.Current.StampOf(glyph), pen, size, ink, softEms * GlyphAtlas.TexelsPerEm);

    internal void Stamp(Stamp stamp, Vector2 origin, float scale, in Ink ink, float softTexels = 0)
    {
        if (!stamp.Texels.IsEmpty)
            Quad(new(origin + stamp.Area.Min * scale, stamp.Area.Size * scale), stamp.Texels, ink,
                new(1, 0, 0, softTexels), Atlas);
    }

    static Texture Atlas => GlyphAtlas.Current.Texture;

    float UnitsPerPixel =>
        1 / MathF.Sqrt(Math.Abs(toCanvas.GetDeterminant() * (toWorld.M11 * toWorld.M22 - toWorld.M12 * toWorld.M21)));

    void Patch(Vector2 center, Vector2 heading, Vector2 from, Vector2 to, Vector2 arcCenter, in Ink ink, Vector4 shape)
    {
        if (from.X < to.X && from.Y < to.Y)
        {
            Quad(Rect.Spanning(center + from * heading, center + to * heading), Rect.Spanning(from - arcCenter, to - arcCenter),
                ink, shape, Atlas);
        }
    }
}
