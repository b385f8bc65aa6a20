namespace Quovia.Content;

/// <summary>The bodies of the ship's three forms. Each has its nose just past the origin, where notes are hit.</summary>
public static class Hulls
{
    static readonly Color Pearl = Color.Hex(0xE9EEF8).Glowing(0.3f), Slate = Color.Hex(0x39457A).Glowing(0.3f);
    static readonly Color Coral = Color.Hex(0xFF5C7A).Glowing(0.45f), Glass = Color.Hex(0x3FD9FF).Glowing(0.8f);

    public static Material Paint() => Materials.Lit(new(0.7f, 0.7f, 0.75f)).WithRim(Color.Hex(0x1A3A66)).WithShine(0.5f);

    /// <summary>Slim and swept back, for the tunnel.</summary>
    public static Mesh Dart() => Fuselage(width: 0.36f, tail: -2.1f)
        .Pair(Pearl, 0.07f, roll: -8, new(0.2f, -0.5f), new(1.2f, -1.9f), new(1.15f, -2.25f), new(0.2f, -1.8f))
        .Pair(Coral, 0.06f, roll: -8, new(1.1f, -1.3f), new(1.3f, -2), new(1.28f, -2.5f), new(1.1f, -2.1f))
        .Pair(Slate, 0.04f, roll: 58, new(0.2f, -1.2f), new(0.85f, -2.1f), new(0.8f, -2.3f), new(0.2f, -1.95f))
        .Build();

    /// <summary>Squat, on two floats, for the road.</summary>
    public static Mesh Skiff() => Fuselage(width: 0.5f, tail: -1.8f)
        .Pair(Slate, 0.07f, roll: -10, new(0.2f, -0.7f), new(1, -0.9f), new(1, -1.5f), new(0.2f, -1.6f))
        .Pair(Pearl, 0.26f, roll: -10, new(1, 0.2f), new(1.3f, -1.5f), new(1, -2.1f), new(0.72f, -1.5f))
        .Pair(Coral, 0.05f, roll: 22, new(0, -1.55f), new(0.85f, -1.8f), new(0.85f, -2.1f), new(0, -1.95f))
        .Build();

    /// <summary>All wing, for open flight.</summary>
    public static Mesh Ray() => Fuselage(width: 0.4f, tail: -2.3f)
        .Pair(Pearl, 0.1f, roll: 12, new(0.15f, 0), new(1.5f, -0.5f), new(1.7f, -1.3f), new(0.15f, -1.7f))
        .Pair(Coral, 0.07f, roll: 12, new(1.4f, -0.5f), new(2.3f, -1.1f), new(2.6f, -2), new(1.6f, -1.3f))
        .Pair(Slate, 0.04f, roll: 30, new(0.1f, -1.6f), new(0.6f, -2.6f), new(0.5f, -3), new(0.05f, -2.2f))
        .Build();

    static MeshBuilder Fuselage(float width, float tail) => new MeshBuilder()
        .Part(Pearl, 0.3f, Matrix4x4.Identity,
            [new(0, 0.6f), new(width, -1.1f), new(width * 0.6f, tail), new(-width * 0.6f, tail), new(-width, -1.1f)])
        .Part(Glass, 0.2f, Matrix4x4.CreateTranslation(0, 0.2f, 0),
            [new(0, -0.2f), new(0.2f, -1), new(0, -1.5f), new(-0.2f, -1)]);

    /// <summary>A part on the right, rolled about the ship's axis, and its mirror image.</summary>
    static MeshBuilder Pair(this MeshBuilder hull, Color color, float thickness, float roll, params Vector2[] plan)
    {
        var right = Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll));
        return hull.Part(color, thickness, right, plan).Part(color, thickness, right * Matrix4x4.CreateScale(-1, 1, 1), plan);
    }

    /// <summary>An outline, clockwise as seen from above, that rises and sinks to a point over its middle.</summary>
    static MeshBuilder Part(this MeshBuilder hull, Color color, float thickness, Matrix4x4 placement, Vector2[] plan)
    {
        var middle = plan.Aggregate(Vector2.Add) / plan.Length;
        var part = new MeshBuilder { Color = color };
        foreach (var (from, to) in plan.Sides())
            part.Triangle(At(middle, thickness), At(from, 0), At(to, 0)).Triangle(At(middle, -thickness), At(to, 0), At(from, 0));
        return hull.Add(part.Build(), placement);

        static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);
    }
}
