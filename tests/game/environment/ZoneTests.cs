/*
 * Checks how a level's light, ground, fog and reflection change from zone to zone, and how zone
 * records are compared, edited and rendered into cubemaps. Most tests build the nested Level,
 * whose constructor places a ship, a sky and gates and starts the zones; MoveTo then moves the
 * ship and steps one frame, so that the gates' triggers can begin or advance a blend. Look reads
 * the active sky and atmosphere, which are shared, so tests with two levels read each level's own
 * Sky or Root instead.
 */
namespace Quovia.Tests;

public sealed class ZoneTests
{
    [Fact]
    public void A_zone_blends_in_over_the_distance_travelled_and_rests_during_a_pause() => Isolated.OnStage((host, log) =>
    {
        var level = new Level(host, Zone("Day", Color.Red, fogEnd: 400), Zone("Night", Color.Blue, fogEnd: 200));
        var (day, night) = (level.Zones[0].lights.cubemap, level.Zones[1].lights.cubemap);
        Assert.Equal((Color.Red, 400, day), level.Look);

        level.MoveTo(Level.GateDistance);
        // The blend spans 150 units, so 75 beyond the gate is halfway: red and blue at 0.5 each
        // and a fog end of (400 + 200) / 2 = 300. The cubemap is not blended and stays the day's
        // until the end.
        level.MoveTo(Level.GateDistance + 75);
        Assert.Equal((new Color(0.5f, 0, 0.5f), 300, day), level.Look);
        // The far clip lies one unit beyond the fog end. The ground matches the light because Zone
        // gives both the same colour.
        Assert.Equal((level.Look.Light, 301), (level.Hub.GroundMaterial.GetColor("_Quovia_MainColor"), level.Camera.FarClip));

        GameTime.Instance.Pause();
        // The ship covers the whole distance while the game is paused, and the fog must stay at
        // 300. After Resume one frame completes the blend, since progress follows the distance
        // travelled and not the frames passed.
        level.MoveTo(Level.GateDistance + 150);
        Assert.Equal(300, level.Look.FogEnd);
        GameTime.Instance.Resume();
        host.Step();
        Assert.Equal((Color.Blue, 200, night), level.Look);
        // A trigger whose blend is complete switches itself off.
        Assert.False(level.Hub.GetTransitionTrigger("Night")!.Enabled);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_zone_reached_over_no_distance_is_reached_at_once() => Isolated.OnStage((host, log) =>
    {
        var level = new Level(host, Zone("Day", Color.Red, fogEnd: 400), Zone("Night", Color.Blue, fogEnd: 200));
        // With a distance of 0 there is no length to measure progress against, so the zone has to
        // be complete without further travel.
        level.Hub.GetTransitionTrigger("Night")!.distance = 0;

        level.MoveTo(Level.GateDistance);
        host.Step();
        Assert.Equal((Color.Blue, 200, level.Zones[1].lights.cubemap), level.Look);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_zone_without_fog_keeps_the_fog_and_an_unknown_one_changes_nothing() => Isolated.OnStage((host, _) =>
    {
        // The missing fog also makes Level add a gate to the zone "Unknown". The log is not
        // checked in this test.
        var level = new Level(host, Zone("Day", Color.Red, fogEnd: 400), Zone("Night", Color.Blue, fogEnd: null));
        level.Hub.ApplyZone("Unknown");
        Assert.Equal(Color.Red, level.Look.Light);
        level.Hub.ApplyZone("Night");
        // The light turns blue while the fog end keeps the 400 set by "Day".
        Assert.Equal((Color.Blue, 400), (level.Look.Light, level.Look.FogEnd));
    });

    [Fact]
    public void A_hub_hands_its_zones_only_to_the_triggers_of_its_own_scene() => Isolated.OnStage((host, log) =>
    {
        var first = new Level(host, Zone("Day", Color.Red, fogEnd: 400), Zone("Night", Color.Yellow, fogEnd: 300));
        // Both levels use the same zone names with different colours, so a trigger served by the
        // wrong hub would show up as green instead of yellow.
        var second = new Level(host, "Second", Zone("Day", Color.Blue, fogEnd: 200), Zone("Night", Color.Green, fogEnd: 100));
        Assert.Equal((Color.Red, Color.Blue), (first.Sky.lightNorth.Color, second.Sky.lightNorth.Color));

        first.MoveTo(Level.GateDistance);
        // The second hub is cleaned up while the first level is in the middle of its blend, which
        // must still run to its end.
        second.Hub.Cleanup();
        first.MoveTo(Level.GateDistance + 150);
        Assert.Equal(Color.Yellow, first.Sky.lightNorth.Color);
        Assert.Same(second.Hub.Node.Scene, second.Hub.GetTransitionTrigger("Night")!.Node.Scene);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_level_opened_beside_another_takes_the_hub_and_sky_of_its_own_scene() => Isolated.OnStage((host, _) =>
    {
        var first = new Level(host, Zone("Day", Color.Red, fogEnd: 400));
        var second = new Level(host, "Second", Zone("Day", Color.Blue, fogEnd: 200));
        // Level never assigns these fields on the root, so the root has to find them itself, and
        // in its own scene although another is open.
        Assert.Equal((first.Hub, first.Sky, second.Hub, second.Sky),
            (first.Root.transitionHub, first.Root.sky, second.Root.transitionHub, second.Root.sky));
    });

    /// <summary>
    /// Tier 2 on the ground dims the main light to 0.2 and raises the rim to 8; tiers 4 and -1 both
    /// give 1 and 3. When flying, tier 2 turns the main light off and keeps the rim at 3. The
    /// zone's own rim power is 99, so a value left over from the zone would fail.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0.2f, 8), InlineData(4, false, 1, 3), InlineData(-1, false, 1, 3), InlineData(2, true, 0, 3)]
    public void The_players_level_sets_the_lights_and_the_rim(int tier, bool isFlying, float main, float rimPower) =>
        Isolated.OnStage((host, _) =>
        {
            var level = new Level(host, Zone("Day", Color.Red, fogEnd: 400));
            level.Hub.ApplyLevel(tier, isFlying);
            Assert.Equal(main, QuoviaSky.Instance!.directionalLightMain.Intensity);
            Assert.Equal(rimPower, level.Hub.GroundMaterial.GetFloat("_Quovia_RimPower"));
        });

    /// <summary>
    /// Equal fog, or none on both sides, gives null. The messages are compared exactly, including
    /// the space that ends the distance message. Each zone gets a new cubemap, so separate cubemap
    /// instances do not count as a difference.
    /// </summary>
    [Theory]
    [InlineData(400f, 400f, null), InlineData(400f, 300f, "fog End distance differ ")]
    [InlineData(400f, null, "fog other is null")]
    [InlineData(null, 400f, "fog One part is null the other is not"), InlineData(null, null, null)]
    public void Two_zones_name_the_first_way_their_fog_differs(float? fogEnd, float? otherFogEnd, string? difference) =>
        Assert.Equal(difference, Zone("Day", Color.Red, fogEnd).isEqualTo(Zone("Day", Color.Red, otherFogEnd)));

    [Theory]
    [InlineData(true, false, "lights other is null"), InlineData(false, true, "lights One part is null the other is not")]
    [InlineData(false, false, null)]
    public void A_zone_without_lights_or_ground_differs_only_from_one_that_has_them(bool mine, bool theirs, string? difference)
    {
        var (zone, other) = (Zone("Day", Color.Red, 400), Zone("Day", Color.Red, 400));
        // Lights and ground are removed together, yet the expected message names just the lights:
        // they are compared first, and the first difference ends the comparison.
        if (!mine)
            (zone.lights, zone.ground) = (null!, null!);
        if (!theirs)
            (other.lights, other.ground) = (null!, null!);
        Assert.Equal(difference, zone.isEqualTo(other));
        if (difference is null)
            Assert.Null(other.isEqualTo(zone));
    }

    [Fact]
    public void A_zones_records_apply_to_and_sample_from_the_scene_only_when_their_buttons_are_pressed() =>
        Isolated.OnStage((host, _) =>
        {
            var level = new Level(host, Zone("Day", Color.Red, fogEnd: 400));
            var (fog, lights) = (new ZoneFog { endDistance = 123 }, new ZoneLight { skyLightNorth = Color.Green });
            var (invoked, signal) = (0, new SignalObject());
            signal.AddListener(_ => invoked++);
            // Drawn outside Inspector.Inspect, no button counts as pressed, so this pass must
            // leave the records, the scene and the signal as they were.
            foreach (var record in new PRAssetRecord[] { fog, lights, signal })
                record.DrawCustomEditor();
            // The function given to Inspect picks the button to press by its label. Sampling
            // replaces the record's 123 with the scene's 400.
            Inspector.Inspect(fog.DrawCustomEditor, label => label == "Sample From Scene");
            Assert.Equal((400, Color.Red, 0), (fog.endDistance, level.Look.Light, invoked));

            // Sampling has just overwritten this value, so it is set again to differ from the
            // scene before it is applied.
            fog.endDistance = 123;
            Inspector.Inspect(fog.DrawCustomEditor, label => label == "Apply To Scene");
            Inspector.Inspect(lights.DrawCustomEditor, label => label == "Apply To Scene");
            Inspector.Inspect(signal.DrawCustomEditor, label => label == "Invoke Signal!");
            Assert.Equal((123, Color.Green, 1), (level.Look.FogEnd, level.Look.Light, invoked));
        });

    [Fact]
    public void A_zones_cubemap_is_made_of_three_bytes_a_texel_and_is_always_opaque() => Isolated.OnStage((_, _) =>
    {
        var cubemap = new ZoneLight().GetOrCreateCubemap();
        // The six square faces are stacked in one column, 256 wide and 256 * 6 high, with three
        // bytes for each texel and so no room for alpha.
        Assert.Equal((256, 256 * 6 * 256 * 3), (cubemap.Width, cubemap.Pixels.Length));
        // The painted alpha of 0 is lost, and both texels read back opaque. Row 7 lies in the
        // first face, which looks along positive X and becomes yellow; row 263 lies in the second,
        // which looks the other way and stays green.
        cubemap.Paint(direction => new Color(direction.X > 0 ? 1 : 0, 1, 0, 0));
        Assert.Equal((new Color(1, 1, 0), Color.Green), (cubemap.GetPixel(3, 7), cubemap.GetPixel(3, 256 + 7)));
    });

    [Fact]
    public void A_rigs_probes_reflect_only_the_lights_on_the_layers_its_camera_shows() => Isolated.OnStage((host, _) =>
    {
        const int Hidden = 5;
        var probe = new ReflectionProbe();
        // These lights and the fog are black, so the red main light and the blue fill light on the
        // hidden layer are the sole sources of colour.
        string[] dark = ["Light North", "Light South", "Light West"];
        host.Stage.ActiveScene.Add(Node("Sky", [
            new Atmosphere { FogColor = Color.Black }, new QuoviaSky(), probe,
            Node("Camera", new Camera { CullingMask = ~(1 << Hidden) }),
            Node("Directional Light Main", new Light { Color = Color.Red }),
            Node("Directional Light Fill", new Light { Color = Color.Blue }).Tuned(node => node.Layer = Hidden),
            .. dark.Select(name => Node(name, new Light { Color = Color.Black })),
        ]));
        host.Step();

        var rendered = new Cubemap(8);
        Assert.True(QuoviaSky.Instance!.RenderToCubemap(rendered));
        // The probe takes over the camera's mask, which has every bit set but the fifth.
        Assert.Equal(~(1 << Hidden), probe.CullingMask);
        // The probe's own cubemap and one rendered on request must both obey the mask. Summing all
        // texels shows that some red arrived and that no blue did, wherever it might have landed.
        foreach (var cubemap in (Cubemap[])[probe.Cubemap!, rendered])
        {
            var reflected = Enumerable.Range(0, cubemap.Height)
                .SelectMany(y => Enumerable.Range(0, cubemap.Width).Select(x => cubemap.GetPixel(x, y)))
                .Aggregate(Color.Black, (sum, texel) => sum + texel);
            Assert.True(reflected.R > 1 && reflected.B == 0, $"Reflected {reflected}");
        }
    });

    /// <summary>
    /// Each zone gets its own cubemap of size 1, so a test can tell by the instance which zone is
    /// reflected. A null fogEnd gives a zone without fog.
    /// </summary>
    static ZoneSetting Zone(string id, Color color, float? fogEnd) => new(id)
    {
        lights = new() { skyLightNorth = color, cubemap = new(1) },
        ground = new() { groundColor = color, groundRimPower = 99 },
        fog = fogEnd is { } end ? new() { endDistance = end } : null,
    };

    /// <summary>Starts in "Day", with the gate to "Night" ahead and one to a zone that does not exist out of the way.</summary>
    sealed class Level
    {
        public const float GateDistance = 20;

        /// <summary>
        /// Level does not hand these lights to the sky, which has to find them among its children
        /// by name.
        /// </summary>
        static readonly string[] Lights =
            ["Light North", "Light South", "Light West", "Directional Light Main", "Directional Light Fill"];

        readonly HeadlessHost host;
        readonly ReflectionProbe probe = new();
        readonly SceneNode ship;

        public Level(HeadlessHost host, params ZoneSetting[] zones) : this(host, null, zones) { }

        /// <summary>With a scene name, the level is opened in a scene of its own.</summary>
        public Level(HeadlessHost host, string? scene, params ZoneSetting[] zones)
        {
            (this.host, Zones) = (host, zones);
            var definition = new LevelSceneDefinition { Zones = [.. zones] };
            var root = Root = new LevelSceneRoot
            {
                spline = new(),
                splineGeometryCollection = new() { items = [] },
                levelSceneDefinition = definition,
            };
            ship = Node("Ship", Camera, new SphereVolume { IsProbe = true }).Tagged("Player");
            // At least one zone is required, because the last one decides whether the gate to
            // "Unknown" is added. "Day" lies at -50, behind the ship's start, and "Night" at 20,
            // ahead of it.
            var level = Node("Level", root, ship, new Atmosphere(),
                Node("Sky", [Sky, probe, .. Lights.Select(name => Node(name, new Light()))]),
                Node("Zones", Hub, Gate("Day", -50), Gate("Night", GateDistance),
                    zones[^1].fog is null ? Gate("Unknown", -90) : null));
            if (scene is null)
                host.Stage.ActiveScene.Add(level);
            else
                host.Stage.OpenScene(scene, level);
            // One frame lets the placed components start before StartZones uses them.
            host.Step();
            root.StartZones(definition, ship, Camera);
            GameTime.Instance.StartGameTime();
        }

        public ZoneSetting[] Zones { get; }
        public LevelSceneRoot Root { get; }
        public Camera Camera { get; } = new();
        public QuoviaSky Sky { get; } = new();
        public TransitionHub Hub { get; } = new() { GroundMaterial = Materials.Lit(Color.Gray) };

        /// <summary>
        /// The light and the fog come from whichever sky and atmosphere are active, but the
        /// reflection comes from this level's own probe.
        /// </summary>
        public (Color Light, float FogEnd, Cubemap? Reflection) Look =>
            (QuoviaSky.Instance!.lightNorth.Color, Atmosphere.Active.FogEnd, probe.Cubemap);

        public void MoveTo(float z)
        {
            ship.Position = new(0, 0, z);
            host.Step();
        }

        /// <summary>
        /// All gates carry the starting flag, so the flag by itself does not settle which zone
        /// comes first.
        /// </summary>
        static SceneNode Gate(string zone, float z) =>
            Node(zone, new BoxVolume(), new TransitionTrigger { zoneId = zone, IsStartingZone = true }).At(0, 0, z);
    }
}
