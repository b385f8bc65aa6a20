namespace Quovia.Engine.UI;

/// <summary>A colour, or a straight gradient between the colours at two points.</summary>
public readonly record struct Ink(Color From, Color To, Vector2 Start, Vector2 End)
{
    public Ink(Color color) : this(color, color, Vector2.Zero, Vector2.One) { }

    public static implicit operator Ink(Color color) => new(color);

    public Color At(Vector2 point) => From == To ? From
        : Color.Lerp(From, To, Vector2.Dot(point - Start, End - Start) / Math.Max((End - Start).LengthSquared(), float.Epsilon));
}
