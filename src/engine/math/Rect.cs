namespace Quovia.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Spanning(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>What the two have in common, which may be empty.</summary>
    public Rect Intersection(Rect other) => Spanning(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}) {Width} x {Height}");
}
