namespace Quovia.Content;

/// <summary>The campaign's rewards. A world's first cleared song opens the next world and its second earns its film.</summary>
static class Ladders
{
    const int Song = ProgressionModule.ProgressionPointsPerLevel;
    const int LastWorld = Progression.NUM_CAMPAIGN_WORLDS - 1;

    public static void Register(AssetCatalog catalog) => catalog.Register(ModuleKeys.Progression, () => new ProgressionModule
    {
        database = new() { attributes = [.. Enumerable.Range(0, Progression.NUM_CAMPAIGN_WORLDS).Select(Ladder)] },
    });

    // The last world has no next one, and its film is the ending.
    static ProgressionDefinition Ladder(int world) => new()
    {
        WorldIndex = world,
        Rewards = world == LastWorld
            ? [new(2 * Song, cutscene: true, cutsceneIndex: world)]
            : [new(Song, world: true), new(Song, cutscene: true, cutsceneIndex: world)],
    };
}
