namespace Quovia.Engine.UI;

/// <summary>
/// An icon made of paths, boxes and letters, on a grid as large as its <see cref="Sprite.Size"/>, y down as in SVG.
/// </summary>
public sealed class VectorSprite : Sprite
{
    readonly VectorLayer[] layers;

    public VectorSprite(float width, float height, params IEnumerable<VectorLayer> layers)
    {
        Size = new(width, height);
        this.layers = [.. layers];
    }

    /// <summary>
    /// How many texels the grid's height gets in the atlas. Sharp corners stay sharp to about three times as many pixels.
    /// </summary>
    public float Detail { get; init; } = 72;

    internal void Paint(Painter painter, Rect area, Ink ink)
    {
        var topLeft = area.Min with { Y = area.Max.Y };
        foreach (var layer in layers)
            layer.Paint(painter, this, topLeft, area.Height / Size.Y,
                ink with { From = ink.From * layer.Color, To = ink.To * layer.Color });
    }
}
