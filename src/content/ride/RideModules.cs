/*
 * Registers the player, the HUD and the level rules in the asset catalog under fixed keys.
 * Register hands over factories, so the pickups, gates and spawn modes are built when a factory
 * runs, not at registration.
 */
namespace Quovia.Content;

/// <summary>What every level shares: the player, the things on the track, and the rules by which they are put there.</summary>
static class RideModules
{
    /// <summary>
    /// Serves as both the catalog key and the blueprint's name.
    /// </summary>
    public const string PlayerKey = "Player";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Register(PlayerKey, () => new Blueprint(PlayerKey, PlayerRig.Build));
        catalog.Register(ModuleKeys.Hud, () => new HUDModule());
        catalog.Register(ModuleKeys.Level,
            () => new LevelModule { database = new() { attributes = [Entities(), .. SpawnModes()] } });
    }

    static EntityDatabase Entities() => new()
    {
        Pickups = [.. Notes.All(), .. TrackMarks.All()],
        ModeGates = TrackMarks.Gates(),
        StartAnimationFBJ = new("Start Animation", PlayerRig.StartAnimation),
    };

    /// <summary>
    /// Pairs three modes with four difficulties, which gives twelve entries.
    /// </summary>
    static IEnumerable<SpawnMode> SpawnModes()
    {
        // One settings object serves all the generators, so a change here reaches every mode and
        // difficulty.
        var sight = new GeneratorSpawnSettings
        {
            generateAheadPickup = 4,
            generateAheadBeatline = 4,
            generateAheadHole = 5,
            removalOffsetGate = 2,
        };
        (ModeType Mode, GeneratorSettings Generator)[] modes =
        [
            (ModeType.List, new GeneratorListPattern()),
            (ModeType.Bounce, new GeneratorBounce()),
            (ModeType.Freefly, new GeneratorFreefly()),
        ];
        // The query runs when Register spreads it into the array. The four difficulties of a mode
        // are given the same generator object.
        return
            from entry in modes
            from difficulty in (Difficulty[])[Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard]
            select new SpawnMode
            {
                modeType = entry.Mode,
                difficulty = difficulty,
                generator = entry.Generator.Tuned(it => it.spawnSettingsSingleplayer = sight),
            };
    }
}
