namespace Velquarin.Services;

/// <summary>Where earned achievements are reported. The ids are those of <see cref="AchievementTracker.Identifiers"/>.</summary>
public interface IAchievementsService
{
    void Award(int id);

    void Progress(int id, uint currentValue, uint maxValue, uint addedValue);
}
