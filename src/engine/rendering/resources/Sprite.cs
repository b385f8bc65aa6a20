namespace Quovia.Engine.Rendering;

/// <summary>A rectangle of a texture, with the size that it has in the world.</summary>
public class Sprite : Asset
{
    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that is shown, in texture coordinates.</summary>
    public Rect Region { get; init; } = new(0, 0, 1, 1);

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The point that sits on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
}
