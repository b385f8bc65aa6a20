namespace Velquarin.Modules.ProgressionModules;

/// <summary>A world's ladder of rewards: the films and the next world that its progress points earn.</summary>
public sealed class ProgressionDefinition : PRAssetRecord
{
    const int None = -1;

    public int WorldIndex;
    public List<ProgressionReward> Rewards = [];

    public List<int> GetCutscenesAvailable(int progress) =>
    [
        .. Steps().TakeWhile(step => step.Cost <= progress)
            .Where(step => step.Reward.cutscene)
            .Select(step => step.Reward.cutsceneIndex),
    ];

    public List<int> GetWorldUnlocks() => [.. Rewards.Where(reward => reward.world).Select(_ => WorldIndex + 1)];

    /// <returns>-1 when this ladder does not lead to that world.</returns>
    public int GetProgressNeededToUnlockWorld(int world) => world == WorldIndex + 1
        ? Steps().Where(step => step.Reward.world).Select(step => step.Cost).FirstOrDefault(None)
        : None;

    public List<int> GetCutscenesAvailableProgressCost() =>
        [.. Steps().Where(step => step.Reward.cutscene).Select(step => step.Cost)];

    /// <returns>-1 when every film has been earned.</returns>
    public int GetProgressNeededToUnlockNextCutscene(int progress) =>
        GetCutscenesAvailableProgressCost().FirstOrDefault(cost => cost > progress, None);

    public override string ToString() =>
        FormattableString.Invariant($"World[{WorldIndex}] unlocks world {string.Join(", ", GetWorldUnlocks())}");

    IEnumerable<(ProgressionReward Reward, int Cost)> Steps()
    {
        var cost = 0;
        foreach (var reward in Rewards)
            yield return (reward, cost += reward.deltaProgression);
    }
}
