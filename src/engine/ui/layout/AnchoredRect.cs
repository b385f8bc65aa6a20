namespace Quovia.Engine.UI;

/// <summary>
/// A node's rectangle, tied to two points of its parent's rectangle, y up. By default it fills the parent.
/// Moving the node moves the rectangle, and the other way round.
/// </summary>
public sealed class AnchoredRect : SceneComponent
{
    public Vector2 AnchorMin = Vector2.Zero;
    public Vector2 AnchorMax = Vector2.One;

    /// <summary>The point of the rectangle that sits on the node, and about which it turns and scales.</summary>
    public Vector2 Pivot = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 Size;

    /// <summary>A displacement for animations, which layouts leave alone.</summary>
    public Vector2 Shift;

    Vector2 position, span;
    Vector2? placedAt;

    /// <summary>How far the pivot is from the anchors.</summary>
    public Vector2 Position
    {
        get => position + Drift;
        set => position = value - Drift;
    }

    /// <summary>The width and height, for the parent's size at the last layout.</summary>
    public Vector2 Extent => span + Size;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => new(-Pivot * Extent, Extent);

    /// <summary>The upright box around it in the window's pixels, when it lies on a screen canvas.</summary>
    public Rect ScreenArea => Area.TransformedBy(Canvas.ToScreen(Node));

    Vector2 Drift => placedAt is { } placed ? Node.LocalPosition.XY - placed : Vector2.Zero;

    public void SetExtent(Axis axis, float length) => Size[(int)axis] = length - span[(int)axis];

    /// <summary>Takes a place along one axis: a share of the parent's length, with no margins.</summary>
    public void SpanAlong(Axis axis, float from, float to) => (AnchorMin[(int)axis], AnchorMax[(int)axis]) = (from, to);

    internal void Resolve(Rect parent)
    {
        position += Node.LocalPosition.XY - placedAt.GetValueOrDefault();
        span = parent.Size * (AnchorMax - AnchorMin);
        placedAt = parent.Min + parent.Size * AnchorMin + span * Pivot + position + Shift;
        Node.LocalPosition = new Vector3(placedAt.Value, Node.LocalPosition.Z);
    }

    /// <summary>For a canvas, which has no parent rectangle and keeps its place in the scene.</summary>
    internal void ResolveAsRoot(Vector2 extent) => span = extent - Size;
}
