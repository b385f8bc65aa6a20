namespace Velquarin.Modules.ProgressionModules;

/// <summary>How far the player has come in one world of the campaign.</summary>
public sealed class WorldProgression(int index)
{
    public int worldIndex = index;
    public bool isLocked = true;

    /// <summary>Progress points by level id.</summary>
    public Dictionary<string, int> levelProgress = [];

    public int progress
    {
        get
        {
            var sum = 0;
            foreach (var points in levelProgress.Values)
                sum += points;
            return sum;
        }
    }

    public void SetLevelProgress(string levelId, int points) => levelProgress[levelId] = points;
}
