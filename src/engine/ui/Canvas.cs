namespace Quovia.Engine.UI;

/// <summary>
/// The root of an interface that covers the window, wherever its node may be in the scene. It is laid out in units of a
/// 1920 x 1080 screen, unless told of another, and grows sideways or upwards on windows of another shape.
/// </summary>
public class Canvas : SceneComponent, IOverlay, IRehearses
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The screen, in units, that this canvas is laid out for.</summary>
    public Vector2 ReferenceResolution = ReferenceSize;

    /// <summary>
    /// 0 scales by the window's width alone, 1 by its height; by default the whole reference size stays in view.
    /// </summary>
    public float? WidthOrHeight;

    public int Order { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var ratio = Vector2.Max(RenderSystem.ScreenSize, Vector2.One) / ReferenceResolution;
            return WidthOrHeight is { } mix ? MathF.Pow(ratio.X, 1 - mix) * MathF.Pow(ratio.Y, mix) : Math.Min(ratio.X, ratio.Y);
        }
    }

    Matrix3x2 OwnToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = RenderSystem.ScreenSize * Node.Rect.Pivot };

    public void Draw(DrawList list) => UISystem.Current.Painter.Paint(Node, list, new Matrix4x4(OwnToScreen));

    public void Rehearse(DrawList list) => UISystem.Current.Painter.Rehearse(list);

    /// <summary>Settles all rectangles now, instead of before the next picture.</summary>
    public void Arrange()
    {
        Node.Rect.ResolveAsRoot(RenderSystem.ScreenSize / PixelsPerUnit);
        Layout.Arrange(Node.Rect);
    }

    internal static Matrix3x2 ToScreen(SceneNode? node) =>
        node is null ? Matrix3x2.Identity : node.Get<Canvas>()?.OwnToScreen ?? node.FlatPose * ToScreen(node.Parent);

    protected override void OnEnabled()
    {
        UISystem.Current.Canvases.Add(this);
        RenderSystem.Current.Overlays.Add(this);
    }

    protected override void OnDisabled()
    {
        UISystem.Current.Canvases.Remove(this);
        RenderSystem.Current.Overlays.Remove(this);
    }
}
