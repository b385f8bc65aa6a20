/*
 * Builds one textured quad for each camera that sees it, from the sprite's size, pivot and region.
 * The node's matrix gives the quad's edges, unless it faces the camera.
 */
namespace Quovia.Engine.Rendering;

/// <summary>Shows a sprite in its node's xy plane, or turned toward the camera.</summary>
public class SpriteDrawable : Drawable
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FacesCamera;

    public override void Rehearse(DrawList list) => list.Rehearse(Material, texture: Sprite.IsAlive() ? Sprite.Texture : null);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || !sprite.IsAlive() || Color.A <= 0)
            return;

        var placement = Node.WorldMatrix;
        var across = Vector3.TransformNormal(Vector3.UnitX, placement) * sprite.Size.X;
        var up = Vector3.TransformNormal(Vector3.UnitY, placement) * sprite.Size.Y;
        // Just the lengths are kept, so the node's scale still sizes the sprite while its rotation
        // no longer turns it.
        if (FacesCamera)
            (across, up) = (list.View.Right * across.Length(), list.View.Up * up.Length());

        // The pivot is a fraction of the size: at (0.5, 0) a sprite 2 wide starts 1 to the left of
        // the node.
        var corner = placement.Translation - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        // Half the sum of the absolute edges encloses the quad however it is tilted.
        if (!list.Sees(new Bounds(corner + (across + up) / 2, (Vector3.Abs(across) + Vector3.Abs(up)) / 2)))
            return;

        var (color, min, max) = (Color * Tint, sprite.Region.Min, sprite.Region.Max);
        list.Begin(Material, sprite.Texture, placement.Translation);
        list.AddQuad(
            new Vertex(corner, min, color),
            new Vertex(corner + up, new Vector2(min.X, max.Y), color),
            new Vertex(corner + up + across, max, color),
            new Vertex(corner + across, new Vector2(max.X, min.Y), color));
    }
}
