/*
 * Walks a canvas's node tree depth first, so a node's visuals are drawn beneath those of its
 * children. For each visual, PaintBranch sets the pose, mask and tint, and the visual calls back
 * into Box, Picture, Text or Line, which end in Quad. Quad cuts the rectangle to a convex polygon
 * and AddFan appends it to the draw list. The fields carry this state between the calls, so
 * drawing is valid only while one of the Paint methods runs.
 */
namespace Quovia.Engine.UI;

/// <summary>
/// Turns a canvas into triangles. Boxes, letters and icons share one material, and masks cut the triangles themselves,
/// so only a picture with a texture of its own starts another batch.
/// </summary>
public sealed partial class Painter
{
    const float Invisible = 1 / 512f;

    // A quad gains at most one corner from each of two fill cuts and four mask edges.
    const int MostCorners = 10;

    /// <summary>
    /// Triangles that share corner 0, enough for MostCorners: ten corners take 8 triangles, or 24
    /// indices. Raising that limit means extending this table.
    /// </summary>
    static readonly int[] Fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9];

    readonly Material shapes = new(new Shader("ui")) { Blend = Blend.Alpha };
    readonly List<HalfPlane> cuts = [];
    DrawList list = null!;
    Texture? batchTexture;
    Matrix4x4 toWorld;
    Matrix3x2 toCanvas;
    Rect? mask;
    Color tint;

    internal Painter() { }

    /// <summary>
    /// Forgetting the batch texture makes the first quad begin a batch in the new target.
    /// </summary>
    internal void Paint(SceneNode canvas, DrawList target, in Matrix4x4 canvasToWorld)
    {
        (list, toWorld, batchTexture) = (target, canvasToWorld, null);
        PaintBranch(canvas, Matrix3x2.Identity, opacity: 1, clip: null);
    }

    internal void Paint(VectorSprite icon, Color color, DrawList target, in Matrix4x4 iconToWorld)
    {
        (list, toWorld, batchTexture) = (target, iconToWorld, null);
        (toCanvas, mask, tint) = (Matrix3x2.Identity, null, color);
        // White, because the tint already carries the icon's colour and Quad multiplies the two.
        icon.Paint(this, new(-icon.Size * icon.Pivot, icon.Size), Color.White);
    }

    internal void Rehearse(DrawList target) => target.Rehearse(shapes, texture: Atlas);

    /// <summary>
    /// The sides are in the visual's own space and hold for each quad until the next call.
    /// </summary>
    internal void CutTo(ReadOnlySpan<HalfPlane> sides)
    {
        cuts.Clear();
        cuts.AddRange(sides);
    }

    void PaintBranch(SceneNode node, in Matrix3x2 pose, float opacity, Rect? clip)
    {
        // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 paints at 0.25.
        opacity *= node.Get<FadeGroup>()?.Alpha ?? 1;
        if (opacity < Invisible)
            return;

        var area = node.Rect.Area;
        foreach (var component in node.Components)
        {
            if (component is Visual { Enabled: true, Fill: > 0 } visual && visual.Tint.A * opacity >= Invisible)
            {
                (toCanvas, mask, tint) = (pose, clip, visual.Tint * Color.White.WithAlpha(opacity));
                visual.PaintFilled(this, area);
            }
        }

        // Set after the node's own visuals are painted, so a mask cuts only its descendants.
        // Nested masks intersect.
        if (node.Get<ClipMask>() is { Enabled: true })
            clip = clip?.Intersection(area.TransformedBy(pose)) ?? area.TransformedBy(pose);

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                PaintBranch(child, child.FlatPose * pose, opacity, clip);
        }
    }

    void Quad(Rect area, Rect uv, in Ink ink, Vector4 shape, Texture texture)
    {
        var bounds = area.TransformedBy(toCanvas);
        if (ink.From.A + ink.To.A < Invisible || mask?.Intersection(bounds).IsEmpty == true)
            return;

        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        var count = 0;
        foreach (var share in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft])
        {
            var point = area.Min + area.Size * share;
            corners[count++] = new(new Vector3(point, 0), uv.Min + uv.Size * share, ink.At(point) * tint) { Extra = shape };
        }

        // Fill cuts come before the transform, and the mask after it, because the mask is in
        // canvas space.
        foreach (var cut in cuts)
            count = cut.Cut(corners, count);
        foreach (ref var corner in corners[..count])
            corner.Position = new Vector3(Vector2.Transform(corner.Position.XY, toCanvas), 0);
        if (mask is { } window && !(window.Contains(bounds.Min) && window.Contains(bounds.Max)))
            count = CutToWindow(corners, count, window);
        if (count >= 3)
            AddFan(corners[..count], texture);
    }

    static int CutToWindow(Span<Vertex> corners, int count, Rect window)
    {
        count = new HalfPlane(window.Min, Vector2.UnitX).Cut(corners, count);
        count = new HalfPlane(window.Min, Vector2.UnitY).Cut(corners, count);
        count = new HalfPlane(window.Max, -Vector2.UnitX).Cut(corners, count);
        return new HalfPlane(window.Max, -Vector2.UnitY).Cut(corners, count);
    }

    void AddFan(ReadOnlySpan<Vertex> corners, Texture texture)
    {
        if (texture != batchTexture)
            list.Begin(texture == GlyphAtlas.Current.Texture ? shapes : null, batchTexture = texture, toWorld.Translation);

        // The first (n - 2) * 3 indices cover n corners: 6 for an uncut quad, 9 for five corners.
        list.Add(corners, Fan.AsSpan()[..((corners.Length - 2) * 3)], toWorld);
    }
}
