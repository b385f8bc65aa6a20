/*
 * Builds the beacon out of lathed and hand-laid meshes, additive glows and particle emitters.
 * Build assembles the tower, its mirror image and the heart around the crystal, and on the way
 * fills the fields that Pose later moves and brightens: nodes, emitters, rings and glows. So it
 * has to run before Pose, and just once, since a second run would append to rings and glows again.
 * Tower, Rib, Hoop and Wave make the meshes, and Shaft and Halo enter their drawables in glows.
 */
using static Quovia.Engine.Authoring;

namespace Quovia.Dev;

sealed partial class Beacon
{
    const int Sides = 6;

    /// <summary>Its mirror image shows in water, lies hidden under land, and makes a spindle of it in orbit.</summary>
    public SceneNode Build()
    {
        // Pose takes a ring's yaw from its index here: the innermost turns at full rate, the next
        // at 0.1 of it, and the outermost at 0.8 the other way.
        rings.AddRange(Enumerable.Range(0, 3).Select(index => Shape("Ring", Hoop(11.5f + 2.6f * index), stone)));
        // The image is flipped and lowered by twice the depth, so height y lands at -56 - y, and
        // the foot at -28 meets its own reflection.
        return Node("Beacon",
            Shape("Tower", Tower().As(out var tower), stone),
            Node("Reflection", new MeshDrawable(tower, stone) { Tint = Color.Gray }).At(0, -2 * Depth, 0).Scaled(1, -1, 1),
            Node("Heart", [
                light, .. rings,
                Shape("Crystal", Meshes.Lathe(Sides, new(0, -8.5f), new(4.4f, -2), new(3.6f, 3.5f), new(0, 9.5f)), glass)
                    .As(out crystal),
                Halo(Textures.Glow, 130, 0.3f), Halo(Textures.Spark, 70, 0.35f),
                Shaft(6, 22, 700).As(out column),
                Node("Lamp", Shaft(3, 80, 380).Rotated(86, 0, 0), Shaft(3, 80, 380).Rotated(-86, 0, 0)).As(out lamp),
                Shape("Ripple", Wave(), Radiance()).As(out ripple),
                Shape("Blast", Wave(), Radiance()).As(out blast),
                Node("Embers", Emitters.Embers(color, new(70, 70, 70), rate: 40).Tuned(it => it.Size = (1, 2.4f)).As(out embers)),
                Node("Burst", Emitters.Flash(Color.White, 260, 0.9f).As(out burst),
                    Node("Shock", Emitters.Shockwave(color, 190, 1)),
                    Node("Sparks", Emitters.Sparks(color, 110, 26).Tuned(it => (it.Lifetime, it.Drag) = ((0.9f, 2.2f), 1.8f))),
                    Node("Stars", Emitters.Glitter(Color.White, 50, 16)
                        .Tuned(it => (it.Lifetime, it.Drag) = ((1.5f, 3.5f), 1.2f)))),
            ]).At(0, CrystalHeight, 0));
    }

    static SceneNode Shape(string name, Mesh mesh, Material material) => Node(name, new MeshDrawable(mesh, material));

    /// <summary>
    /// Takes a share of a full turn, so 0.25 is a quarter.
    /// </summary>
    static Matrix4x4 Turned(float share) => Matrix4x4.CreateRotationY(share * MathF.Tau);

    Material Radiance(Texture? texture = null) => Materials.Additive(color, texture, glow: 0.5f).WithFog(0);

    /// <summary>A widening beam up the y axis. It has many joints, or its texture would be sheared.</summary>
    SceneNode Shaft(float foot, float head, float length) => Node("Shaft", new LineDrawable
    {
        Points = [.. Enumerable.Range(0, 41).Select(joint => Vector3.Up * (length * joint * joint / 1600))],
        InWorldSpace = false,
        Material = Radiance(Textures.Beam),
        StartWidth = foot,
        EndWidth = head,
        EndColor = Color.White.WithAlpha(0),
    }.Tuned(line => glows.Add((line, 0.6f))));

    /// <summary>
    /// Strength is the opacity at full shine without flare; Pose scales it by the power, so an
    /// unlit beacon shows no halo.
    /// </summary>
    SceneNode Halo(Texture texture, float size, float strength) => Node("Halo", new SpriteDrawable
    {
        Sprite = new() { Texture = texture, Size = new(size) },
        Material = Radiance(texture),
        FacesCamera = true,
    }.Tuned(sprite => glows.Add((sprite, strength))));

