namespace Quovia.Engine.Rendering;

/// <summary>A straight line between two points of its node's space.</summary>
public sealed class ShapeLine : RibbonDrawable
{
    public Vector3 Start;
    public Vector3 End = Vector3.UnitZ;

    public float Thickness { get => StartWidth; set => Width = value; }

    public override void Draw(DrawList list) => DrawRibbon(list, [Start, End], Node.WorldMatrix);
}
