namespace Quovia.Content;

/// <summary>
/// Flat outlines, and the meshes made from them. An outline runs clockwise, and all of it is in sight of the origin.
/// </summary>
static class Figures
{
    /// <summary>Shows a mesh's own colours from both sides, whatever the light.</summary>
    public static Material Luminous(float glow) => Materials.Unlit(Color.White, glow).Tuned(it => it.TwoSided = true);

    public static SceneNode Shape(string name, Mesh mesh, Material material, out MeshDrawable drawable) =>
        Node(name, drawable = new(mesh, material));

    public static SceneNode Shape(string name, Mesh mesh, Material material) => Shape(name, mesh, material, out _);

    /// <summary>Its first corner points up.</summary>
    public static Vector2[] Polygon(int corners, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => new Vector2(0, radius).TurnedClockwise(360f * i / corners))];

    public static Vector2[] Star(float radius) =>
        [.. Polygon(10, radius).Select((corner, i) => i % 2 == 0 ? corner : corner * 0.56f)];

    public static Vector2[] Rectangle(float width, float height) =>
        Symmetric(new(width / 2, height / 2), new(width / 2, -height / 2));

    /// <summary>A whole outline from its right half, given from the top down.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Vector2 TurnedClockwise(this Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)));

    public static Vector2[] Turned(this Vector2[] outline, float degrees) =>
        [.. outline.Select(point => point.TurnedClockwise(degrees))];

    public static Vector2[] Times(this Vector2[] outline, float scale) => [.. outline.Select(point => point * scale)];

    public static IEnumerable<(Vector2 From, Vector2 To)> Sides(this Vector2[] outline) =>
        outline.Zip([.. outline[1..], outline[0]]);

    extension(MeshBuilder builder)
    {
        public MeshBuilder Plate(Vector2[] outline, Color color, Vector3 at = default)
        {
            builder.Color = color;
            foreach (var (from, to) in outline.Sides())
                builder.Triangle(at, at + new Vector3(from, 0), at + new Vector3(to, 0));
            return builder;
        }

        /// <summary>The rim of an outline, from its edge in to a share of its size.</summary>
        public MeshBuilder Frame(Vector2[] outline, float inner, Color color, Vector3 at = default, float depth = 0)
        {
            builder.Color = color;
            foreach (var (from, to) in outline.Sides())
                builder.Quad(at + new Vector3(from, 0), at + new Vector3(to, 0),
                    at + new Vector3(to * inner, depth), at + new Vector3(from * inner, depth));
            return builder;
        }

        /// <summary>A plate with a thickness, and darker sides.</summary>
        public MeshBuilder Slab(Vector2[] outline, float depth, Color color, Vector3 at = default) =>
            builder.Plate(outline, color, at).Frame(outline, inner: 1, color.Brightened(0.55f), at, depth);

        /// <summary>A rectangle that lies on the track.</summary>
        public MeshBuilder Strip(float left, float right, float near, float far, Color color, float y = 0)
        {
            builder.Color = color;
            return builder.Quad(new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));
        }
    }
}
