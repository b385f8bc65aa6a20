namespace Quovia.Engine.UI;

/// <summary>Shows a <see cref="VectorSprite"/> in the scene, one unit of its grid to one of its node's.</summary>
public sealed class WorldIcon : SpriteDrawable
{
    public override void Rehearse(DrawList list) => UISystem.Current.Painter.Rehearse(list);

    public override void Draw(DrawList list)
    {
        if (Sprite is VectorSprite icon)
            UISystem.Current.Painter.Paint(icon, Color * Tint, list, Node.WorldMatrix);
    }
}
