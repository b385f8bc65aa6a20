/*
 * Registers a scene and a level definition for each song, under a key that KeyOf derives from the
 * song, and looks levels up by that same key. Definitions are made by Define when the catalog
 * calls the function it was given, and that is where the chart is read.
 */
namespace Quovia.Content;

/// <summary>A level for each song of the soundtrack.</summary>
public static class Levels
{
    public static LevelDefinition Of(SongInfo song) => AssetCatalog.Current.Get<LevelDefinition>(KeyOf(song));

    internal static void Register(AssetCatalog catalog)
    {
        foreach (var song in Soundtrack.All)
        {
            var scene = catalog.RegisterScene("Scene - " + song.Id, scene => LevelScene.Fill(scene, song));
            // The first ride gets no label, so a search by LevelLabel does not find it.
            catalog.Register(KeyOf(song), () => Define(song, scene), song.IsFirstRide ? [] : [SongCollection.LevelLabel]);
        }
        catalog.Register(ModuleKeys.FirstRide, () => new FBJModule { FBJLevel = Of(Soundtrack.FirstRide) });
    }

    /// <summary>The chart in the file, or none when the file is damaged: that costs its own level and no other.</summary>
    public static ModesInTimeContainer? ReadChart(string file)
    {
        // Only a FormatException becomes null with a warning; a missing file still throws.
        try
        {
            return new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(File.ReadAllText(file)));
        }
        catch (FormatException exception)
        {
            Log.Warning($"The chart \"{file}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    static string KeyOf(SongInfo song) => song.IsFirstRide ? SongCollection.FirstBootJourneyKey : "Level - " + song.Id;

    /// <summary>
    /// The score prefix is 12 for world 0, order 2, and 20 for world 1, order 0. Prefixes stay
    /// distinct while orders are below 10, and the first ride keeps 0 to itself.
    /// </summary>
    static LevelDefinition Define(SongInfo song, AssetReference scene) => new()
    {
        levelId = song.Id,
        levelOrder = song.Order,
        InSongSelect = !song.IsFirstRide,
        songPackage = song.IsFirstRide ? SongPackage.Tutorial : SongPackage.Campaign,
        highscoreTablePrefix = song.IsFirstRide ? 0 : 10 * (song.World + 1) + song.Order,
        playerAssetReference = RideModules.PlayerKey,
        MusicDefinition = SongRecords.Of(song),
        Modes = ReadChart(Machine.AssetPath(song.ChartPath))!,
        sceneDefinition = new()
        {
            sceneRefence = scene,
            sceneName = scene.Key,
            worldIndex = song.World,
            Zones = Worlds.Zones(song.World, song.Order),
        },
    };
}
