namespace Quovia.Engine;

public static partial class Authoring
{
    /// <summary>Holds a point of the node's rectangle at the same point of its parent's, moved by x and y.</summary>
    public static SceneNode Pinned(this SceneNode node, Vector2 anchor, float x = 0, float y = 0) => node.Tuned(it =>
    {
        it.Rect.AnchorMin = it.Rect.AnchorMax = it.Rect.Pivot = anchor;
        it.Rect.Position = new(x, y);
    });

    /// <summary>Gives the node a fixed size; unless it is pinned elsewhere, it sits in its parent's middle.</summary>
    public static SceneNode Sized(this SceneNode node, float width, float height) => node.Wide(width).Tall(height);

    public static SceneNode Wide(this SceneNode node, float width) => node.Fixed(Axis.Horizontal, width);

    public static SceneNode Tall(this SceneNode node, float height) => node.Fixed(Axis.Vertical, height);

    /// <summary>Fills the parent's width, less margins.</summary>
    public static SceneNode Across(this SceneNode node, float left = 0, float right = 0) =>
        node.Between(Axis.Horizontal, left, right);

    /// <summary>Fills the parent's height, less margins.</summary>
    public static SceneNode Down(this SceneNode node, float top = 0, float bottom = 0) =>
        node.Between(Axis.Vertical, bottom, top);

    public static SceneNode Inset(this SceneNode node, float margin) => node.Across(margin, margin).Down(margin, margin);

    static SceneNode Fixed(this SceneNode node, Axis axis, float length)
    {
        var rect = node.Rect;
        if (rect.AnchorMin[(int)axis] != rect.AnchorMax[(int)axis])
            rect.SpanAlong(axis, rect.Pivot[(int)axis], rect.Pivot[(int)axis]);
        rect.Size[(int)axis] = length;
        return node;
    }

    static SceneNode Between(this SceneNode node, Axis axis, float low, float high)
    {
        var (rect, position) = (node.Rect, node.Rect.Position);
        rect.SpanAlong(axis, 0, 1);
        rect.Size[(int)axis] = -low - high;
        position[(int)axis] = low - (low + high) * rect.Pivot[(int)axis];
        rect.Position = position;
        return node;
    }
}
