namespace Quovia.Content;

/// <summary>Carves faceted, painted shapes into one mesh, and hangs soft lights among them in another.</summary>
partial class Sculptor(long seed)
{
    // Neighbouring facets differ a little in brightness, so that they show even where the light falls evenly.
    const float Mottle = 0.05f;

    public Dice Dice { get; } = new(seed);
    public Sheet Solids { get; } = new();
    public Sheet Halos { get; } = new();

    /// <summary>
    /// The point that shapes grow from as they come out of the distance. Without one, they rise from the floor.
    /// </summary>
    public Vector3? Anchor { get; set; }

    public float Any(float min, float max) => Dice.Range(min, max);

    /// <summary>A level offset of at most this length.</summary>
    public Vector3 Around(float radius) => Dice.InCircle() * radius is var offset ? new(offset.X, 0, offset.Y) : default;

    /// <summary>A flat face, clockwise as seen from its front.</summary>
    public void Face(Drum drum, params Span<Vertex> corners)
    {
        var normal = Vector3.Cross(corners[2].Position - corners[0].Position, corners[^1].Position - corners[1].Position);
        if (corners.Length == 3)
            normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        float brightness = 1 + Any(-Mottle, Mottle);
        foreach (ref var corner in corners)
        {
            var anchor = Anchor ?? corner.Position with { Y = 0 };
            (corner.Normal, corner.Color) = (normal.Normalized, corner.Color.Brightened(brightness));
            corner.Extra = new((int)drum, anchor.X, anchor.Y, anchor.Z);
        }
        Solids.Face(corners);
    }

    /// <summary>A soft light that always faces the eye. Tall and thin, it is a shaft.</summary>
    public void Halo(Vector3 at, float halfWidth, float halfHeight, Color color, Drum drum = Drum.None)
    {
        Halos.Face(Edge(-1, -1), Edge(-1, 1), Edge(1, 1), Edge(1, -1));

        Vertex Edge(float x, float y) => new(at, new(x, y), color) { Extra = new((int)drum, halfWidth, halfHeight, 0) };
    }

    public void Halo(Vector3 at, float radius, Color color, Drum drum = Drum.None) => Halo(at, radius, radius, color, drum);

    protected static Vertex Corner(Vector3 position, Color color) => new(position, Vector2.Zero, color);

    /// <summary>Covers the gap between two rings of corners. A ring that has shrunk to a point closes the shape.</summary>
    void Skin(ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high, Coat coat, bool isRough)
    {
        for (int side = 0; side < low.Length; side++)
        {
            int next = (side + 1) % low.Length;
            Vertex a = Corner(low[side], coat.Foot), b = Corner(high[side], coat.Crown);
            Vertex c = Corner(high[next], coat.Crown), d = Corner(low[next], coat.Foot);
            if (b.Position == c.Position)
            {
                Face(coat.Drum, a, b, d);
            }
            else if (a.Position == d.Position)
            {
                Face(coat.Drum, a, b, c);
            }
            else if (isRough)
            {
                Face(coat.Drum, a, b, c);
                Face(coat.Drum, a, c, d);
            }
            else
            {
                Face(coat.Drum, a, b, c, d);
            }
        }
    }
}
