namespace Velquarin.Quovia;

/// <summary>
/// Feeds one section of a run to the track: what its generator makes, and the holes that the jumps leave in the road.
/// </summary>
public class SpawnMode : PRAssetRecord
{
    // The six templates of the type Hole, each picked by a fraction of their count.
    public const float HoleCount = 6;
    public const float HoleEndID = 1 / HoleCount, HoleEndSpaceID = 2 / HoleCount, HoleStartSpaceID = 3 / HoleCount;
    public const float RoadEndID = 4 / HoleCount, RoadEndSpaceID = HoleCount;

    const int MaxSpawnsPerFrame = 79;

    // The road reaches a little past a jump's start, and is back a little before the next beat.
    const double RoadAfterJump = 0.2, RoadPerBeat = 0.3;

    public bool enabled;
    public ModeType modeType;
    public Difficulty difficulty;
    public GeneratorSettings generator = null!;

    Walker walker = null!;
    Player player = null!;
    PlacePickupsOnPath placePickups = null!;
    GameSession gameSession = null!;
    LevelDefinition levelDefinition = null!;
    MusicHandler? musicHandler;

    public MusicHandler? MusicHandler
    {
        get => musicHandler;
        set
        {
            if (!value.IsAlive())
                Log.Error("removed musicplayer");
            musicHandler = value;
        }
    }

    List<Strum> Strums => levelDefinition.Modes.StrumPattern.GetStrums(player.Difficulty);

    /// <summary>Puts each entity that has a node where the song time says, and starts its effects when they are due.</summary>
    public static void UpdateEffectEntities(
        double time, List<EffectEntity> entities, Walker walker, float verticalOffset, float speed)
    {
        float z = walker.GetZOfPickupSpline();
        for (int i = entities.Count - 1; i >= 0; i--)
        {
            var entity = entities[i];
            if (!entity.transform.IsAlive())
                continue;

            var place = new Vector3(entity.pos.x, entity.pos.y + verticalOffset, z + (float)(entity.pos.time - time) * speed);
            walker.pickupSpline.GetRotatedSplineTransform(place, 0).ApplyTo(entity.transform);
            if (time > entity.pos.time - entity.pos.activateOffset && !entity.hasBeenActivated)
                entity.Activate();
        }
    }

    /// <summary>A copy that shares its generator with the template, until it is given one of its own.</summary>
    public SpawnMode Clone() => (SpawnMode)MemberwiseClone();

    /// <param name="useTiers">Whether the section is the chart's tier section; the plain spawn mode treats both alike.</param>
    public virtual void Setup(
        Player player, GameSession gameSession, MusicHandler musicHandler, LevelDefinition levelDefinition, bool useTiers)
    {
        (this.player, walker, MusicHandler, this.gameSession, this.levelDefinition, placePickups) =
            (player, player.walker, musicHandler, gameSession, levelDefinition, player.placePickups);
        generator.Setup();
        generator.Cleanup();
    }

    public void OnActivated()
    {
        if (generator.IsAlive())
            generator.Cleanup();
        enabled = true;
    }

    public virtual void OnDeactivate() { }

    /// <param name="isFuture">The section has not begun, but its first notes are in sight.</param>
    public void GenerateAndSpawn(Queue<TrackEntity> pregenerated, bool isFuture, ref GenerationTimeData spawnData)
    {
        if ((enabled || isFuture) && musicHandler.IsAlive())
            SpawnLoop(pregenerated, ref spawnData, musicHandler);
    }

    void SpawnLoop(Queue<TrackEntity> pregenerated, ref GenerationTimeData spawnData, MusicHandler song)
    {
        var generated = generator.GenerateIfNeeded(ref spawnData, song, levelDefinition.seed, player,
            levelDefinition.Modes.StrumPattern, levelDefinition.Modes.StartTime);
        foreach (var entity in generated)
            pregenerated.Enqueue(entity);
        for (int i = 0; i < MaxSpawnsPerFrame && pregenerated.Count > 0; i++)
            Spawn(pregenerated, placePickups, song.SecondsPerBeat);
    }

    /// <summary>The lane of the first pickup from a time on.</summary>
    public int GetFirstColorPickupInMode(double fromTime) =>
        Strums.Find(strum => strum.time >= fromTime && strum.type == StrumType.Pickup).lane;

    public void SpawnHoles(double time, double length, PlacePickupsOnPath placePickups)
    {
        double removalOffset = generator.spawnSettings.removalOffsetHole;
        if (!placePickups.roadNormal)
            SpawnEdge(placePickups, time, HoleStartSpaceID, removalOffset);
        SpawnEdge(placePickups, time + length, placePickups.roadNormal ? HoleEndID : HoleEndSpaceID, removalOffset);
    }

    public void SpawnEndRoad(double time, PlacePickupsOnPath placePickups) =>
        SpawnEdge(placePickups, time, placePickups.roadNormal ? RoadEndID : RoadEndSpaceID,
            generator.spawnSettings.removalOffsetRoad);

    static void SpawnEdge(PlacePickupsOnPath placePickups, double time, float piece, double removalOffset)
    {
        if (!placePickups.IsWithinHole(time))
            placePickups.Spawn(new() { type = EntityType.Hole, time = time, random = piece, removalOffset = removalOffset });
    }

    void Spawn(Queue<TrackEntity> pregenerated, PlacePickupsOnPath placePickups, float secondsPerBeat)
    {
        var entity = pregenerated.Dequeue();
        if (!BelongsOnTrack(entity, placePickups))
            return;

        placePickups.Spawn(entity);
        if (entity is not { type: EntityType.PickupJump, modeType: ModeType.Bounce }
            || player.steering.modeType == ModeType.Bounce && entity.time >= player.timedModes.currentModeEndsAtTime)
            return;

        double start = entity.time + RoadAfterJump, length = secondsPerBeat - RoadPerBeat;
        SpawnHoles(start, length, placePickups);
        placePickups.AddHole(start, length);
    }

    static bool BelongsOnTrack(in TrackEntity entity, PlacePickupsOnPath placePickups) => entity.modeType switch
    {
        ModeType.Bounce => entity.type != EntityType.Beatline || !placePickups.IsWithinHole(entity.time),
        ModeType.Freefly => entity.type is not (EntityType.PickupJump or EntityType.PickupStrum or EntityType.PickupStrumHold
            or EntityType.PickupStrumHoldFiller or EntityType.PickupStrumEnd or EntityType.Beatline),
        ModeType.List => entity.type != EntityType.PickupJump,
        _ => true,
    };
}

/// <summary>The spawn mode of a tunnel section that has tiers.</summary>
public sealed class SpawnModeListWithTier : SpawnMode;

/// <summary>The spawn mode of a section that follows the track.</summary>
public sealed class SpawnModeTrack : SpawnMode;
