namespace Quovia.Engine.UI;

/// <summary>One coat of a <see cref="VectorSprite"/>. The image's colour multiplies its own.</summary>
public abstract record VectorLayer
{
    public Color Color { get; init; } = Color.White;

    internal abstract void Paint(Painter painter, VectorSprite sprite, Vector2 origin, float scale, Ink ink);
}

/// <summary>SVG path data: stroked with round ends, or filled when the stroke is zero.</summary>
public sealed record PathLayer(string Data, float Stroke = 0) : VectorLayer
{
    internal override void Paint(Painter painter, VectorSprite sprite, Vector2 origin, float scale, Ink ink) =>
        painter.Stamp(GlyphAtlas.Current.StampOf(this, sprite.Detail / sprite.Size.Y), origin, scale, ink);
}

/// <summary>A rounded box, filled or outlined.</summary>
public sealed record BoxLayer(float Left, float Top, float Width, float Height, float Radius, float Outline = 0) : VectorLayer
{
    internal override void Paint(Painter painter, VectorSprite sprite, Vector2 origin, float scale, Ink ink) => painter.Box(
        new(origin + new Vector2(Left, -Top - Height) * scale, new Vector2(Width, Height) * scale), ink, Radius * scale,
            Outline * scale);
}

/// <summary>A word, centred on a point.</summary>
public sealed record WordLayer(string Word, float X, float Y, float Size, Font Font = Font.Bold) : VectorLayer
{
    internal override void Paint(Painter painter, VectorSprite sprite, Vector2 origin, float scale, Ink ink) =>
        painter.Text(Word, origin + new Vector2(X, -Y) * scale, Anchor.Center, Size * scale, ink, Font);
}
