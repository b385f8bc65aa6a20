namespace Quovia.Engine.UI;

/// <summary>The words in which interfaces are animated.</summary>
public static class UIMotions
{
    extension(MotionClip clip)
    {
        /// <summary>Drives the alpha of the <see cref="FadeGroup"/> at a path.</summary>
        public MotionClip Fade(string path, Keys<float> alpha) => clip.Set(path, SetAlpha, alpha);

        /// <summary>Displaces the rectangle at a path from where its layout puts it.</summary>
        public MotionClip Slide(string path, Keys<Vector2> shift) => clip.Set(path, SetShift, shift);

        /// <summary>Drives the colour of the <see cref="Visual"/> at a path.</summary>
        public MotionClip Dye(string path, Keys<Color> color) => clip.Set(path, SetColor, color);
    }

    static readonly Action<FadeGroup, float> SetAlpha = (group, alpha) => group.Alpha = alpha;
    static readonly Action<SceneNode, Vector2> SetShift = (node, shift) => node.Rect.Shift = shift;
    static readonly Action<Visual, Color> SetColor = (visual, color) => visual.Color = color;
}
