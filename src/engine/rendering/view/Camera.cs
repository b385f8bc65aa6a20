namespace Quovia.Engine.Rendering;

public enum CameraBackdrop
{
    /// <summary>The active scene's sky, or the background colour where it has none.</summary>
    Sky,
    Color,
}

public enum CameraRole
{
    Base,

    /// <summary>Draws only as part of a base camera's stack, in front of all that came before it.</summary>
    Overlay,
}

/// <summary>Looks along its node's forward axis and draws the layers of its culling mask.</summary>
public sealed class Camera : SceneComponent
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView = 60;
    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;
    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public int CullingMask = ~0;
    public CameraBackdrop Backdrop;
    public Color BackgroundColor = Color.Black;
    public CameraRole Role;
    public List<Camera> Stack = [];

    /// <summary>Of the base cameras that draw to one place, the one with the highest priority is shown.</summary>
    public int Priority;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public CameraTexture? Target;

    /// <summary>Every enabled camera, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => RenderSystem.Current.Cameras;

    /// <summary>The first enabled camera whose node is tagged "MainCamera".</summary>
    public static Camera? Main => RenderSystem.Current.MainCamera;

    public Vector2 PixelSize => Target is null ? RenderSystem.ScreenSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(Node.Position, Node.Right, Node.Up, Node.Forward, Projection());

    /// <summary>Gives x and y from (0, 0) at the bottom left to (1, 1), and as z the distance along the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var offset = point - Node.Position;
        var depth = Vector3.Dot(offset, Node.Forward);
        var across = new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up));
        return new Vector3(depth == 0 && !IsOrthographic ? default : across / ViewSizeAt(depth) + new Vector2(0.5f), depth);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = new Vector2(point.X - 0.5f, point.Y - 0.5f) * ViewSizeAt(point.Z);
        return Node.Position + Node.Right * across.X + Node.Up * across.Y + Node.Forward * point.Z;
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray from the near plane through a pixel, counted from the bottom left.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var near = ScreenToWorld(new Vector3(pixel, NearClip));
        return new Ray(near, (ScreenToWorld(new Vector3(pixel, FarClip)) - near).Normalized);
    }

    /// <summary>The width and height of what is in view at a distance.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        float halfHeight = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(Aspect, 1) * 2 * halfHeight;
    }

    protected override void OnEnabled() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Cameras.Remove(this);

    Matrix4x4 Projection()
    {
        var (scale, range) = (new Vector2(2) / ViewSizeAt(1), FarClip - NearClip);
        var middle = (FarClip + NearClip) / range;
        return IsOrthographic
            ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -middle, 1)
            : new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, middle, 1, 0, 0, -2 * FarClip * NearClip / range, 0);
    }
}
