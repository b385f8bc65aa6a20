namespace Quovia.Engine.UI;

/// <summary>
/// The root of an interface that covers the window, wherever its node may be in the scene. It is laid out in units of a
/// 1920 x 1080 screen, unless told of another, and grows sideways or upwards on windows of another shape. Given a camera, it
/// covers that camera's picture instead: it stands at a distance in front of the camera, facing it and filling its view, and
/// what the camera sees nearer than that hides it.
/// </summary>
public class Canvas : SceneComponent, IOverlay, IBeforeCamera, IRehearses
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The screen, in units, that this canvas is laid out for.</summary>
    public Vector2 ReferenceResolution = ReferenceSize;

    /// <summary>
    /// 0 scales by the window's width alone, 1 by its height; by default the whole reference size stays in view.
    /// </summary>
    public float? WidthOrHeight;

    /// <summary>The camera it stands before. While it has none, or the camera is off, it covers the window.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance = 100;

    public int Order { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var ratio = Vector2.Max(Surface, Vector2.One) / ReferenceResolution;
            return WidthOrHeight is { } mix ? MathF.Pow(ratio.X, 1 - mix) * MathF.Pow(ratio.Y, mix) : Math.Min(ratio.X, ratio.Y);
        }
    }

    bool IsBeforeCamera => Camera.IsAlive() && Camera.IsInPlay;

    // In pixels.
    Vector2 Surface => IsBeforeCamera ? Camera!.PixelSize : RenderSystem.ScreenSize;

    Matrix3x2 OwnToScreen => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = Surface * Node.Rect.Pivot };

    public void Draw(DrawList list)
    {
        if (!IsBeforeCamera)
            UISystem.Current.Painter.Paint(Node, list, new Matrix4x4(OwnToScreen));
    }

    /// <summary>Maps the pixels of the camera's picture onto the plane that lies at the canvas's distance.</summary>
    public void Draw(DrawList list, Camera camera)
    {
        var eye = camera.Node;
        var pixel = camera.ViewSizeAt(PlaneDistance).Y / camera.PixelSize.Y;
        var (right, up) = (eye.Right * pixel, eye.Up * pixel);
        var corner = eye.Position + eye.Forward * PlaneDistance - (right * camera.PixelSize.X + up * camera.PixelSize.Y) / 2;
        var pixelsToWorld = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            eye.Forward.X, eye.Forward.Y, eye.Forward.Z, 0,
            corner.X, corner.Y, corner.Z, 1);
        UISystem.Current.Painter.Paint(Node, list, new Matrix4x4(OwnToScreen) * pixelsToWorld);
    }

    public void Rehearse(DrawList list) => UISystem.Current.Painter.Rehearse(list);

    /// <summary>Settles all rectangles now, instead of before the next picture.</summary>
    public void Arrange()
    {
        Node.Rect.ResolveAsRoot(Surface / PixelsPerUnit);
        Layout.Arrange(Node.Rect);
    }

    internal static Matrix3x2 ToScreen(SceneNode? node) =>
        node is null ? Matrix3x2.Identity : node.Get<Canvas>()?.OwnToScreen ?? node.FlatPose * ToScreen(node.Parent);

    protected override void OnEnabled()
    {
        UISystem.Current.Canvases.Add(this);
        RenderSystem.Current.Overlays.Add(this);
        RenderSystem.Current.BeforeCameras.Add(this);
    }

    protected override void OnDisabled()
    {
        UISystem.Current.Canvases.Remove(this);
        RenderSystem.Current.Overlays.Remove(this);
        RenderSystem.Current.BeforeCameras.Remove(this);
    }
}
