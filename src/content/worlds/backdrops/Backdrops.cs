namespace Quovia.Content;

/// <summary>
/// The scenes behind the menus: the courier circles a world's beacon, seen from a place for each kind of screen.
/// </summary>
static class Backdrops
{
    const float Behind = -60, Ahead = 780, BeaconAlong = 300, BeaconAside = 30, BeaconHeight = 115;

    static readonly Course Approach = new([(6, 0.035f, 0.62f)], [15]);

    const string StartScene = "Backdrop Start";

    public static void Register(AssetCatalog catalog)
    {
        catalog.RegisterScene(StartScene, () =>
            Backdrop(new DioramaSceneRoot_StartMenu(), new(Worlds.Get(0, 0), new(Approach.Build())), zone: 1));
        for (int world = 0; world < Worlds.Count; world++)
        {
            int shown = world;
            catalog.RegisterScene(WorldScene(world), () => OfWorld(shown));
        }
    }

    /// <summary>The list of the scenes, which a menu reaches by name before the catalogue that holds them may be read.</summary>
    public static void RegisterBuiltIns(AssetCatalog catalog) => catalog.RegisterBuiltIn(DioramaSceneCollection.ResourceName,
        () => new DioramaSceneCollection
        {
            sceneReferences = [StartScene, .. Enumerable.Range(0, Worlds.Count).Select(WorldScene)],
        });

    static string WorldScene(int world) => FormattableString.Invariant($"Backdrop {world}");

    static SceneNode OfWorld(int world) =>
        Backdrop(new DioramaSceneRoot(), new(Worlds.Get(world, 0), new(Approach.Build()) { Clearing = BeaconAlong }), zone: 0);

    static SceneNode Backdrop(DioramaSceneRoot root, Scenery scenery, int zone)
    {
        var (world, route) = (scenery.World, scenery.Route);
        var foot = route.At(BeaconAlong, BeaconAside);
        var landmark = new Sculptor(seed: 1);
        landmark.Beacon(foot, BeaconHeight, world.Stone, world.Signal);
        world.CarvePedestal(landmark, foot, BeaconHeight);

        // Each view turns the beacon into the part of the picture that its screen's panels leave free.
        SceneNode[] views =
        [
            View("Song Selection", route.At(82, 0, 20), pitch: -7, yaw: -20),
            View("Results", route.At(82, 0, 12), pitch: -10, yaw: -33),
            View("Loading", route.At(60, 0, 30), pitch: -4, yaw: 0),
            View("Main Menu", route.At(30, -6, 11), pitch: -6, yaw: -17),
        ];
        var manager = new DioramaSceneManager { dioramaScenes = [.. views.Select(view => view.Get<DioramaScene>()!)] };
        return Node("Backdrop", root, Node("SceneManager",
            scenery.Air(zone), scenery.Land(Behind, Ahead, zone: 0), scenery.Show("Beacon", landmark), Courier(foot),
            Node("Drifters", world.Drifters(scenery.Ground)).At(foot).Rotated(route.Heading(BeaconAlong)),
            Kindling.Lights(scenery, BeaconHeight).At(foot), Kindling.PlayedBy(manager.UnlockTrigger),
            Node("Views", views), manager));

        SceneNode View(string name, Vector3 place, float pitch, float yaw) => Node(name,
                new DioramaScene(),
                Node("Camera", new DioramaSceneCamera(), new Hover(),
                    new Camera { Priority = 1, FieldOfView = 52, FarClip = Mood.FogEnd }))
            .At(place).Rotated(Quaternion.Facing((foot - place) with { Y = 0 }) * Quaternion.FromAngles(pitch, yaw, 0));
    }

    /// <summary>It winds up and down the tower, and draws a ribbon of light round it.</summary>
    static SceneNode Courier(Vector3 foot) => Node("Courier",
        new Roamer { Path = seconds => foot + Spiral(seconds) },
        Node("Hull", new MeshDrawable(Hulls.Dart(), Hulls.Paint())).Scaled(2.4f),
        Ships.Streamer(RideColors.Star, width: 2.2f, seconds: 5));

    static Vector3 Spiral(float seconds)
    {
        var (sin, cos) = MathF.SinCos(seconds * 0.85f);
        return new(cos * 36, BeaconHeight * (0.68f + 0.16f * MathF.Sin(seconds * 0.23f)) + cos * 7, sin * 36);
    }
}
