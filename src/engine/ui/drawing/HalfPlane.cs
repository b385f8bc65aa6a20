namespace Quovia.Engine.UI;

/// <summary>The side of a line to which <c>Inward</c> points.</summary>
readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    /// <summary>Cuts a convex polygon down to this side, in place, and returns its new number of corners.</summary>
    public int Cut(Span<Vertex> corners, int count)
    {
        Span<Vertex> kept = stackalloc Vertex[count + 1];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            ref var from = ref corners[i];
            ref var to = ref corners[(i + 1) % count];
            var (fromDepth, toDepth) = (DepthOf(from), DepthOf(to));
            if (fromDepth >= 0 && keptCount < kept.Length)
                kept[keptCount++] = from;
            if (fromDepth * toDepth < 0 && keptCount < kept.Length)
                kept[keptCount++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    static Vertex Between(in Vertex start, in Vertex end, float t) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, t),
        Uv = Vector2.Lerp(start.Uv, end.Uv, t),
        Color = Color.Lerp(start.Color, end.Color, t),
    };

    float DepthOf(in Vertex corner) => Vector2.Dot(corner.Position.XY - Point, Inward);
}
