/*
 * Holds a level's data along with the checks, sort orders and comparisons made on it. Fault
 * decides whether the level can be ridden, and SongCollection leaves out the levels for which it
 * gives a reason. The scene, song and chart start as null, so they must be assigned, or
 * CreateEmpty called, before members that read them are used. A user-made level may still lack its
 * song afterwards, which is why the song sorts and the comparison allow for a missing one.
 */
namespace Velquarin.Quovia;

/// <summary>A level: a song, its chart, the scene that it is ridden through, and its place in the song list.</summary>
public sealed class LevelDefinition : PRAssetRecord
{
    public enum LockReason { None, World }

    public AssetReference playerAssetReference = null!;

    /// <summary>Best scores and leaderboards are kept under it.</summary>
    public string levelId = "";

    /// <summary>The place within its world.</summary>
    public float levelOrder = 100;

    public int seed = 1000;
    public bool InSongSelect;
    public LevelSceneDefinition sceneDefinition = null!;
    public MusicDefinition MusicDefinition = null!;
    public ModesInTimeContainer Modes = null!;

    /// <summary>The key of a user-made level in its store.</summary>
    public string? SaveName = "";

    /// <summary>
    /// Must not be 0 for a campaign level in the song list; OnValidation checks this.
    /// </summary>
    public int highscoreTablePrefix;
    public SongPackage songPackage;
    public string HighscoreId_onlyForEditor = "";

    public bool SupportsHighscores => songPackage is not (SongPackage.Tutorial or SongPackage.Development);
    public bool IsDynamic => songPackage != SongPackage.Campaign;
    public float SecondsPerBeat => MusicDefinition.SecondsPerBeat;
    public bool isValid => Fault is null;

    /// <summary>Why the level cannot be ridden; null when it can.</summary>
    public string? Fault =>
        string.IsNullOrEmpty(levelId) ? "it has no id"
        : !sceneDefinition.IsAlive() ? "it has no scene"
        : !MusicDefinition.IsAlive() ? "it has no song"
        : !Modes.IsAlive() ? "it has no chart"
        : Modes.Fault;

    public static string GetStringId(LockReason reason) => reason == LockReason.World ? "menu.unlockworld" : "";

    /// <summary>
    /// Compares the package's number first, then the world, then the order within it: a campaign
    /// level in world 1 with order 100 comes before one in world 2 with order 1. Both levels need a
    /// scene definition.
    /// </summary>
    public static int SortByLevelOrder(LevelDefinition a, LevelDefinition b) =>
        (a.songPackage, a.sceneDefinition.worldIndex, a.levelOrder).CompareTo(
            (b.songPackage, b.sceneDefinition.worldIndex, b.levelOrder));

    /// <summary>A level whose song was not found, as a user-made level's may not be, has no names and comes first.</summary>
    public static int SortByArtistAscending(LevelDefinition a, LevelDefinition b) =>
        StringComparer.CurrentCulture.Compare(Song(a)?.ArtistName, Song(b)?.ArtistName) is not 0 and var order
            ? order
            : SortBySongAscending(a, b);

    public static int SortBySongAscending(LevelDefinition a, LevelDefinition b) =>
        StringComparer.CurrentCulture.Compare(Song(a)?.SongName, Song(b)?.SongName);

    /// <summary>
    /// Both parts are rounded down, so 59.9 gives 00:59 and never 00:60. Minutes run on past the
    /// hour: 3725 gives 62:05.
    /// </summary>
    public static string FloatToTimeString(float length) => $"{float.Floor(length / 60):00}:{float.Floor(length % 60):00}";

    public bool IsInSongPackage(params SongPackage[] packages) => packages.Contains(songPackage);

    /// <summary>
    /// Secret_Levels_Switch levels skip the world check; the rest depend on the progress made for
    /// the scene's world.
    /// </summary>
    public bool CanPlayLevelInSingleplayer(
        out LockReason reason, Progression progression, Dictionary<int, WorldProgression> worldProgression)
    {
        bool canPlay = songPackage == SongPackage.Secret_Levels_Switch
            || progression.CanPlayWorld(sceneDefinition.worldIndex, worldProgression);
        reason = canPlay ? LockReason.None : LockReason.World;
        return canPlay;
    }

    /// <summary>
    /// Leaves the song null, so the level is not valid until one is set. The serializer needs this
    /// call first, because it fills in the scene definition in place.
    /// </summary>
    public void CreateEmpty() => (Modes, sceneDefinition, MusicDefinition) = (new(), new(), null!);

    /// <summary>
    /// Only the chart is copied. The scene and the song are shared, so a change to a zone shows in
    /// both levels. The id, order, package and song list flag are not carried over, and Fault
    /// reports the missing id until one is set.
    /// </summary>
    public LevelDefinition Copy() => new()
    {
        Modes = Modes.Copy(),
        seed = seed,
        SaveName = SaveName,
        sceneDefinition = sceneDefinition,
        MusicDefinition = MusicDefinition,
    };

    /// <summary>
    /// Gives the first difference found, or null when there is none. The package and the highscore
    /// prefix are not compared.
    /// </summary>
    public string? isEqualTo(LevelDefinition? other) => !other.IsAlive() ? $"other {this} is null"
        : Difference.In("InBuild", InSongSelect, other.InSongSelect)
        ?? Difference.In("levelId", levelId, other.levelId)
        ?? Difference.In("levelOrder", levelOrder, other.levelOrder)
        ?? Modes.isEqualTo(other.Modes)
        ?? Difference.Within("sceneDefinition ", sceneDefinition.isEqualTo(other.sceneDefinition))
        ?? Difference.In("seed", seed, other.seed)
        ?? Difference.In("name", Name, other.Name)
        ?? Difference.In("SaveName", SaveName, other.SaveName)
        ?? SongDifference(other.MusicDefinition);

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        AssertNotNull(MusicDefinition, nameof(MusicDefinition));
        AssertNotNull(Modes, nameof(Modes));
        AssertNotNull(sceneDefinition, $"{Name}.sceneDefinition");
        if (InSongSelect && songPackage == SongPackage.Campaign)
        {
            AssertTrue(highscoreTablePrefix != 0,
                "highscoreTablePrefix must be set for a story level. Validate LevelCollectionModule for more info ");
        }

        Difficulty[] ranked = [Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];
        // Rewritten on each validation, so a value typed in by hand does not last.
        HighscoreId_onlyForEditor = "Boards: " + string.Join(' ', ranked.Select(chart => Highscores.GetHighscoreId(this, chart)));
    }

    /// <summary>
    /// Turns a destroyed song into a plain null, since the ?. in the sorts tests only for null.
    /// </summary>
    static MusicDefinition? Song(LevelDefinition level) => level.MusicDefinition.IsAlive() ? level.MusicDefinition : null;

    /// <summary>
    /// Two levels that both have no song count as alike here.
    /// </summary>
    string? SongDifference(MusicDefinition? other) =>
        MusicDefinition == other ? null
        : MusicDefinition.IsAlive() && other.IsAlive() ? MusicDefinition.isEqualTo(other)
        : $"{this} MusicDefinition ({MusicDefinition}) or other.MusicDefinition  ({other}) is null ";
}
