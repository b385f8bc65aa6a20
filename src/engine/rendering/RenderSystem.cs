namespace Quovia.Engine.Rendering;

/// <summary>Knows everything that can be seen, and describes each frame to the graphics device.</summary>
public sealed partial class RenderSystem : StageSystem
{
    readonly List<Drawable> drawables = [];
    readonly List<TrailDrawable> trails = [];

    public static RenderSystem Current => Stage.Current.System<RenderSystem>();

    /// <summary>In drawable pixels.</summary>
    public static Vector2 ScreenSize =>
        new(Math.Max(Machine.Current.Window.Width, 1), Math.Max(Machine.Current.Window.Height, 1));

    /// <summary>Values that every shader can read.</summary>
    public ShaderValues Globals => frame.Globals;

    /// <summary>
    /// A quality setting: how many lights a lit surface takes at each of its pixels, the brightest first. It takes the others
    /// at its corners, and blends what they give between them.
    /// </summary>
    public int PixelLightCount { get; set; }

    /// <summary>Multiplies the finished picture, overlays included.</summary>
    public Color Fade { get; set; } = Color.White;

    /// <summary>How many calls the last frame took to draw.</summary>
    public int DrawCalls => frame.Calls.Count;

    /// <summary>How many triangles the last frame sent to the device.</summary>
    public int Triangles => frame.Calls.Sum(static call => call.Corners) / 3;

    public List<IOverlay> Overlays { get; } = [];

    public List<IBeforeCamera> BeforeCameras { get; } = [];

    internal List<Camera> Cameras { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<ReflectionProbe> Probes { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];

    internal Material PlainMaterial => field ??= Materials.Translucent(Color.White);

    internal Camera? MainCamera => Cameras.Find(static camera => camera.Node.Tag == Camera.MainTag);

    internal Atmosphere ActiveAtmosphere =>
        Atmospheres.Find(static atmosphere => atmosphere.Node.Scene == Stage.Current.ActiveScene)
        ?? SceneNode.Create(nameof(Atmosphere)).Add(new Atmosphere { HasFog = false });

    /// <summary>Draws the stage as it stands at a multiple of the screen's size, or as near to that as the device can.</summary>
    /// <param name="device">By default the machine's own.</param>
    public Texture Capture(IGraphicsDevice? device = null, float scale = 1)
    {
        device ??= Machine.Current.Graphics ?? throw new InvalidOperationException("This machine cannot draw.");
        RehearseIfDue(device);
        Describe();
        var size = Vector2.Round(ScreenSize * MathF.Min(scale, device.LargestPicture / MathF.Max(ScreenSize.X, ScreenSize.Y)));
        (frame.Width, frame.Height) = ((int)size.X, (int)size.Y);
        return device.Capture(frame);
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
        if (drawable is TrailDrawable trail)
            trails.Add(trail);
    }

    internal void Remove(Drawable drawable)
    {
        drawables[drawable.Slot] = drawables[^1];
        drawables[drawable.Slot].Slot = drawable.Slot;
        drawables.RemoveAt(drawables.Count - 1);
        if (drawable is TrailDrawable trail)
            trails.Remove(trail);
    }

    protected override void OnPhase(FramePhase phase)
    {
        if (phase == FramePhase.Effects)
        {
            foreach (var trail in trails)
                trail.Advance(FrameClock.Delta);
        }
        else if (phase == FramePhase.Draw && Machine.Current.Graphics is { } device)
        {
            RehearseIfDue(device);
            device.Draw(Describe());
        }
    }
}
