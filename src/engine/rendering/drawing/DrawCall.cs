namespace Quovia.Engine.Rendering;

/// <summary>
/// One command to the device. With a mesh, <see cref="First"/> and <see cref="Count"/> pick its placements from the frame's
/// instances; without one, they pick generated triangles from the frame's indices.
/// </summary>
public record struct DrawCall(Material Material, ShaderValues? Overrides, Texture? Texture, Mesh? Mesh, bool IsMirrored)
{
    public int First;
    public int Count;

    /// <summary>Three for each triangle that it draws.</summary>
    public readonly int Corners => Count * (Mesh?.Triangles.Length ?? 1);

    internal readonly bool CanJoin(in DrawCall other) =>
        Material == other.Material && Overrides == other.Overrides && Texture == other.Texture && Mesh == other.Mesh
        && IsMirrored == other.IsMirrored;
}

/// <summary>One placement of a mesh, laid out as the graphics device reads it.</summary>
public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Tint);

/// <summary>What one camera, or the overlay, draws: a range of the frame's calls.</summary>
public readonly record struct RenderPass(Viewpoint View, int FirstCall, int CallCount);

/// <summary>A base camera's picture: a range of the frame's passes, each in front of those before it.</summary>
public readonly record struct RenderPicture(CameraTexture? Target, Color Background, int FirstPass, int PassCount);
