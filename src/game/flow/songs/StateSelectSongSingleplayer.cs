/*
 * Runs the song menu from Begin, which rebuilds the player, the list and the handlers, to End,
 * which takes the handlers off again. Begin's order matters, as later steps read what earlier ones
 * set: difficulty, rows, unlock, cursor, scroll. List, difficulty, leaderboard and unlock code
 * share the session and flags such as isInteractable, isStarting and isUnlockingWorld. A start
 * goes from TryStartLevel or TakeInvitation through StartLevel to GotoGame, which fades out and
 * then changes state. Timed steps use DelayedAction.time, which GotoGame and End clear as a whole.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Song selection: the player picks a level and a difficulty, hears its preview and sees its backdrop and leaderboard.
/// </summary>
public sealed partial class StateSelectSongSingleplayer(
    GameSession session, float inDelay, bool animateIn, bool fromLeft, bool fadeIn)
    : StateMenuModuleBase(session)
{
    const string CursorKey = "songSelectSPSelectedButtonIndex";
    const float SMALL_INTERACTABLE_DELAY = 0.35f;
    const float PreviewReturnTime = 1;
    const float PreviewDuckTime = 2;
    const float fadeOutDuration = Fades.Duration;

    bool isInteractable;
    bool isStarting;
    bool isGoingBackToMainMenu;

    /// <summary>Whether the caller left the view for this screen to fade in.</summary>
    public bool FadesIn => fadeIn;

    ViewSongMenu viewSongMenu => menuSceneRoot.viewSongMenu;
    UISongList SongList => viewSongMenu.songList;
    /// <summary>
    /// Needs the player that Begin creates; End clears that player on the way to the main menu.
    /// </summary>
    PlayerGameSession Run => gameSession.player!.playerGameSession;
    Progression Progression => progressionModule.currentProgression;

    public override void Begin()
    {
        base.Begin();
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.DefaultState, PreviewReturnTime);
        isGoingBackToMainMenu = isStarting = false;
        gameSession.ClearPlayer();
        gameSession.CreatePlayer();
        menuSceneRoot.ShowHands();

        // Removing first keeps the handler attached only once, even if Begin runs again without an
        // End between.
        SongList.EventCancel -= OnCancelClicked;
        SongList.EventCancel += OnCancelClicked;
        viewSongMenu.buttonBack.Clicked = ExitToMainMenu;
        viewSongMenu.buttonStart.Clicked = TryStartLevel;
        WireLeaderboardPanel();
        gameSession.isInEditMode = false;

        levels = [.. SongCollection.GetLevels()];
        levels.Sort(LevelDefinition.SortByLevelOrder);
        BeginLeaderboardPanel();
        // Set before PopulateSongList, since the rows show the best score for this difficulty.
        Run.Difficulty = Record.difficulty;
        Panel.SetDifficulty(Run.Difficulty);

        // A row gets ready for its contents when it first comes on, so the screen must be on before it is filled.
        viewSongMenu.Node.IsActive = true;
        buttons = PopulateSongList();
        viewSongMenu.TransitionOutDirectlyDontDisable();
        // The rows were filled from the progress before this unlock; RefreshButtons below fills
        // them again with the new world open.
        isUnlockingWorld = TryUnlockWorld(out unlockedWorldIndex);
        if (isUnlockingWorld)
            HoldSongViewForUnlock();
        else
            ShowSongView();
        PutLeaderboardPanelAway();

        var cursor = FindLastSelectedButton(unlockedWorldIndex);
        InputHelper.SetCurrentSelectedSceneNode(cursor.Node);
        BeginDifficultyToggles();
        // Counted with headings: in a list of heading, A, B, heading, C, the button C has index 2
        // among the levels but 4 here.
        int cursorRow = rows.IndexOf(cursor.Node);
        int scrollTarget;
        if (isUnlockingWorld)
        {
            scrollTarget = BeginUnlockSequence(cursorRow);
        }
        else
        {
            // With the cursor on C in row 4 of that list this gives 3, its heading; on B in row 2
            // it stays 2.
            scrollTarget = FindScrollToIndex(cursorRow);
            AcceptInputAfter(SMALL_INTERACTABLE_DELAY);
        }

        SongList.scrollableElement!.ScrollToChildIndex(scrollTarget);
        RefreshButtons();
        Fades.In();
        // Comes last because GotoGame clears the queued calls: an AcceptInputAfter queued after it
        // would turn input back on during the fade.
        TakeInvitation();
    }

    public override void Update()
    {
        if (isUnlockingWorld && userInput.UI.Cancel.triggered)
        {
            ExitToMainMenu();
        }
        else if (isUnlockingWorld && userInput.UI.Ok.triggered)
        {
            FinishUnlockWorldAnimationInstantly();
        }
        else if (isInteractable && Record.didBeatARecord)
        {
            // Lowered at once, so that the list reloads once for a new record and not on each
            // frame.
            Record.didBeatARecord = false;
            Panel.SetHighscoreTypeAndRepopulate(Panel.highscoreType);
        }
    }

    public override void End()
    {
        base.End();
        // Counts levels only, as FindLastSelectedButton expects. With nothing selected it stores
        // -1, which that method clamps to the first row.
        KeyValueStore.Current.Set(CursorKey, Array.IndexOf(buttons, selectedLevelButton));
        Record.difficulty = Run.Difficulty;
        // On the way to a run the player and the level stay in the session, because StateGame is
        // given that session.
        if (isGoingBackToMainMenu)
        {
            gameSession.ClearPlayer();
            gameSession.levelDefinition = null!;
        }

        DelayedAction.time.Clear();
        viewSongMenu.buttonBack.Clicked = viewSongMenu.buttonStart.Clicked = viewSongMenu.buttonHighscore.Clicked = null;
        viewSongMenu.toggleGlobal.ValueChanged = viewSongMenu.toggleFriends.ValueChanged = null;
        foreach (var choice in viewSongMenu.difficultyButtons)
            choice.toggle.ValueChanged = null;

        viewSongMenu.StopRoutines();
        InputHelper.SetCurrentSelectedSceneNode(null);
        SongList.EventCancel -= OnCancelClicked;
        Panel.Hide();
        viewSongMenu.SetActive(false);
    }

    void ShowSongView()
    {
        if (!viewSongMenu.IsShowing())
            viewSongMenu.TransitionIn(fromLeft);
        if (animateIn)
            viewSongMenu.In(SongList, fromLeft, inDelay);
    }

    /// <summary>An invitation is taken once, whether or not its level can be played.</summary>
    void TakeInvitation()
    {
        if (!gameSystem.IsOnline || QuestFriends.InviteLevel is not { } level || !level.IsAlive())
            return;

        Run.Difficulty = QuestFriends.InviteDifficulty;
        QuestFriends.ClearInvite();
        ShowDifficulty();
        // Forced past the input delay that Begin has just started, though StartLevel still refuses
        // a level that cannot be played.
        StartLevel(level, row: null, isForced: true);
    }

    void TryStartLevel()
    {
        if (gameSession.levelDefinition is var level && level.IsAlive()
            && selectedLevelButton is var row && row.IsAlive() && row.Interactable)
            StartLevel(level, row, isForced: false);
    }

    void StartLevel(LevelDefinition level, Button? row, bool isForced)
    {
        if (!isInteractable && !isForced)
            return;

        PlayMenuConfirmSound();
        menuSceneRoot.HideHands();
        bool isRowMoving = row.IsAlive() && row.GetComponentInChildrenEvenDisabled<UITransition>() is var transition
            && transition.IsAlive() && transition.GetIsPlayingNonLoopedAnimation();
        if (isRowMoving || !level.CanPlayLevelInSingleplayer(out _, Progression, Record.worldProgression))
            return;

        gameSession.levelDefinition = level;
        GotoGame();
    }

    void GotoGame()
    {
        // Must come before the calls queued below, which it would otherwise drop too.
        DelayedAction.time.Clear();
        (isStarting, isInteractable, isUnlockingWorld) = (true, false, false);
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.LoadingState, PreviewDuckTime);

        viewSongMenu.Out(SongList, left: true, 0);
        ShowDioramaSubScene(DioramaSceneCollection.LOADING_DIORAMA_SUBSCENE_INDEX);
        viewSongMenu.TransitionOut();
        viewSongMenu.DeactivateAllParticles();
        HideHighscorePanelDelayed(left: false, DELAY_HIGHSCORE_HIDE);

        OverlayFader.FadeToBlack(fadeOutDuration);
        // Waits as long as the fade takes, so that the change of state falls when the screen is
        // black.
        DelayedAction.time.Delay(fadeOutDuration, () =>
        {
            menuSceneRoot.viewGameLoading.SetActive(true);
            DioramaSceneCollection.Hide();
            ChangeState(new StateGame(gameSession));
        });
    }

    void OnCancelClicked(UIList list, SceneNode row) => ExitToMainMenu();

    /// <summary>Also during the fade to a run: the exit drops the pending start with the rest of the scaled-time calls.</summary>
    void ExitToMainMenu()
    {
        // Set before ChangeState, because End reads it to decide whether to empty the session.
        isGoingBackToMainMenu = true;
        PlayMenuCancelSound();
        viewSongMenu.TransitionOut();
        menuSceneRoot.TransitionOutPreviewMusic(MenuSceneRoot.PreviewMusicFadeTime);
        ChangeState(new StateMainMenu(gameSession, showLogoInTransition: false));
    }
}
