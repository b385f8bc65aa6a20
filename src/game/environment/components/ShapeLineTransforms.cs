namespace Velquarin.Quovia;

/// <summary>A guide line between two nodes, which shows while it is wanted and its hand's controller is connected.</summary>
public sealed class ShapeLineTransforms : HandModel
{
    public ShapeLine line = null!;
    public SceneNode start = null!, end = null!;
    public float startOffset, endOffset;

    public void ShouldShow(bool show)
    {
        if (show)
            Want(evenIfDisconnected: false);
        else
            Hide();
    }

    public void UpdateLine()
    {
        line.Start = Node.ToLocalPoint(start.Position - Node.Forward * startOffset);
        line.End = Node.ToLocalPoint(end.Position + Node.Forward * endOffset);
    }

    protected override void SetVisible(bool visible) => line.Enabled = visible;
}
