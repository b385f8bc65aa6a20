namespace Velquarin.Modules.ProgressionModules;

/// <summary>One step of a world's ladder: what it costs beyond the step before, and what reaching it brings.</summary>
/// <param name="world">Reaching the step unlocks the next world.</param>
public readonly record struct ProgressionReward(
    int deltaProgression, bool cutscene = false, int cutsceneIndex = 0, bool world = false);
