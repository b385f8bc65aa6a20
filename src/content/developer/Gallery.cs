/*
 * Composes a landscape with a beacon, lit by two directional lights and a point light, and a panel
 * beside it. Open makes the atmosphere and the beacon first, since the panel is given the
 * atmosphere and the beacon's Spinner and changes those same objects while the scene runs. The
 * terrain is shaped by HillHeight, and the beacon's turning part carries two comets with trails.
 */
namespace Quovia.Content;

/// <summary>A scene that shows what the engine can draw, with a panel whose widgets change it.</summary>
public static class Gallery
{
    static readonly Color Horizon = Color.Hex(0xF59E8B);
    static readonly Color Cyan = Color.Hex(0x4DE8FF);
    static readonly Color Magenta = Color.Hex(0xFF4FB0);
    static readonly Color Gold = Color.Hex(0xFFC857);
    /// <summary>
    /// Places the sun in the sky and also aims the sunlight. The light keeps X and Z but takes -0.5
    /// for Y, so it falls more steeply than the low sun would give.
    /// </summary>
    static readonly Vector3 TowardSun = new(0.52f, 0.12f, 1);

    public static void Open()
    {
        var air = new Atmosphere
        {
            FogColor = Horizon,
            FogStart = 20,
            FogEnd = 280,
            AmbientLight = Color.Hex(0x3A3A6E),
            Sky = Materials.Sky(Color.Hex(0x8A4A9E), Color.Hex(0x0F1440))
                .WithSun(TowardSun, Color.Hex(0xFFE9B8)).WithStars(0.7f).WithClouds(Color.Hex(0xFFB3A0, 0.45f)),
        };
        var beacon = Beacon().At(6.5f, 6, 24);

        Stage.Current.OpenScene(nameof(Gallery),
            Node("Input", new UserInputContainer(), new FocusSystem()),
            Node("Camera", new Camera { FieldOfView = 55, Backdrop = CameraBackdrop.Sky }).At(0, 6, 0).Rotated(-3, 0, 0),
            Node("Air", air, new ReflectionProbe()),
            Node("Sun", new Light { Color = Color.Hex(0xFFB98A), Intensity = 1.2f })
                .Rotated(Quaternion.Facing(-TowardSun with { Y = -0.5f })),
            Node("Fill", new Light { Color = Color.Hex(0x6A8CFF), Intensity = 0.7f }).Rotated(40, 40, 0),
            Shape("Hills", Meshes.Terrain(520, 64, HillHeight),
                Materials.Lit(Color.Hex(0x4A3F86)).WithRim(Color.Hex(0x5A2A58), 4))
                .At(0, 0, 200),
            Shape("Sea", Meshes.Terrain(280, 80, (_, _) => 0),
                Materials.Lit(Color.Hex(0x0E2F5C)).WithShine(0.6f).WithWaves(0.3f, 22))
                .At(50, 0, 140),
            beacon,
            GalleryPanel.Build(air, beacon.GetInChildren<Spinner>(includeInactive: true)!));
    }

    /// <summary>A channel that runs toward the sun, between hills that rise with their distance from it.</summary>
    static float HillHeight(float x, float z)
    {
        // The hills stand at z = 200, so z + 200 is the depth in the scene. The middle of the
        // channel is at x = 0 beside the camera and at x = 42 a hundred units ahead.
        var fromChannel = MathF.Abs(x - (z + 200) * 0.42f);
        // At 22 from the middle the factor is 0 and the ground lies at -4, under the sea at 0. At
        // 120 it is 1, so a noise of 0.5 gives 8 + 35 - 4 = 39.
        return Scalar.InverseLerp(22, 120, fromChannel) * (8 + 70 * Noise.Layered(x * 0.018f + 40, z * 0.018f + 40, 3)) - 4;
    }

    /// <summary>
    /// What lies under Turning goes round with the Spinner; the embers, light, plinth and block
    /// stay still. The second comet is turned by 180 degrees and so runs opposite the first.
    /// </summary>
    static SceneNode Beacon() => Node("Beacon",
        Node("Turning", new Spinner(),
            Shape("Crystal", Meshes.Gem(6, 2.2f, 7),
                Materials.Lit(Color.Hex(0x1D5C8F)).WithRim(Cyan, 2).WithShine(0.6f).WithEdges(Cyan, 2)),
            Comet(Gold).At(0, -1.6f, 0),
            Comet(Magenta).At(0, 1.8f, 0).Rotated(0, 180, 0)),
        Node("Embers", Emitters.Embers(Gold, new(16, 6, 12), rate: 16)).At(0, -3, 0),
        Node("Light", new Light { Kind = LightKind.Point, Color = Cyan, Range = 22, Intensity = 2 }),
        Shape("Plinth", Meshes.Lathe(6, new(5, -1), new(4.2f, 0.9f), new(2.4f, 1.5f), new(0, 1.5f)),
            Materials.Lit(Color.Hex(0x2B2F63)).WithEdges(Magenta)).At(0, -6, 0),
        Shape("Block", Meshes.Box(1.6f, 1.6f, 1.6f), Materials.Lit(Gold).WithShine(0.8f, 0.6f)).At(-6.5f, -5.2f, -2)
            .Rotated(20, 30, 10));

    /// <summary>
    /// The comet sits 4.6 from its Orbit node and doesn't move by itself: the turning parent sweeps
    /// it round. At 70 degrees a second, a trail of 2.2 seconds covers about 154 degrees.
    /// </summary>
    static SceneNode Comet(Color color) => Node("Orbit",
        Shape("Comet", Meshes.Gem(4, 0.3f, 0.6f), Materials.Unlit(color, glow: 1)).At(4.6f, 0, 0).With(new TrailDrawable
        {
            Material = Materials.Additive(color, Textures.Beam, glow: 1),
            Lifetime = 2.2f,
            StartWidth = 0.5f,
            EndWidth = 0,
        }));

    static SceneNode Shape(string name, Mesh mesh, Material material) => Node(name, new MeshDrawable(mesh, material));

    internal sealed class Spinner : SceneComponent
    {
        /// <summary>
        /// The sign is the direction; the panel's Reverse button flips it.
        /// </summary>
        public float DegreesPerSecond = 70;

        /// <summary>
        /// Scaled by the frame's time, so the speed doesn't depend on the frame rate: about 1.2
        /// degrees a frame at 60 frames a second.
        /// </summary>
        protected override void OnFrame() => Node.Turn(new(0, DegreesPerSecond * FrameClock.Delta, 0));
    }
}
