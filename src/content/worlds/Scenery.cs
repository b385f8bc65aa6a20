/*
 * Builds the scene of one world along one route, in two halves that share the Ground material. Air
 * sets up fog, weather, water, sky and light rig, and writes one zone's colours into Ground. Land
 * cuts a span of the route into stretches, furnishes them in parallel and gives them to a Horizon,
 * which hides the far ones. The Climate that Air adds passes the rig's colours and Ground's pulse
 * to the shader each frame.
 */
namespace Quovia.Content;

/// <summary>A world built along a route: its air and light, its sky, and its land.</summary>
sealed class Scenery(World world, Route route)
{
    /// <summary>How far the ship travels in each zone but the last.</summary>
    public const float ZoneLength = 1450;

    const float StretchLength = 105, SkyLightIntensity = 0.2f;

    /// <summary>
    /// The depth also places the weather: Air sets it 150 * 0.6 = 90 ahead inside Escort, which
    /// Climate moves along with the camera.
    /// </summary>
    static readonly Vector3 WeatherBox = new(110, 50, 150);

    public World World => world;

    public Route Route => route;

    public Material Ground { get; } = SceneryLooks.Land(world);

    public Material Halos { get; } = SceneryLooks.Halos();

    /// <summary>All but the land, in the colours of one zone.</summary>
    public SceneNode Air(int zone)
    {
        var colors = world.Setting.Moods[zone].ToZone();
        // Ground is one instance for all the land, so calling Air with another zone also recolours
        // what Land has already built.
        colors.ground.SetValuesToMaterial(Ground);
        var far = new SkyPainter(seed: 7).Tuned(world.Paint).Sheet.BuildBoundless();
        var weather = world.Weather(WeatherBox).Tuned(it => it.InWorld = true);
        return Node("Air",
            new Atmosphere
            {
                FogColor = colors.fog!.color,
                FogStart = Mood.FogStart,
                FogEnd = Mood.FogEnd,
                AmbientLight = new(0.3f, 0.3f, 0.36f),
            },
            Node("Escort", Node("Weather", weather).At(0, 4, WeatherBox.Z * 0.6f)).As(out var escort),
            world.Choppiness is { } choppiness ? Node("Water", SceneryLooks.Ripples(choppiness)) : null,
            Node("Sky",
                Rig(colors.lights).As(out var rig),
                Node("Dome", SceneryLooks.Dome()),
                Mirrored("Far", far, SceneryLooks.Far()),
                new Climate
                {
                    Route = route,
                    Setting = world.Setting,
                    Rig = rig.Get<QuoviaSky>()!,
                    Ground = Ground,
                    Escort = escort,
                }));
    }

    /// <summary>The land between two distances along the route: all of one zone, or else of each in its turn.</summary>
    public SceneNode Land(float from, float to, int? zone = null)
    {
        // Rounding up keeps stretches within StretchLength: a span of 1000 gives 9.52, hence 10
        // stretches of 100.
        int count = (int)MathF.Ceiling((to - from) / StretchLength);
        var meshes = new (Mesh Solids, Mesh Halos, Mesh? Reflected)[count];
        Parallel.For(0, count, i =>
        {
            float start = Border(i);
            // A stretch belongs wholly to the zone it starts in: 3000 / 1450 is cut to zone 2. The
            // cap keeps all land past the last border in the last zone.
            int ownZone = zone ?? int.Min((int)(start / ZoneLength), world.Setting.Moods.Length - 1);
            // The seed depends on place and sun alone, not on which thread comes first, so a
            // stretch gets the same one at every build.
            var stretch = new Stretch(route, start, Border(i + 1), ownZone, seed: (long)(start + 1000 * world.Setting.Sun.X));
            world.Furnish(stretch);
            // Each pass fills only its own slot, so no lock is needed and the stretches stay in
            // route order, in step with Middles.
            meshes[i] = (stretch.Solids.Build(), stretch.Halos.Build(), stretch.Reflected);
        });
        var horizon = new Horizon
        {
            Stretches = [.. meshes.Select(stretch => Show("Stretch", stretch.Solids, stretch.Halos, stretch.Reflected))],
            Middles = [.. Enumerable.Range(0, count).Select(i => route.At((Border(i) + Border(i + 1)) / 2, 0))],
        };
        return Node("Land", [horizon, .. horizon.Stretches, .. world.Life(this, from, to)]);

        // Neighbours work out their common border from the same index, so no gap opens between
        // them; the last border is exactly the end asked for, free of rounding.
        float Border(int index) => index == count ? to : float.Lerp(from, to, (float)index / count);
    }

    public SceneNode Show(string name, Sculptor carved) => Show(name, carved.Solids.Build(), carved.Halos.Build());

    SceneNode Show(string name, Mesh solids, Mesh lights, Mesh? reflected = null) =>
        Node(name, new MeshDrawable(solids, Ground), new MeshDrawable(lights, Halos),
            Reflection((reflected.IsAlive() ? reflected : solids, Ground), (lights, Halos)));

    /// <summary>For parts that move, which are made once more for the water to mirror.</summary>
    public static SceneNode Mirrored(string name, Func<IEnumerable<SceneObject>> parts) =>
        Node(name, parts()).With(Node("Reflection", parts()).Scaled(1, -1, 1));

    SceneNode Mirrored(string name, Mesh mesh, Material material) =>
        Node(name, new MeshDrawable(mesh, material), Reflection((mesh, material)));

    /// <summary>
    /// Negative Y scale mirrors about the parent's height 0, so meshes must be built with the water
    /// level there.
    /// </summary>
    SceneNode? Reflection(params (Mesh Mesh, Material Material)[] parts) => world.Choppiness is null
        ? null
        : Node("Reflection", parts.Select(part => new MeshDrawable(part.Mesh, part.Material))).Scaled(1, -1, 1);

    SceneNode Rig(ZoneLight colors) => Node("Rig",
        Lamp("Light Up", Vector3.Up, colors.skyLightUp),
        Lamp("Light North", Vector3.Forward, colors.skyLightNorth),
        Lamp("Light South", -Vector3.Forward, colors.skyLightSouth),
        Lamp("Light West", -Vector3.Right, colors.skyLightWest),
        Lamp("Light Down", -Vector3.Up, colors.skyLightDown),
        Lamp("Directional Light Main", world.Setting.ToLight, colors.directionalLightMain, intensity: 1),
        Lamp("Directional Light Fill", new(0, 1, -0.8f), colors.directionalLightFill, intensity: 1),
        new QuoviaSky());

    /// <summary>
    /// A light shines along its forward axis, hence the minus; Climate negates the main lamp's
    /// forward again to recover the direction toward the light.
    /// </summary>
    static SceneNode Lamp(string name, Vector3 toward, Color color, float intensity = SkyLightIntensity) =>
        Node(name, new Light { Color = color, Intensity = intensity }).Rotated(Quaternion.Between(Vector3.Forward, -toward));
}
