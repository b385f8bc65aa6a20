namespace Velquarin.Services;

/// <summary>The achievement service of a platform that has no achievements.</summary>
public sealed class DefaultAchievementService : IAchievementsService
{
    public void Award(int id)
    {
    }

    public void Progress(int id, uint currentValue, uint maxValue, uint addedValue)
    {
    }
}
