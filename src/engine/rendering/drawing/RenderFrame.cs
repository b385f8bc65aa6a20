namespace Quovia.Engine.Rendering;

/// <summary>
/// All that the device needs to draw one frame: culled, sorted and batched. The same lists are refilled every frame.
/// </summary>
public sealed class RenderFrame
{
    public const int MaxLights = 12;

    public int Width { get; internal set; }
    public int Height { get; internal set; }

    /// <summary>Those for textures first, then the screen's, if any camera draws to it.</summary>
    public List<RenderPicture> Pictures { get; } = [];
    public List<RenderPass> Passes { get; } = [];
    public RenderPass Overlay { get; internal set; }
    public List<DrawCall> Calls { get; } = new(256);
    public List<MeshInstance> Instances { get; } = new(1024);
    public List<Vertex> Vertices { get; } = new(1 << 15);
    public List<int> Indices { get; } = new(1 << 16);

    /// <summary>Values for every shader: the game's own, and the time, fog and lights.</summary>
    public ShaderValues Globals { get; } = new();
    public float Bloom { get; internal set; }
    public Color Fade { get; internal set; }

    internal void Clear()
    {
        Pictures.Clear();
        Passes.Clear();
        Calls.Clear();
        Vertices.Clear();
        Indices.Clear();
        Instances.Clear();

        // Generated geometry is already in place, and is drawn with this instance.
        Instances.Add(new MeshInstance(Matrix4x4.Identity, Color.White));
    }
}
