namespace Quovia.Services;

/// <summary>How far the user has come with one achievement.</summary>
public sealed record AchievementProgress(string Name, bool IsUnlocked, long Count);