    Mesh Tower()
    {
        // Points are (radius, height) from the floor up to a closed tip at 35. The crystal's lower
        // end hangs at 46 - 8.5 = 37.5, just clear of it.
        var tower = new MeshBuilder().Add(Meshes.Lathe(Sides,
            new(29, -Depth), new(27, -24), new(22, -23), new(22, -18), new(17, -17), new(17, -12), new(9, -10),
            new(6, 4), new(4.2f, 24), new(7.5f, 29), new(7.5f, 31), new(3, 32), new(0, 35)), Matrix4x4.Identity);
        for (int arm = 0; arm < 3; arm++)
        {
            // The buttresses stand at 0, 1/3 and 2/3 of a turn, and the horns halfway between
            // them, at 1/6, 1/2 and 5/6.
            Rib(tower, arm / 3f, new(23, -23, 3), new(17, -6, 2.4f), new(10, 10, 1.8f), new(5, 24, 1.2f));
            Rib(tower, (arm + 0.5f) / 3, new(6, 27, 1.6f), new(16, 33, 2), new(21, 45, 1.7f), new(19, 57, 1.1f), new(13, 68, 0));
        }

        tower.Color = color.Glowing();
        (float, float)[] bands = [(27.7f, -25.5f), (22.2f, -20.5f), (17.2f, -14.5f), (6.3f, 4), (5.4f, 14), (7.7f, 29.5f)];
        // A band is a little wider than the stone behind it, or the two would share a surface: at
        // height -20.5 the tower measures 22 and the band 22.2.
        foreach (var (radius, height) in bands)
            tower.Add(Meshes.Lathe(Sides, new(radius, height), new(radius, height + 0.9f)), Matrix4x4.Identity);

        // Each gem is moved out first and turned second, which carries it around the axis; the
        // other way round, all would land on one spot.
        for (int side = 0; side < Sides; side++)
            tower.Add(Meshes.Gem(4, 1.1f, 6), Matrix4x4.CreateTranslation(24.5f, -19, 0) * Turned((side + 0.5f) / Sides));
        return tower.Build();
    }

    /// <summary>A bar inlaid with light, through joints of (distance from the axis, height, thickness).</summary>
    void Rib(MeshBuilder tower, float turn, params Vector3[] joints)
    {
        // The cross-section is a diamond whose corners lie one thickness from the joint, so a last
        // joint of thickness 0 draws the bar to a point.
        Vector3[] section = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        var rib = new MeshBuilder();
        foreach (var (low, high) in joints.Zip(joints.Skip(1)))
        {
            foreach (var (from, to) in section.Zip([.. section[1..], section[0]]))
            {
                // Reset for each side, as the inlay of the segment before leaves the glowing
                // colour set.
                rib.Color = Color.White;
                rib.Quad(Corner(low, from), Corner(high, from), Corner(high, to), Corner(low, to));
            }

            rib.Color = color.Glowing();
            // The inlay lies just beyond the outer edge, at 1.02 thicknesses, so that the bar
            // doesn't hide it.
            Vector3 left = new(1.02f, 0, -0.18f), right = new(1.02f, 0, 0.18f);
            rib.Quad(Corner(low, left), Corner(high, left), Corner(high, right), Corner(low, right));
        }

        tower.Add(rib.Build(), Turned(turn));

        // Z holds the thickness and not a place, so it is cleared before the corner is offset.
        static Vector3 Corner(Vector3 joint, Vector3 way) => joint with { Z = 0 } + way * joint.Z;
    }

    Mesh Hoop(float radius)
    {
        const int facets = 24, studs = 4;
        var hoop = new MeshBuilder().Add(
            Meshes.Lathe(facets, new(radius, -0.6f), new(radius + 0.7f, 0), new(radius, 0.6f)), Matrix4x4.Identity);
        // The inner wall runs back down from the top edge to the bottom one, which closes the
        // ring's section.
        hoop.Color = color.Glowing();
        hoop.Add(Meshes.Lathe(facets, new(radius, 0.6f), new(radius, -0.6f)), Matrix4x4.Identity);
        for (int stud = 0; stud < studs; stud++)
            hoop.Add(Meshes.Gem(4, 0.9f, 3), Matrix4x4.CreateTranslation(radius + 0.4f, 0, 0) * Turned((float)stud / studs));
        return hoop.Build();
    }

    /// <summary>A flat ring of radius 1 with a sharp front and a wake.</summary>
    static Mesh Wave() => Meshes.Lathe(64, new(1, 0), new(0.985f, 0), new(0.95f, 0), new(0.72f, 0)).Tuned(ring => ring.Colors =
        [.. ring.Positions.Select(place =>
            Color.White.WithAlpha(place.Length() switch { > 0.97f => 1, > 0.9f => 0.3f, _ => 0 }))]);
}
