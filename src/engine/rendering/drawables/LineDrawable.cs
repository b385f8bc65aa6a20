/*
 * Passes its list of points to the inherited ribbon drawing, either as world positions or through
 * the node's matrix.
 */
using System.Runtime.InteropServices;

namespace Quovia.Engine.Rendering;

/// <summary>A line through the points that it is given.</summary>
public sealed class LineDrawable : RibbonDrawable
{
    public List<Vector3> Points = [];
    public bool InWorldSpace = true;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>
    /// The span looks straight into the list's storage, so Points must not change size during the
    /// call.
    /// </summary>
    public override void Draw(DrawList list) =>
        DrawRibbon(list, CollectionsMarshal.AsSpan(Points), InWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix);
}
