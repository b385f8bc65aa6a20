namespace Quovia.Engine.UI;

/// <summary>The flat view of nodes and rectangles that the toolkit works with.</summary>
public static class RectExtensions
{
    extension(SceneNode node)
    {
        /// <summary>The node's rectangle; a node without one is given one that fills its parent.</summary>
        public AnchoredRect Rect => node.Get<AnchoredRect>() ?? node.Add<AnchoredRect>();

        /// <summary>From the node's space to its parent's, seen straight on.</summary>
        internal Matrix3x2 FlatPose
        {
            get
            {
                var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
                var (scale, place) = (node.LocalScale, node.LocalPosition);
                return new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, place.X, place.Y);
            }
        }
    }

    public static Rect TransformedBy(this Rect rect, in Matrix3x2 pose)
    {
        var center = Vector2.Transform(rect.Center, pose);
        var reach = (Vector2.Abs(new Vector2(pose.M11, pose.M12) * rect.Width)
            + Vector2.Abs(new Vector2(pose.M21, pose.M22) * rect.Height)) / 2;
        return Rect.Spanning(center - reach, center + reach);
    }
}
