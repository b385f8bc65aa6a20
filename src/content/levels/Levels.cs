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
            catalog.Register(KeyOf(song), () => Define(song, scene), song.IsFirstRide ? [] : [SongCollection.LevelLabel]);
        }
        catalog.Register(ModuleKeys.FirstRide, () => new FBJModule { FBJLevel = Of(Soundtrack.FirstRide) });
    }

    static string KeyOf(SongInfo song) => song.IsFirstRide ? SongCollection.FirstBootJourneyKey : "Level - " + song.Id;

    static LevelDefinition Define(SongInfo song, AssetReference scene) => new()
    {
        levelId = song.Id,
        levelOrder = song.Order,
        InSongSelect = !song.IsFirstRide,
        songPackage = song.IsFirstRide ? SongPackage.Tutorial : SongPackage.Campaign,
        highscoreTablePrefix = song.IsFirstRide ? 0 : 10 * (song.World + 1) + song.Order,
        playerAssetReference = RideModules.PlayerKey,
        MusicDefinition = SongRecords.Of(song),
        Modes = new ModesInTimeSerializerTylJson().Load(
            JSONNode.CreateFromString(File.ReadAllText(Machine.AssetPath(song.ChartPath)))),
        sceneDefinition = new()
        {
            sceneRefence = scene,
            sceneName = scene.Key,
            worldIndex = song.World,
            Zones = Worlds.Zones(song.World, song.Order),
        },
    };
}
