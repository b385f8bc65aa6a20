namespace Quovia.Engine.UI;

/// <summary>
/// A box with rounded corners, which is sharp at any size: filled, outlined, or blurred into a shadow or a glow.
/// </summary>
public sealed class Panel : Visual
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public float Radius;

    /// <summary>Draws only a line of this width along the inside of the edge.</summary>
    public float Outline;

    /// <summary>The width over which the edge fades.</summary>
    public float Softness;

    protected override void Paint(Painter painter, Rect area) => painter.Box(area, InkFor(area), Radius, Outline, Softness);
}
