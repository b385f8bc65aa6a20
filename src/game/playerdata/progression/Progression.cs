/*
 * Works out what a player's points have earned: which worlds are open, which films are available
 * and what the next world costs. The player's dictionary is passed in by the caller and changed in
 * place. Points go in through SetLevelProgress, and a world's progress is the sum over its levels.
 * Storing points opens no world: a caller asks CanUnlockWorld and then calls UnlockWorld, which
 * checks nothing itself.
 */
using System.Globalization;
using System.Text;
using Worlds = System.Collections.Generic.Dictionary<int, Velquarin.Modules.ProgressionModules.WorldProgression>;

namespace Velquarin.Modules.ProgressionModules;

/// <summary>The rules of the campaign. It holds the ladders only: every question comes with the player's worlds.</summary>
public sealed class Progression(IEnumerable<ProgressionDefinition> ladders)
{
    public const int NUM_CAMPAIGN_WORLDS = 5;
    public const bool ALLOW_CUTSCENES = true;

    const int None = -1;

    /// <summary>
    /// Two ladders with the same WorldIndex make ToDictionary throw.
    /// </summary>
    readonly Dictionary<int, ProgressionDefinition> definitions = ladders.ToDictionary(ladder => ladder.WorldIndex);

    /// <summary>The player's entry for a world, which starts locked when there is none.</summary>
    public WorldProgression GetWorld(int world, Worlds worlds)
    {
        if (!worlds.TryGetValue(world, out var entry))
            worlds.Add(world, entry = new WorldProgression(world));
        return entry;
    }

    /// <summary>
    /// World 0 and worlds from 5 up are open whatever the player's data says. For worlds 1 to 4
    /// GetWorld adds a locked entry if there is none, so this question can change the dictionary
    /// and must not be asked while enumerating it.
    /// </summary>
    public bool CanPlayWorld(int world, Worlds worlds) =>
        world is 0 or >= NUM_CAMPAIGN_WORLDS || !GetWorld(world, worlds).isLocked;

    public int GetLastPlayableWorld(Worlds worlds) =>
        definitions.Keys.Where(world => CanPlayWorld(world, worlds)).DefaultIfEmpty(None).Max();

    public int GetWorldProgress(int world, Worlds worlds) => worlds.GetValueOrDefault(world)?.progress ?? 0;

    public int GetLevelProgress(int world, string levelId, Worlds worlds) =>
        worlds.GetValueOrDefault(world)?.levelProgress.GetValueOrDefault(levelId) ?? 0;

    public bool LevelHasProgress(int world, string levelId, Worlds worlds) =>
        worlds.TryGetValue(world, out var entry) && entry.levelProgress.ContainsKey(levelId);

    public void SetLevelProgress(int points, int world, string levelId, Worlds worlds) =>
        GetWorld(world, worlds).SetLevelProgress(levelId, points);

    /// <summary>Stores a level's points.</summary>
    /// <returns>Whether they earned a film.</returns>
    public bool SetProgressGetTriggerCutscene(int world, string levelId, int points, Worlds worlds)
    {
        // Counted before the points are stored, to have something to compare with. With a film at
        // 200 points, going from 100 to 200 raises the count from 0 to 1 and returns true; storing
        // the same points again returns false.
        var before = EarnedCutscenes(world, worlds).Count;
        SetLevelProgress(points, world, levelId, worlds);
        return EarnedCutscenes(world, worlds).Count > before;
    }

    public List<int> GetCutscenesAvailable(int world, int progress) =>
        definitions.GetValueOrDefault(world) is var definition && definition.IsAlive() ? definition.GetCutscenesAvailable(progress) : [];

    /// <summary>
    /// No cost exceeds int.MaxValue, so the whole ladder passes. GetLastCutsceneId calls this with
    /// the number of ladders less one, which is the last world only if they are numbered from 0
    /// without gaps.
    /// </summary>
    public List<int> GetAllCutscenes(int world) => GetCutscenesAvailable(world, int.MaxValue);

    /// <returns>-1 when the world has not earned a film yet.</returns>
    public int GetLastAvailableCutsceneIndex(int world, Worlds worlds) => EarnedCutscenes(world, worlds).LastOrDefault(None);

    /// <summary>The film that ends the game, or -1.</summary>
    public int GetLastCutsceneId() => GetAllCutscenes(definitions.Count - 1).LastOrDefault(None);

    public ProgressionDefinition? GetWorldDefinintionThatUnlocksWorld(int world) =>
        definitions.Values.FirstOrDefault(ladder => ladder.GetWorldUnlocks().Contains(world));

    /// <returns>-1 when nothing unlocks that world.</returns>
    public int GetNeededProgressToUnlockWorld(int world) => world < NUM_CAMPAIGN_WORLDS
        ? GetWorldDefinintionThatUnlocksWorld(world) is var definition && definition.IsAlive()
            ? definition.GetProgressNeededToUnlockWorld(world) : None
        : None;

    /// <summary>
    /// The ladder test keeps out the -1 of GetNeededProgressToUnlockWorld, which a progress of 0
    /// would already satisfy. If the ladder's steps cost 100 and 200 and the second brings the
    /// world, 300 points are needed.
    /// </summary>
    public bool CanUnlockWorld(int world, Worlds worlds) => !CanPlayWorld(world, worlds)
        && GetWorldDefinintionThatUnlocksWorld(world) is var ladder && ladder.IsAlive()
        && GetWorldProgress(ladder.WorldIndex, worlds) >= GetNeededProgressToUnlockWorld(world);

    public void UnlockWorld(int world, Worlds worlds) => GetWorld(world, worlds).isLocked = false;

    public string Dump(Worlds worlds)
    {
        var text = new StringBuilder();
        foreach (var (world, ladder) in definitions)
        {
            text.Append(CultureInfo.InvariantCulture, $"{ladder}\nprogress {GetWorldProgress(world, worlds)}\n");
            text.Append("Cutscenes Available < ");
            foreach (var cutscene in EarnedCutscenes(world, worlds))
                text.Append(CultureInfo.InvariantCulture, $"{cutscene} ");
            text.Append("> \n");
        }

        return text.ToString();
    }

    /// <summary>
    /// The films come in ladder order, so the last item is the one furthest along.
    /// </summary>
    List<int> EarnedCutscenes(int world, Worlds worlds) => GetCutscenesAvailable(world, GetWorldProgress(world, worlds));
}
