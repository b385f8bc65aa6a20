/*
 * Paints six square faces, one above the other, by asking a function for the colour in the
 * direction of each texel's centre.
 */
namespace Quovia.Engine.Rendering;

/// <summary>
/// The surroundings in every direction, for shiny surfaces to reflect. Its six faces are stacked in one texture.
/// </summary>
public sealed class Cubemap(int size, TextureFormat format = TextureFormat.Rgba) : Texture(size, size * Faces, format)
{
    public const int Faces = 6;

    public static Cubemap Painted(int size, Func<Vector3, Color> colorToward)
    {
        var cubemap = new Cubemap(size);
        cubemap.Paint(colorToward);
        return cubemap;
    }

    public void Paint(Func<Vector3, Color> colorToward)
    {
        // Row y lies on face y / Width: at size 8, row 19 is row 3 of face 2.
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                SetPixel(x, y, colorToward(Direction(y / Width, Centred(x), Centred(y % Width)).Normalized));
        }
    }

    /// <summary>
    /// At size 8, texels 0 to 7 run from -0.875 to 0.875.
    /// </summary>
    float Centred(int texel) => (texel + 0.5f) / Width * 2 - 1;

    /// <summary>
    /// One axis stays at 1 or -1 for each face, so the result is longer than 1 until Paint
    /// normalizes it.
    /// </summary>
    static Vector3 Direction(int face, float s, float t) => face switch
    {
        0 => new(1, -t, -s),
        1 => new(-1, -t, s),
        2 => new(s, 1, t),
        3 => new(s, -1, -t),
        4 => new(s, -t, 1),
        _ => new(-s, -t, -1),
    };
}
