namespace Quovia.Engine.Rendering;

/// <summary>One corner of a triangle, laid out as the graphics device reads it.</summary>
public struct Vertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal;
    public Color Color = color;
    public Vector2 Uv = uv;

    /// <summary>Whatever the shader makes of it. A mesh's second and third texture coordinates arrive here.</summary>
    public Vector4 Extra;
}
