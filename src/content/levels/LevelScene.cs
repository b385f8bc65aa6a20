namespace Quovia.Content;

/// <summary>The scene that a song is ridden through: its track, what is built along that, and its world.</summary>
static class LevelScene
{
    const float FlightRadius = 18, FlightFloor = -8;

    // By a ring's lane. All are out of reach of a ship that is left in the middle, and half a second from each other.
    static readonly Vector2[] RingPlaces = [new(0, 4.2f), new(-6.4f, -0.5f), new(6.4f, -0.5f)];

    public static void Fill(Scene scene, SongInfo song)
    {
        var level = Levels.Of(song);
        var track = Worlds.Track(song.World, song.Order);
        var trackNode = Node("Track", track, new SplineEditor { FlyAreas = FlyAreas(level.Modes, track) });
        var geometry = TrackGeometry.Along(track);
        var (scenery, drums) = Worlds.Scenery(song.World, track, song.Order);
        var snow = Worlds.Get(song.World, song.Order).Snowfall;

        scene.Add(Node("Level", trackNode, geometry, scenery, drums, new LevelSceneRoot
        {
            spline = track,
            CubemapSkyMaterial = Worlds.Sky(song.World, song.Order),
            ShowSnowParticles = snow != SnowTrigger.SnowParticleType.None,
            SnowStartType = snow,
            FreeflyObjects = scenery.Find(Obstacles.Name),
            levelSceneDefinition = level.sceneDefinition,
            splineGeometryCollection = geometry.Get<SplineGeometryCollection>()!,
            roadMeshBuilder = geometry.GetInChildren<RoadMeshBuilder>(includeInactive: true)!,
            strumHoldsBuilder = geometry.GetInChildren<StrumHoldsBuilder>(includeInactive: true)!,
        }));
        if (song.IsFirstRide)
            scene.Add(OpeningTitles.Build());
    }

    /// <summary>The easier charts' rings are all among the hardest's.</summary>
    static List<FlyArea> FlyAreas(ModesInTimeContainer chart, Spline track) =>
    [
        .. chart.StrumPattern.GetStrums(Difficulty.Hard)
            .Where(note => chart.GetModeInTime(note.time).mode.modeType == ModeType.Freefly)
            .Select(ring => new FlyArea(DistanceAt(ring.time, track), 0, FlightRadius, FlightFloor, RingPlaces[ring.lane]))
            .OrderBy(area => area.z),
    ];

    static float DistanceAt(double songTime, Spline track) =>
        (track.StartPosition + (float)songTime * PlayerRig.Speed) % track.totalLength;
}
