namespace Quovia.Content;

/// <summary>The scenes behind the menus: a trail of light that winds to a world's beacon, seen from a place for each kind of screen.</summary>
static class Backdrops
{
    const float Behind = -60, Ahead = 780, BeaconAlong = 300, BeaconAside = 30, BeaconHeight = 115;

    static readonly Course Approach = new([(6, 0.035f, 0.62f)], [15]);

    public static void Register(AssetCatalog catalog)
    {
        List<AssetReference> scenes =
        [
            catalog.RegisterScene("Backdrop Start", () => Backdrop(new DioramaSceneRoot_StartMenu(), Worlds.Get(0, 0), zone: 1)),
            .. Enumerable.Range(0, Worlds.Count).Select(world => catalog.RegisterScene(FormattableString.Invariant($"Backdrop {world}"),
                () => Backdrop(new DioramaSceneRoot(), Worlds.Get(world, 0), zone: 0))),
        ];
        catalog.RegisterBuiltIn(DioramaSceneCollection.ResourceName, () => new DioramaSceneCollection { sceneReferences = scenes });
    }

    static SceneNode Backdrop(DioramaSceneRoot root, World world, int zone)
    {
        var scenery = new Scenery(world, new(Approach.Build()));
        var route = scenery.Route;
        var landmark = new Sculptor(seed: 1);
        landmark.Beacon(route.At(BeaconAlong, BeaconAside), BeaconHeight, world.Stone, world.Signal);
        world.CarvePedestal(landmark, route.At(BeaconAlong, BeaconAside), BeaconHeight);

        SceneNode[] views =
        [
            View("Song Selection", route.At(20, -4, 20), pitch: -5, yaw: -4),
            View("Results", route.At(90, 0, 9), pitch: -12, yaw: -22),
            View("Loading", route.At(60, 0, 30), pitch: -4, yaw: 0),
            View("Main Menu", route.At(30, -6, 11), pitch: -6, yaw: -17),
        ];
        return Node("Backdrop", root, Node("SceneManager",
            scenery.Air(zone), scenery.Land(Behind, Ahead, zone: 0), scenery.Show("Beacon", landmark),
            Node("Views", views), new DioramaSceneManager { dioramaScenes = [.. views.Select(view => view.Get<DioramaScene>()!)] }));

        SceneNode View(string name, Vector3 place, float pitch, float yaw) => Node(name, new DioramaScene(),
                Node("Camera", new DioramaSceneCamera(), new Camera { Priority = 1, FieldOfView = 52, FarClip = Mood.FogEnd }, new Hover()))
            .At(place).Rotated(Quaternion.Facing((route.At(BeaconAlong, BeaconAside) - place) with { Y = 0 }) * Quaternion.FromAngles(pitch, yaw, 0));
    }
}
