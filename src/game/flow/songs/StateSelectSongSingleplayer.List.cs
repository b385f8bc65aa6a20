/*
 * Builds the song list and answers the cursor moving over it. PopulateSongList makes a row for
 * each level, then weaves copied headings between them, so positions differ: buttons runs parallel
 * to levels, while rows also counts headings. PopulateButton fills a row and records it in
 * songMenuItems, which RefreshButtons and OnSelect look up, so the list must be filled before
 * either runs. OnSelect makes the level under the cursor the session's and brings backdrop,
 * preview music and leaderboard into line with it.
 */
namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    readonly record struct SongMenuItemData(SongMenuItem songMenuItem, LevelDefinition levelDefinition);

    readonly Dictionary<Button, SongMenuItemData> songMenuItems = [];
    List<LevelDefinition> levels = [];

    // The level rows alone, one to a level; and all rows as they stand in the list, headings included.
    Button[] buttons = [];
    SceneNode[] rows = [];

    SongMenuItem? currentSelectedSongMenuItem;
    /// <summary>
    /// Set by OnSelect alone, whereas FindLastSelectedButton also sets currentSelectedSongMenuItem.
    /// TryStartLevel does nothing while this is null.
    /// </summary>
    Button? selectedLevelButton;

    Button[] PopulateSongList()
    {
        songMenuItems.Clear();

        var levelRows = SongList.Populate(levels, PopulateButton, null, OnSelect, null, useNavigation: true);
        // The spread runs the iterator to its end here, and that is what creates the headings.
        rows = [.. AddSeparatorsInSongList(levelRows)];
        SongList.scrollableElement!.Initialize(rows, 0);
        return levelRows;
    }

    /// <summary>Puts a heading before each world, and before each package that follows the campaign.</summary>
    IEnumerable<SceneNode> AddSeparatorsInSongList(Button[] levelRows)
    {
        var (lastWorld, lastPackage, isLocked) = (-1, SongPackage.Development, false);
        foreach (var (row, level) in levelRows.Zip(levels))
        {
            var (world, package) = (level.sceneDefinition.worldIndex, level.songPackage);
            // Packages up to Extra count as one group, the campaign, and are split by world only;
            // a later package starts a group of its own. Campaign levels in worlds 0, 0 and 1,
            // followed by one from a later package, get headings before the first, third and
            // fourth.
            bool isSameGroup = package == lastPackage || package <= SongPackage.Extra;
            if (world != lastWorld || !isSameGroup)
            {
                int progress = Progression.GetWorldProgress(world, Record.worldProgression);
                int needed = Progression.GetNeededProgressToUnlockWorld(world + 1);
                string textId = isSameGroup ? FormattableString.Invariant($"world.{world}.name") : DLC.GetStringId(package);

                var heading = SongList.Separator.CopyNode(SongList.Node).Node;
                (heading.LocalPosition, heading.LocalRotation, heading.LocalScale) =
                    (Vector3.Zero, Quaternion.Identity, Vector3.One);
                heading.SiblingIndex = row.Node.SiblingIndex;
                if (heading.Get<UISongListSeparator>() is var separator && separator.IsAlive())
                {
                    separator.SetLabel(Text(textId) is not "" and var text ? text : textId);
                    if (package == SongPackage.Secret_Levels_Switch)
                        separator.SetProgress(0, 0, prevWorldIsLocked: false);
                    else
                        separator.SetProgress(progress, needed, isLocked);
                }

                // Carried to the next heading, which takes it as the lock of the world before:
                // progress 3 of 5 needed here makes it true there. The first heading gets false.
                isLocked = progress < needed;
                yield return heading;
            }

            (lastWorld, lastPackage) = (world, package);
            yield return row.Node;
        }
    }

    void PopulateButton(LevelDefinition level, Button row)
    {
        var item = row.Get<SongMenuItem>()!;
        // Read for Run.Difficulty, so that must be set before the list is filled, and rows are out
        // of date after a change until RefreshButtons runs.
        var best = Record.GetLevelScore(level.levelId, Run.Difficulty);
        bool isCleared =
            Progression.GetLevelProgress(level.sceneDefinition.worldIndex, level.levelId, Record.worldProgression) > 0;
        bool canPlay = level.CanPlayLevelInSingleplayer(out var lockReason, Progression, Record.worldProgression);
        string title = level.MusicDefinition.SongName;

        row.Name = title;
        // Only a world lock disables the row. A level locked for another reason keeps its row
        // enabled, and StartLevel turns it down.
        row.Interactable = lockReason != LevelDefinition.LockReason.World;
        row.SubmitsTo = viewSongMenu.buttonStart;
        if (row.GetComponentInChildrenEvenDisabled<Label>() is var label && label.IsAlive())
            label.Text = title;
        item.SetSongPercent(best.percent, menuBadges.SmallBadges, best.ratingIndex, isCleared);
        item.ShowNewIcon(canPlay && !isCleared);
        item.textOnDeselect = title;
        item.SetLockedState(canPlay, lockReason);
        songMenuItems[row] = new(item, level);
    }

    void RefreshButtons()
    {
        foreach (var row in buttons)
        {
            var (item, level) = songMenuItems[row];
            PopulateButton(level, row);
            item.OnSelected(level == gameSession.levelDefinition);
        }
    }

    void OnSelect(LevelDefinition level, Button row)
    {
        // The level that is starting must stay the session's, wherever the cursor goes while the screen fades.
        if (isStarting)
            return;

        gameSession.levelDefinition = level;
        // A level in a closed world leaves the current backdrop alone; the main menu's is shown
        // only when there is none yet.
        if (row.Interactable || Progression.CanPlayWorld(level.sceneDefinition.worldIndex, Record.worldProgression))
            ShowBackdrop(level.sceneDefinition.dioramaIndex);
        else if (DioramaSceneCollection.currentDioramaSceneRootIndex < 0)
            ShowBackdrop(StateMainMenu.Backdrop);

        var item = songMenuItems[row].songMenuItem;
        if (!item.isInScrollView)
            SongList.scrollableElement!.ScrollToButton(row);

        selectedLevelButton = row;
        // Off before on, since the new row may be the one already marked; the other order would
        // leave it unmarked.
        if (currentSelectedSongMenuItem.IsAlive())
            currentSelectedSongMenuItem.OnSelected(false);
        (currentSelectedSongMenuItem = item).OnSelected(true);
        menuSceneRoot.PlayPreviewMusic(level.MusicDefinition.PreviewClip, MenuSceneRoot.PreviewMusicFadeTime);

        Panel.SetLevel(level);
        Panel.Hide();
        HideHighscorePanelDelayed(left: true, DELAY_HIGHSCORE_HIDE);
    }

    void ShowBackdrop(int index)
    {
        if (DioramaSceneCollection.currentDioramaSceneRootIndex != index
            || DioramaSceneCollection.currentDioramaSubSceneIndex != DioramaSceneCollection.LEVELSELECT_DIORAMA_SUBSCENE_INDEX)
        {
            ShowDioramaScene(index, DioramaSceneCollection.LEVELSELECT_DIORAMA_SUBSCENE_INDEX);
            menuSceneRoot.menuCamera.BackgroundColor = Atmosphere.Active.FogColor;
        }
    }

    /// <summary>The first level of a world that has just opened, or else the row that the player left the list on.</summary>
    Button FindLastSelectedButton(int unlockedWorld)
    {
        // FindIndex gives -1 for no match, and a saved index may lie past the end of a shorter
        // list. The clamp turns these into the first and the last row: a saved 40 among 30 rows
        // gives 29. The list must hold at least one level, or Clamp throws.
        int index = unlockedWorld == NoWorld
            ? KeyValueStore.Current.Get(CursorKey)
            : levels.FindIndex(level => level.sceneDefinition.worldIndex == unlockedWorld);
        var row = buttons[int.Clamp(index, 0, buttons.Length - 1)];
        currentSelectedSongMenuItem = songMenuItems[row].songMenuItem;
        return row;
    }

    /// <summary>Keeps a world's heading in view above its first level.</summary>
    int FindScrollToIndex(int row) => row > 0 && IsSeparator(rows[row - 1]) ? row - 1 : row;

    /// <summary>The first level of the world before the one that begins at this row.</summary>
    int FindPreviousWorldTitleButtonIndex(int row) => row < 2 ? 0 : Array.FindLastIndex(rows, row - 2, IsSeparator) + 1;

    static bool IsSeparator(SceneNode row) => row.GetInChildren<UISongListSeparator>(includeInactive: true).IsAlive();
}
