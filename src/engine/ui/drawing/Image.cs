namespace Quovia.Engine.UI;

/// <summary>Shows a sprite; without one, a plain rectangle of its colour.</summary>
public sealed class Image : Visual, IFitsContent
{
    public Sprite? Sprite;

    /// <summary>Fills the rectangle even when that distorts the sprite.</summary>
    public bool Stretches;

    /// <summary>The rectangle takes the width that the sprite has at the rectangle's height.</summary>
    public bool FitsWidth;

    void IFitsContent.Fit(AnchoredRect rect)
    {
        if (FitsWidth && Sprite is not null)
            rect.SetExtent(Axis.Horizontal, rect.Extent.Y * Sprite.Size.X / Sprite.Size.Y);
    }

    protected override void Paint(Painter painter, Rect area)
    {
        if (Sprite is not null && !Stretches)
        {
            var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new(area.Center - size / 2, size);
        }

        if (Sprite is VectorSprite drawing)
            drawing.Paint(painter, area, InkFor(area));
        else if (Sprite.IsAlive() && Sprite.Texture is var texture && texture.IsAlive())
            painter.Picture(area, texture, Sprite.Region, InkFor(area));
        else
            painter.Box(area, InkFor(area));
    }
}
