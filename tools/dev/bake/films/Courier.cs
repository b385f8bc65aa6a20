using static Quovia.Engine.Authoring;

namespace Quovia.Dev;

/// <summary>The hero of the films, and what it carries.</summary>
static class Courier
{
    /// <summary>Where the beat hovers, as seen from the ship.</summary>
    public static readonly Vector3 Hold = new(0, 2, 0.3f);

    static readonly Color Gold = Color.Hex(0xFFD98A), Flame = Color.Hex(0x5FD8FF);

    /// <summary>The form for open flight, larger than in a ride so that it holds its own beside a beacon.</summary>
    public static SceneNode Ship() => Node("Ship", Node("Hull",
        new MeshDrawable(Hulls.Ray(), Hulls.Paint()) { Tint = Color.Hex(0xC8C8D0) },
        Node("Engine", Glow(Flame, 1.8f), Trail(Flame, 0.6f, 0.14f)).At(0, 0, -2.3f),
        Node("Left tip", Glow(Flame, 0.6f), Trail(Flame, 0.18f, 1.6f)).At(-2.54f, 0.54f, -2),
        Node("Right tip", Glow(Flame, 0.6f), Trail(Flame, 0.18f, 1.6f)).At(2.54f, 0.54f, -2)).At(0, 0, 2.4f).Scaled(2));

    public static SceneNode Beat() => Node("Beat",
        new MeshDrawable(Meshes.Gem(6, 0.34f, 1.1f), Materials.Lit(Gold).WithEmission(Gold * 0.6f).WithEdges(Color.White)),
        new Light { Kind = LightKind.Point, Color = Gold, Range = 70, Intensity = 0.3f },
        Glow(Gold, 4),
        Trail(Gold.WithAlpha(0.4f), 0.4f, 0.3f));

    static SpriteDrawable Glow(Color color, float size) => new()
    {
        Sprite = new() { Texture = Textures.Glow, Size = new(size) },
        Material = Materials.Additive(color, Textures.Glow).WithFog(0),
        FacesCamera = true,
    };

    static TrailDrawable Trail(Color color, float width, float seconds) => new()
    {
        Material = Materials.Additive(color, Textures.Beam),
        Lifetime = seconds,
        StartWidth = width,
        EndWidth = 0,
    };
}
