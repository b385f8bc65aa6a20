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
    // Let go of once the run is handed back for a replay.
    StateGame? run = stateGame;
    bool isInteractable;
    bool isLeaving;

    StateGame Run => run ?? throw new InvalidOperationException("The run has been handed back for a replay.");
    PlayerSetting player => gameSession.player!;
    LevelDefinition Level => gameSession.levelDefinition!;
    Difficulty Difficulty => player.playerGameSession.Difficulty;
    LevelScores BestScore => Record.GetLevelScore(Level.levelId, Difficulty);
    ViewGameResultsCommon Frame => menuSceneRoot.viewGameResultsCommon;

    bool IsCounting => toggleIndex == ResultView.Score && ScorePage.GetIsInFirstTransitionIn();

    // The press that skips the count also reaches whichever button is selected.
    bool IsSkippingCount => IsCounting && userInput.UI.Ok.triggered;

    public override void Begin()
    {
        base.Begin();
        Fades.In();
        isStateActive = isInteractable = true;

        Sounds.Stop(Level.MusicDefinition.SongWithMidi.audioItem.nameHash, MusicFade);
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.ResultState, 0);
        menuSceneRoot.PlayLastPreviewMusic(MusicFade);
        BeginLeaderboards();

        levelSceneRoot.DisableContinousReflectionProbes();
        Run.DeactivateSceneRoot();
        ShowDioramaScene(Level.sceneDefinition.dioramaIndex, DioramaSceneCollection.RESULT_DIORAMA_SUBSCENE_INDEX);
        menuSceneRoot.ShowHands();
        gameSystem.SetPresence_Result(ViewGameResults.ToVisualPercentString(player.playerGameSession.PlayerScore.Percent));

        Frame.buttonRestart.Clicked = OnRestart;
        Frame.buttonContinue.Clicked = OnContinue;
        Frame.buttonToggleResults.Clicked = OnToggleView;
        ShowFirstPage();

        AchievementTracker.EvaluateGameSession(
            gameSession, Run.EntityDatabase.Score, menuBadges, SongCollection.GetLevels(), progressionModule);
    }

    public override void Update()
    {
        chainReaction.Update();
        if (isInteractable)
            UpdateSingleplayer();
    }

    public override void End()
    {
        base.End();
        isStateActive = false;
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.DefaultState, MusicFade);
        if (levelSceneRoot.IsAlive())
            levelSceneRoot.GatherStrays();
        Frame.buttonRestart.Clicked = Frame.buttonContinue.Clicked = Frame.buttonToggleResults.Clicked = null;
        foreach (var page in (View[])[ScorePage, StatsPage, BoardPage, Frame])
            page.TransitionOutDirectly();
    }

    void UpdateSingleplayer()
    {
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

    /// <summary>Takes the pages out, unless the player has chosen a way to leave already.</summary>
    bool TryLeave()
    {
        if (isLeaving || IsSkippingCount)
            return false;

        (isLeaving, isInteractable) = (true, false);
        DelayedAction.unscaledTime.Remove(transitionInHandle);
        TransitionOutFromState(forceOut: true);
        return true;
    }

    void OnRestart() => OnReplay();

    void OnReplay()
    {
        if (!isInteractable || !TryLeave())
            return;

        Sounds.StopAll(SoundFadeOut);
        Fades.OutThen(() =>
        {
            if (Record.isDirty)
                ChangeState(new StateSave(Record, DoOnReplay));
            else
                DoOnReplay();
        });
    }

    void DoOnReplay()
    {
        var replay = Run;
        replay.ResetGame();
        ChangeState(replay);
        run = null;
    }

    void OnContinue()
    {
        if (!TryLeave())
            return;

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
