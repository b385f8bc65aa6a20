/*
 * Opens a campaign world that the player's progress has earned and plays its reveal in the song
 * list. Begin calls TryUnlockWorld and, if that finds a world, HoldSongViewForUnlock, then
 * BeginUnlockSequence once the cursor's row is known. The steps of the reveal are timed calls
 * queued through Later, which keeps their handles so that FinishUnlockWorldAnimationInstantly can
 * drop them and jump to the end.
 */
namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    const float UnlockStart = 0.01f;

    // The new world's heading stands alone for this long before its songs appear.
    const float UnlockReveal = 1;

    readonly List<int> delayHandles_unlockWorld = [];
    bool isUnlockingWorld;
    int unlockedWorldIndex = NoWorld;
    int? delayHandle_showSongView;

    const int NoWorld = -1;

    /// <summary>The first world is open from the start, and is only introduced.</summary>
    bool RevealsSongs => unlockedWorldIndex != 0;

    bool TryUnlockWorld(out int world)
    {
        // Reads the flag before the next line sets it, so the introduction of world 0 comes once a
        // session at most, and only to a player without progress.
        world = !Record.hasSeenSongSelectThisSession && !Record.GetHasAnyWorldProgression() ? 0 : NoWorld;
        Record.hasSeenSongSelectThisSession = true;

        for (int candidate = 0; candidate < Progression.NUM_CAMPAIGN_WORLDS; candidate++)
        {
            if (!Progression.CanUnlockWorld(candidate, Record.worldProgression))
                continue;

            Progression.UnlockWorld(candidate, Record.worldProgression);
            Record.isDirty = true;
            world = candidate;
            // One world a visit: a second one that is ready waits for the next Begin.
            break;
        }
        return world != NoWorld;
    }

    void HoldSongViewForUnlock()
    {
        Record.didBeatARecord = false;
        viewSongMenu.OutInstantly(SongList, fromLeft);
        DelayedAction.time.Remove(delayHandle_showSongView);
        delayHandle_showSongView = DelayedAction.time.Delay(UnlockStart, ShowSongView);
    }

    /// <summary>Returns the row that the list scrolls to.</summary>
    int BeginUnlockSequence(int cursorRow)
    {
        if (RevealsSongs)
        {
            fadeIn = true;
            // The cursor is on the new world's first song, so the row before it is the heading.
            SongList.FadeChildren(0, 1, null, startIndex: cursorRow - 1, duration: -1, UnlockStart, UnlockReveal);
            Later(UnlockStart + UnlockReveal, PlayUnlockSound);
        }

        isInteractable = false;
        Later(UnlockStart, () => (isUnlockingWorld, isInteractable) = (false, true));
        Later(UnlockStart + 2 * UnlockReveal, SongList.scrollableElement!.UpdateItemsInScrollView);
        // With the rows heading, A, B, heading, C and C's world just opened, cursorRow is 4: the
        // search goes back from row 2, finds the heading at 0 and returns 1, the row of A.
        int scrollTarget = FindPreviousWorldTitleButtonIndex(cursorRow);

        viewSongMenu.DeactivateAllParticles();
        if (DioramaSceneCollection.currentDioramaSceneRoot is var diorama && diorama.IsAlive())
            diorama.DioramaSceneManager.PlayUnlockWorld();
        return scrollTarget;
    }

    void FinishUnlockWorldAnimationInstantly()
    {
        // The pending unlock sound is dropped with the other calls, so the one played below is not
        // heard twice.
        delayHandles_unlockWorld.ForEach(handle => DelayedAction.time.Remove(handle));
        delayHandles_unlockWorld.Clear();
        if (!viewSongMenu.IsShowing())
        {
            viewSongMenu.TransitionIn(fromLeft);
            viewSongMenu.In(SongList, fromLeft, 0);
        }

        isUnlockingWorld = false;
        AcceptInputAfter(SMALL_INTERACTABLE_DELAY);
        if (RevealsSongs)
            PlayUnlockSound();

        SongList.FadeChildren(0, 1, null, startIndex: rows.Length, duration: -1, 0, 0);
        SongList.scrollableElement!.UpdateItemsInScrollView();
        EnableSongListNavigation();
        RefreshButtons();
    }

    void EnableSongListNavigation() => SongList.SetNavigationEnabled(true);

    void AcceptInputAfter(float delay) => Later(delay, () => isInteractable = true);

    void Later(float delay, Action action) => delayHandles_unlockWorld.Add(DelayedAction.time.Delay(delay, action));

    static void PlayUnlockSound() => Sounds.Play(AudioShortcut.SFX_MENU_WORLD_UNLOCK);
}
