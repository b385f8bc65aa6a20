namespace Quovia.Content;

/// <summary>The five worlds, by their index. A level is told from its world's other one by its order there.</summary>
public static class Worlds
{
    public const int Count = 5;
    public const float ClearingRouteHeight = 14;

    const float ZoneBlend = 420, QuietPulse = 0.4f;

    static readonly Vector3 ZoneGate = new(60, 60, 10);

    /// <summary>The closed track of a level.</summary>
    public static Spline Track(int world, int order = 0) => Get(world, order).Setting.Course.Build();

    public static List<ZoneSetting> Zones(int world, int order = 0) =>
        [.. Get(world, order).Setting.Moods.Select(mood => mood.ToZone())];

    /// <summary>
    /// All that surrounds a level's track. Its obstacles keep clear of the rings, so the fly areas must be in place.
    /// </summary>
    /// <summary>The world along a track, and the pulse of its ground, which belongs on the level's root.</summary>
    public static (SceneNode Node, LevelMaterialSyncHandler Drums) Scenery(int world, Spline track, int order = 0)
    {
        var scenery = new Scenery(Get(world, order), new(track));
        return (Node("Scenery", scenery.Air(zone: 0), scenery.Land(0, track.totalLength), Hub(scenery),
            Obstacles.Along(scenery)), Drums(scenery.Ground));
    }

    /// <summary>The sky in the colours of a world's first zone. Its dome stands in front of it, in every direction.</summary>
    public static Material Sky(int world, int order = 0)
    {
        var mood = Get(world, order).Setting.Moods[0];
        return Materials.Sky(Color.Hex(mood.Sky), Color.Hex(mood.Zenith));
    }

    public static Color BeaconColor(int world) => Color.Hex(Get(world, order: 0).Signal);

    /// <summary>A world to be filmed rather than ridden: a straight way along z, with room for a beacon at the origin.</summary>
    public static SceneNode Clearing(int world, int order = 0, int zone = 0)
    {
        // The clearing takes the place of one wayside beacon, and the land ends short of the others.
        const float Reach = 1200, Half = Stretch.FirstBeacon + Content.Scenery.ZoneLength;

        Vector3[] corners = [new(0, 0, -Half), new(0, 0, Half), new(Half, 0, Half), new(Half, 0, -Half)];
        var way = new Spline
        {
            pos = [.. Enumerable.Range(0, 3 * corners.Length).Select(i =>
                Vector3.Lerp(corners[i / 3], corners[(i / 3 + 1) % corners.Length], i % 3 / 3f)
                + Vector3.Up * ClearingRouteHeight)],
            rot = [.. corners.Select(_ => Quaternion.Identity)],
        };
        var scenery = new Scenery(Get(world, order), new(way) { Clearing = Half });
        return Node("Clearing", scenery.Air(zone), scenery.Land(Half - Reach, Half + Reach, zone));
    }

    internal static World Get(int world, int order) => world switch
    {
        1 => new EmberSteps(order),
        2 => new HushPeaks(order),
        3 => new Meridian(order),
        4 => new FarChoir(order),
        _ => new GlassShoals(order),
    };

    static SceneNode Hub(Scenery scenery) => Node("Zones", scenery.World.Setting.Moods.Select((mood, i) =>
        Node(mood.Name,
                new BoxVolume { Size = ZoneGate },
                new TransitionTrigger { zoneId = mood.Name, IsStartingZone = i == 0, distance = ZoneBlend })
            .Tuned(gate => scenery.Route.Track.GetSplineTransform(i * Content.Scenery.ZoneLength - ZoneBlend / 2).ApplyTo(gate))))
        .With(new TransitionHub
        {
            GroundMaterial = scenery.Ground,
            LevelLight = [new(1, 1, 3), new(0.9f, 0.95f, 2.8f), new(0.8f, 0.9f, 2.6f), new(0.7f, 0.85f, 2.4f)],
        });

    static LevelMaterialSyncHandler Drums(Material ground) => new()
    {
        materialSyncSettings =
        [
            new MaterialSyncSetting
            {
                Signal = MusicSignals.Kick, OutMaterial = ground,
                UseQuoviaEmissionGain = true, FromEmissionGain = QuietPulse, ToEmissionGain = 1.1f,
            }.Tuned(it => it.Initialize(null)),
            new MaterialSyncSetting
            {
                Signal = MusicSignals.Snare, OutMaterial = ground,
                UseGlowmereParticleEmissiveGain = true, FromGlowmereEmissionGain = QuietPulse, ToGlowmereEmissionGain = 1.1f,
            }.Tuned(it => it.Initialize(null)),
        ],
    };
}
