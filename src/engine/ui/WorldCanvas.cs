namespace Quovia.Engine.UI;

/// <summary>
/// An interface that stands in the scene, as large as its rectangle. It is there to be seen, and takes no input.
/// </summary>
public sealed class WorldCanvas : Drawable
{
    /// <summary>The camera that it is seen through, for whatever keeps it in that camera's view.</summary>
    public Camera? Camera { get; set; }

    public override void Rehearse(DrawList list) => UISystem.Current.Painter.Rehearse(list);

    public override void Draw(DrawList list)
    {
        Node.Rect.ResolveAsRoot(Node.Rect.Size);
        Layout.Arrange(Node.Rect);
        UISystem.Current.Painter.Paint(Node, list, Node.WorldMatrix);
    }
}
