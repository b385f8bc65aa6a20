/*
 * Fills one heading of the song list, with its progress either as a count in text or as a row of
 * icons. Both overloads of SetProgress empty the icon grid first, so a heading can be filled
 * again. The child elements are null until OnValidation has found them, so it must run before the
 * setters.
 */
namespace Velquarin.Quovia;

/// <summary>A world's heading in the song list, with the progress towards the next world.</summary>
public sealed class UISongListSeparator : PVSceneComponent
{
    const int PointsPerLevel = ProgressionModule.ProgressionPointsPerLevel;

    public Blueprint? ProgressLevelIconBlueprint, ProgressCutsceneIconBlueprint, ProgressDoneIconBlueprint;

    Label label = null!, clearedProgress = null!;
    SceneNode progressGrid = null!, clearUnlock = null!;

    public void SetLabel(string text) => label.Text = text;

    public void SetProgress(int userProgress, int progressNeededToUnlockWorld, bool prevWorldIsLocked)
    {
        progressGrid.DestroyAllChildren();
        clearUnlock.IsActive = prevWorldIsLocked;
        // Integer division drops a level only begun: two and a half levels earned of three show as
        // 2/3. The text is empty once the points suffice, or while the previous world is locked
        // and clearUnlock shows instead.
        clearedProgress.Text = userProgress >= progressNeededToUnlockWorld || prevWorldIsLocked
            ? "" : FormattableString.Invariant(
            $"{Strings.Get("menu.cleared")} {userProgress / PointsPerLevel}/{progressNeededToUnlockWorld / PointsPerLevel}");
    }

    /// <summary>Shows an icon for each level on the way to the last of the ascending rewards.</summary>
    public void SetProgress(int userProgress, IReadOnlyList<int> rewards)
    {
        progressGrid.DestroyAllChildren();
        if (rewards.Count == 0 || userProgress >= rewards[^1])
            return;

        // With rewards at 2 and 4 levels and no points yet, steps 1 to 4 give level, cutscene,
        // level, cutscene. A step already reached gets the done icon, even at a reward.
        for (int step = PointsPerLevel, next = 0; next < rewards.Count; step += PointsPerLevel)
        {
            var isReward = step >= rewards[next];
            var icon = userProgress >= step ? ProgressDoneIconBlueprint : isReward
                ? ProgressCutsceneIconBlueprint : ProgressLevelIconBlueprint;
            if (icon.IsAlive())
                icon.Spawn(progressGrid);
            next += isReward ? 1 : 0;
        }
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        label = GetElement<Label>("*/Label");
        progressGrid = GetElement<SceneNode>("*/ProgressIcons");
        clearedProgress = GetElement<Label>("*/ClearedProgress");
        clearUnlock = GetElement<SceneNode>("*/ClearUnlock");
    }
}
