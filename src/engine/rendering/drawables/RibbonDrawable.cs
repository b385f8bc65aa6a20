/*
 * Turns a row of points into a strip of quads for subclasses, whose Draw passes DrawRibbon the
 * points and the matrix that takes them to the world. The band is culled as a whole and then
 * measured, because width and colour depend on each point's share of the full length.
 */
namespace Quovia.Engine.Rendering;

/// <summary>A band through a row of points that always shows the camera its flat side. Along it, u runs from 0 to 1.</summary>
public abstract class RibbonDrawable : Drawable
{
    public float StartWidth = 1;
    public float EndWidth = 1;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>When set, multiplies the colour along the band.</summary>
    public Gradient? Gradient;

    public float Width { set => StartWidth = EndWidth = value; }

    protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld)
    {
        var widest = MathF.Max(StartWidth, EndWidth);
        if (points.Length < 2 || widest <= 0)
            return;

        var bounds = Bounds.Around(points).Transformed(toWorld);
        // The band reaches out sideways from its points, so their box grows by half the widest
        // width before the test.
        if (!list.Sees(new Bounds(bounds.Center, bounds.Extents + new Vector3(widest / 2))))
            return;

        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        // Points that all coincide would make t zero divided by zero.
        if (length == 0)
            return;

        list.Begin(Material, null, bounds.Center);
        var travelled = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var previous = points[Math.Max(i - 1, 0)];
            travelled += Vector3.Distance(previous, points[i]);
            // With points at 0, 1 and 4 along a line, the middle one gets t = 0.25; widths 1 to 3
            // then give 1.5 there.
            var t = travelled / length;
            var position = Vector3.Transform(points[i], toWorld);
            // The heading spans both neighbours, so the segments that meet at a point share one
            // edge; at either end the clamped index leaves a single segment.
            var heading = Vector3.TransformNormal(points[Math.Min(i + 1, points.Length - 1)] - previous, toWorld);
            var side = list.View.Across(position, heading) * (float.Lerp(StartWidth, EndWidth, t) / 2);
            var color = Color.Lerp(StartColor, EndColor, t) * (Gradient?.Evaluate(t) ?? Color.White) * Tint;

            var left = list.AddVertex(new Vertex(position - side, new Vector2(t, 0), color));
            list.AddVertex(new Vertex(position + side, new Vector2(t, 1), color));
            if (i > 0)
                list.AddQuad(left - 2, left - 1, left + 1, left);
        }
    }
}
