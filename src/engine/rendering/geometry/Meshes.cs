namespace Quovia.Engine.Rendering;

/// <summary>Faceted shapes, centred on their origin.</summary>
public static class Meshes
{
    /// <summary>One unit square, seen from the negative z side.</summary>
    public static Mesh Square() =>
        new MeshBuilder().Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)).Build();

    public static Mesh Box(float width = 1, float height = 1, float depth = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        var cube = Lathe(4, new(corner, -0.5f), new(corner, 0.5f));
        var builder = new MeshBuilder().Add(cube, Matrix4x4.CreateScale(width, height, depth));
        foreach (var pitch in new[] { MathF.PI / 2, -MathF.PI / 2 })
        {
            builder.Add(Square(), Matrix4x4.CreateTranslation(0, 0, -0.5f) * Matrix4x4.CreateRotationX(pitch)
                * Matrix4x4.CreateScale(width, height, depth));
        }
        return builder.Build();
    }

    /// <summary>Two pyramids, base to base.</summary>
    public static Mesh Gem(int sides, float radius, float height) =>
        Lathe(sides, new(0, -height / 2), new(radius, 0), new(0, height / 2));

    /// <summary>
    /// Turns an outline of (radius, height) points, given from the bottom up, about the y axis. A radius of 0 closes it.
    /// </summary>
    public static Mesh Lathe(int sides, params ReadOnlySpan<Vector2> outline)
    {
        var builder = new MeshBuilder();
        for (var ring = 1; ring < outline.Length; ring++)
        {
            var (low, high) = (outline[ring - 1], outline[ring]);
            for (var side = 0; side < sides; side++)
            {
                if (low.X == 0)
                    builder.Triangle(At(low, side), At(high, side), At(high, side + 1));
                else if (high.X == 0)
                    builder.Triangle(At(low, side), At(high, side), At(low, side + 1));
                else
                    builder.Quad(At(low, side), At(high, side), At(high, side + 1), At(low, side + 1));
            }
        }
        return builder.Build();

        Vector3 At(Vector2 point, int side)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new(cos * point.X, point.Y, sin * point.X);
        }
    }

    /// <summary>A square of ground. Its height is asked for at each (x, z), and its colour at the middle of each face.</summary>
    public static Mesh Terrain(float size, int cells, Func<float, float, float> heightAt, Func<Vector3, Color>? colorAt = null)
    {
        var builder = new MeshBuilder();
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // The diagonals alternate, or the ground would look combed.
                Vector3[] corners = [At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z)];
                var turn = (x + z) % 2;
                Face(corners[turn], corners[turn + 1], corners[turn + 2]);
                Face(corners[turn], corners[turn + 2], corners[(turn + 3) % 4]);
            }
        }
        return builder.Build();

        Vector3 At(int column, int row)
        {
            var place = (new Vector2(column, row) / cells - new Vector2(0.5f)) * size;
            return new(place.X, heightAt(place.X, place.Y), place.Y);
        }

        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            builder.Color = colorAt?.Invoke((a + b + c) / 3) ?? Color.White;
            builder.Triangle(a, b, c);
        }
    }
}
