/*
 * Turns an achievement id into its enum name, asks the platform whether that name is already
 * unlocked, and only if not sends the unlock or the added count. Award and AddCount hand their
 * sending step to UnlessUnlocked as a callback, and a platform error leads through Retry back to
 * the start of the same path. No state is kept between calls, so a pending report lives only in
 * its delayed action.
 */
using static System.FormattableString;

namespace Velquarin.Services;

/// <summary>Reports achievements to the platform service, and keeps trying for as long as it fails.</summary>
public sealed class QuestAchievementService : IAchievementsService
{
    const float RetrySeconds = 2;

    public void Award(int id) => UnlessUnlocked(id, name => Platform.Service.UnlockAchievement(name, error =>
    {
        if (error is null)
            Log.Info("Unlocked Oculus achievement " + name);
        else
            Retry($"Could not unlock Oculus achievement {name} due to error {error.Message}", () => Award(id));
    }));

    /// <summary>
    /// Only the increment is sent, because the platform call adds to a count: going from 3 to 5
    /// must arrive as 2.
    /// </summary>
    public void Progress(int id, uint currentValue, uint maxValue, uint addedValue) => AddCount(id, addedValue);

    static void AddCount(int id, uint n) => UnlessUnlocked(id, name => Platform.Service.AddAchievementCount(name, n, error =>
    {
        if (error is null)
            Log.Info(Invariant($"Added count {n} to Oculus achievement {name}"));
        else
            Retry(Invariant($"Could not add count {n} to Oculus achievement {name} due to error {error.Message}"),
                () => AddCount(id, n));
    }));

    static void UnlessUnlocked(int id, Action<string> report)
    {
        // This exit and the next drop the report, as neither goes through Retry.
        if (!Platform.Service.IsInitialized)
        {
            Log.Info(Invariant($"Could not progress achievement {id}since Oculus core was not initialized"));
            return;
        }

        if (Enum.GetName((AchievementTracker.Identifiers)id) is not { } name)
        {
            Log.Info(Invariant($"Could not parse id to Identifiers enum {id}"));
            return;
        }

        Platform.Service.GetAchievementProgress(name, progress =>
        {
            // A successful answer without an entry counts as still locked, so the report goes out.
            if (!progress.IsError && progress.Value is { IsUnlocked: true } entry && entry.Name == name)
                return;

            if (progress.IsError)
                Retry("Could not get progress for achievement " + name, () => UnlessUnlocked(id, report));
            else
                report(name);
        });
    }

    static void Retry(string failure, Action again)
    {
        Log.Info(failure);
        DelayedAction.unscaledTime.Delay(RetrySeconds, again);
    }
}
