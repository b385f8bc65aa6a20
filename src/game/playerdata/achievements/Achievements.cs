namespace Velquarin.Services;

/// <summary>The way to the one achievement service.</summary>
public static class Achievements
{
    static IAchievementsService? service;

    public static IAchievementsService GetService() => service ??= new QuestAchievementService();
}
