using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>The catalogue of levels, loaded once at start-up.</summary>
public static class SongCollection
{
    public const string LevelLabel = "Level";
    public const string FirstBootJourneyKey = "Level - First Boot Journey";

    static List<LevelDefinition>? levelDefinitions;
    static LoadHandle<List<LevelDefinition>>? levelsLoad;
    static LevelDefinition? firstBootJourney;

    public static bool IsLoaded => levelDefinitions is not null;

    public static IEnumerable<Wait> Load()
    {
        if (IsLoaded)
        {
            Log.Warning("Song Collection Already Loaded, Noping out.");
            yield break;
        }

        var catalogue = AssetCatalog.Current.Initialize();
        while (!catalogue.IsDone)
            yield return Wait.NextFrame;

        var levels = levelsLoad = AssetCatalog.Current.LoadAll<LevelDefinition>(LevelLabel);
        yield return ModuleLoader.WaitFor(levels);
        levelDefinitions = levels.Result?.FindAll(CanBeRidden) ?? [];

        var firstRide = AssetCatalog.Current.Load<LevelDefinition>(FirstBootJourneyKey);
        yield return ModuleLoader.WaitFor(firstRide);
        firstBootJourney = firstRide.Result;
    }

    /// <summary>Lets the catalogue go of the level records, those left out of the list included, and forgets them.</summary>
    public static IEnumerable<Wait> Unload()
    {
        if (levelsLoad is not null)
            AssetCatalog.Current.Release(levelsLoad);
        (levelsLoad, levelDefinitions) = (null, null);
        yield break;
    }

    /// <summary>The levels that the song list shows, in the catalogue's order. The catalogue must have been loaded.</summary>
    public static List<LevelDefinition> GetLevels() => levelDefinitions!.FindAll(level => level.InSongSelect);

    public static LevelDefinition? GetFirstBootJourney() => firstBootJourney;

    /// <summary>The number with a letter for each digit, for platforms that allow no digits in a board's name.</summary>
    public static string GetBoardId(uint board) =>
        "Board" + string.Concat(board.ToString(CultureInfo.InvariantCulture).Select(digit => (char)(digit - '0' + 'A')));

    static bool CanBeRidden(LevelDefinition level)
    {
        string? fault = level.Fault;
        if (fault is not null)
            Log.Warning($"The level \"{level.Name}\" is left out: {fault}.");
        return fault is null;
    }
}
