/*
 * Runs the screen that follows a song: Begin stops the level's music, swaps the level for a
 * diorama, fills the pages and has the achievements evaluated. Update then drives the chain of
 * timed steps and, while isInteractable holds, the player's input. Both ways out pass through
 * TryLeave, which lets one choice through: a replay hands the same StateGame back after a fade,
 * while continuing moves the diorama camera before the next menu state. End unhooks the buttons
 * and takes the pages down.
 */
namespace Velquarin.Quovia;

/// <summary>The results of a run: its pages, the achievements it earned, and the choice between a replay and going on.</summary>
public sealed partial class StateGameResult(
    GameSession session,
    LevelSceneRoot levelSceneRoot,
    StateGame stateGame,
    LevelScores scoreThisRound,
    bool didCompleteFullGame) : StateMenuModuleBase(session)
{
    const float MusicFade = 3;
    const float SoundFadeOut = 0.1f;
    const float CameraMoveTime = 2;

    readonly ChainReaction chainReaction = new();
    /// <summary>
    /// The initializer reads the constructor parameter, while the methods see this field, which End
    /// clears so that the state does not hold on to the level.
    /// </summary>
    LevelSceneRoot? levelSceneRoot = levelSceneRoot;
    // Let go of once the run is handed back for a replay.
    StateGame? run = stateGame;
    bool isInteractable;
    bool isLeaving;
    BadgeDefinitions badges = null!;

    StateGame Run => run ?? throw new InvalidOperationException("The run has been handed back for a replay.");
    PlayerSetting player => gameSession.player!;
    LevelDefinition Level => gameSession.levelDefinition!;
    Difficulty Difficulty => player.playerGameSession.Difficulty;
    LevelScores BestScore => Record.GetLevelScore(Level.levelId, Difficulty);
    ViewGameResultsCommon Frame => menuSceneRoot.viewGameResultsCommon;

    bool IsCounting => toggleIndex == ResultView.Score && ScorePage.GetIsInFirstTransitionIn();

    // The press that skips the count also reaches whichever button is selected.
    bool IsSkippingCount => IsCounting && userInput.UI.Ok.triggered;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        yield return Wait.For(base.PreloadRoutine());
        // Read during preloading because Begin needs it, both for the large badge and for the
        // achievements.
        badges = menuModule.database.GetFirstAttribute<BadgeDefinitions>()!;
    }

    public override void Begin()
    {
        base.Begin();
        Fades.In();
        isLoadingGlobalScores = isLoadingFriendScores = false;
        isStateActive = true;

        Sounds.Stop(Level.MusicDefinition.SongWithMidi.audioItem.nameHash, MusicFade);
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.ResultState, 0);
        menuSceneRoot.PlayLastPreviewMusic(MusicFade);
        BeginLeaderboards();

        levelSceneRoot!.DisableContinousReflectionProbes();
        Run.DeactivateSceneRoot();
        ShowDioramaScene(Level.sceneDefinition.dioramaIndex, DioramaSceneCollection.RESULT_DIORAMA_SUBSCENE_INDEX);

        var oldScore = BestScore.Clone();
        SetupBadges();
        gameSystem.SetPresence_Result(ViewGameResults.ToVisualPercentString(player.playerGameSession.PlayerScore.Percent));

        Frame.SetSession(gameSession, player.playerGameSession);
        // ScorePage is left out because ShowFirstPage brings it up at once; Frame is hidden here
        // and then comes in beside it.
        foreach (var page in (View[])[StatsPage, BoardPage, Frame])
            page.SetActive(false);
        Frame.buttonRestart.Clicked = OnRestart;
        Frame.buttonContinue.Clicked = OnContinue;
        Frame.buttonToggleResults.Clicked = OnToggleView;
        menuSceneRoot.ShowHands();
        isInteractable = true;
        ShowFirstPage(oldScore);

        AchievementTracker.EvaluateGameSession(
            gameSession, Run.EntityDatabase.Score, badges, SongCollection.GetLevels(), progressionModule);
    }

    public override void Update()
    {
        // Runs even while input is off: OnContinue clears isInteractable and then depends on this
        // chain to move the camera and change the state.
        chainReaction.Update();
        if (isInteractable)
            UpdateSingleplayer();
    }

    public override void End()
    {
        base.End();
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.DefaultState, MusicFade);
        if (levelSceneRoot.IsAlive())
            levelSceneRoot.GatherStrays();
        levelSceneRoot = null;
        isStateActive = false;
        Frame.buttonRestart.Clicked = Frame.buttonContinue.Clicked = Frame.buttonToggleResults.Clicked = null;
        foreach (var page in (View[])[ScorePage, StatsPage, BoardPage, Frame])
            page.TransitionOutDirectly();
    }

    void UpdateSingleplayer()
    {
        // During the first count OK puts the page and the frame straight into their final places,
        // and Toggle is ignored until the count is over.
        if (IsSkippingCount)
        {
            ScorePage.FinalizeFirstTransitionIn(left: true);
            Frame.TransitionInDirectly(left: true);
        }
        else if (!IsCounting && userInput.UI.Toggle.triggered)
        {
            Sounds.Play(AudioShortcut.SFX_MENU_TOGGLE_BUTTON);
            OnToggleView();
        }
    }

    /// <summary>Whether the player may still choose a way to leave; once one is chosen, nothing else is taken.</summary>
    bool TryLeave()
    {
        if (isLeaving || IsSkippingCount)
            return false;

        isLeaving = true;
        return true;
    }

    void OnRestart() => OnReplay();

    void OnReplay()
    {
        // The order matters, since TryLeave sets isLeaving. Were it asked first, a press during a
        // page turn would be refused here and yet block every later attempt to leave.
        if (!isInteractable || !TryLeave())
            return;

        isInteractable = false;
        DelayedAction.unscaledTime.Remove(transitionInHandle);
        Sounds.StopAll(SoundFadeOut);
        TransitionOutFromState(forceOut: false);
        Fades.OutThen(() =>
        {
            // Runs once the fade-out is over. A dirty record is saved first, with DoOnReplay
            // handed to StateSave as the follow-up.
            if (Record.isDirty)
                ChangeState(new StateSave(Record, DoOnReplay));
            else
                DoOnReplay();
        });
    }

    void DoOnReplay()
    {
        // ResetGame clears the run's hasBeenSetup, so entering it again loads the level and builds
        // everything anew. The field is cleared last because Run throws once it is null.
        var replay = Run;
        replay.ResetGame();
        ChangeState(replay);
        run = null;
    }

    void OnContinue()
    {
        if (!TryLeave())
            return;

        // Continuing is accepted even in the middle of a page turn. Left in place, the waiting
        // action would bring its page in over the departing screen and turn input back on.
        DelayedAction.unscaledTime.Remove(transitionInHandle);
        isInteractable = false;
        TransitionOutFromState(forceOut: true);

        // The camera move and the change of state are queued in this order, so the next state is
        // entered after the move rather than during it.
        chainReaction.AddFrameRoutine(DioramaSceneCollection.LerpActiveDioramaCameraToLevelSelectState(
            CameraMoveTime, () => ShowDioramaSubScene(DioramaSceneCollection.LEVELSELECT_DIORAMA_SUBSCENE_INDEX)));
        chainReaction.AddAction(didCompleteFullGame ? ReturnToMainMenu : ReturnToSongs);
    }

    void ReturnToSongs() =>
        ChangeState(new StateSelectSongSingleplayer(gameSession, inDelay: 0, animateIn: true, fromLeft: false, fadeIn: false));

    void ReturnToMainMenu()
    {
        // The main menu has a tune of its own.
        menuSceneRoot.TransitionOutPreviewMusic(MenuSceneRoot.PreviewMusicFadeTime);
        ChangeState(new StateMainMenu(gameSession, showLogoInTransition: false));
    }
}
