namespace Quovia.Engine.Rendering;

/// <summary>Soft white shapes for glows, sparks and ribbons.</summary>
public static class Textures
{
    const int Size = 64;

    /// <summary>A bright core in a wide halo.</summary>
    public static Texture Glow { get; } = Radial(r => 0.75f * MathF.Pow(1 - r, 3) + 0.25f * (1 - r) * (1 - r));

    public static Texture Disc { get; } = Radial(r => (1 - r) * 10);

    public static Texture Ring { get; } = Radial(r => 1.3f - MathF.Abs(r - 0.85f) * 10);

    /// <summary>A four-pointed star.</summary>
    public static Texture Spark { get; } =
        Shape(p => 1.7f * (1 - MathF.Sqrt(MathF.Abs(p.X)) - MathF.Sqrt(MathF.Abs(p.Y))) + 0.15f);

    /// <summary>Even along u, and fading toward both sides.</summary>
    public static Texture Beam { get; } = Shape(p => (1 - p.Y * p.Y) * (1 - p.Y * p.Y));

    static Texture Radial(Func<float, float> alphaAt) => Shape(p => alphaAt(MathF.Min(p.Length(), 1)) * (p.Length() < 1 ? 1 : 0));

    static Texture Shape(Func<Vector2, float> alphaAt) =>
        Texture.Paint(Size, Size, uv => new Color(1, 1, 1, alphaAt(uv * 2 - Vector2.One)));
}
