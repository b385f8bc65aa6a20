namespace Velquarin.Quovia;

/// <summary>Packs a path into a texture, so that a shader can read it.</summary>
public static class BezierEditorHelper
{
    const int Axes = 3;

    // The authoring view's drawings of a path, of its flying areas and of its meshes, which draw nothing.
    public static void DrawPath() { }

    public static void DrawFreeflyAreas() { }

    public static void DrawFreeflyArea() { }

    public static void DrawMesh() { }

    /// <summary>One row with a texel for each coordinate. The scale is the width of the cube that holds the path.</summary>
    public static Texture EncodeBeizerToTexture(Vector3[] pos, float scale)
    {
        var texture = new Texture(Axes * pos.Length, 1) { IsPointFiltered = true };
        for (int i = 0; i < texture.Width; i++)
            texture.SetPixel(i, 0, EncodeFloatRGBA(pos[i / Axes][i % Axes] / scale + 0.5f));
        return texture;
    }

    /// <summary>Spreads a value from 0 to 1 over four channels, as four digits to the base 255 with red the highest.</summary>
    public static Color EncodeFloatRGBA(float value)
    {
        var channels = Vector4.Zero;
        double rest = Scalar.Clamp01(value);
        for (int i = 0; i < 4; i++)
        {
            double digit = double.Floor(rest * byte.MaxValue);
            (channels[i], rest) = ((float)digit / byte.MaxValue, rest * byte.MaxValue - digit);
        }
        return Color.From(channels);
    }
}
