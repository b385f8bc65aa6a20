namespace Velquarin.Quovia;

/// <summary>
/// A run: one player riding one level through its song. The pause returns into the same object, and a replay enters it again
/// after <see cref="ResetGame"/>.
/// </summary>
public sealed partial class StateGame : ApplicationState
{
    const float MusicFadeAtEnd = 1;

    // A pad that is missing when the song starts gets a moment to turn up.
    const double ControllerGrace = 1;

    // The render quality as the process began, which each run starts from again.
    static int QualityPixelLightCount;
    static bool hasCachedOriginalQualitySettings;

    readonly GameSession gameSession;
    readonly ChainReaction chainReaction = new();

    /// <summary>Each is called once, and then forgotten.</summary>
    public Action? OnStartGame, OnEndGame;

    MusicHandler musicHandler = null!;
    bool hasBeenSetup;
    bool inTransition = true;

    public static bool isInGameState { get; private set; }

    public Player Player { get; private set; } = null!;

    static GlobalSettings Options => ApplicationSession.OnlineUserData.settings;

    /// <summary>The first run that the process makes notes the render quality as it then is.</summary>
    public StateGame(GameSession gameSession)
    {
        this.gameSession = gameSession;
        CacheOriginalQualitySettings();
    }

    LevelDefinition Level => gameSession.levelDefinition!;
    Difficulty Difficulty => gameSession.player!.playerGameSession.Difficulty;

    public override void Begin() => BeginForRealz();

    public override void Update()
    {
        chainReaction.Update();
        if (inTransition)
            return;

        if (!GameTime.Instance.isRunning)
        {
            GameTime.Instance.StartGameTime();
            musicHandler.StartMusic();
            CallOnce(ref OnStartGame);
        }

        if (UserInputContainer.userInput.Gameplay.Pause.triggered || GameSystem.focusLost)
        {
            GotoGamePause();
            return;
        }

        if (!gameSession.isInFirstBoot && musicHandler.PlaybackTime > ControllerGrace
            && !gameSession.player!.input.IsConnected)
        {
            Log.Info($"'{gameSession.player.MultiplayerName}' has no controllers!");
            GotoGamePause();
        }

        levelSceneRoot.RoadMeshBuilder.SetPartsVisible((float)musicHandler.PlaybackTime);
        levelSceneRoot.StrumHoldsBuilder.SetPartsVisible((float)musicHandler.PlaybackTime);
    }

    public override void End()
    {
        InputHub.Current.DeviceDisconnected -= OnControllerDisconnected;
        Machine.Current.Window.CursorVisible = true;
        isInGameState = false;
    }

    public override void OnApplicationPaused(bool paused)
    {
        if (paused)
            GotoGamePause();
    }

    /// <summary>A run is only ever left through its pause menu.</summary>
    public override void GotoStateMainMenu() => GotoGamePause();

    /// <summary>Returns whether the pause opens: a run that is still being built has nothing to pause.</summary>
    public bool GotoGamePause()
    {
        if (!isInGameState || inTransition || gameSession.isPauseMenuBlocked)
            return false;

        musicHandler.PauseMusic();
        GameTime.Instance.Pause();
        menuSceneRoot.EnableMenuCamera(true);
        ChangeState(new StateGamePause(this, levelSceneRoot, gameSession));
        return true;
    }

    public void GotoGameResults()
    {
        CallOnce(ref OnEndGame);
        musicHandler.StopMusic(MusicFadeAtEnd);
        ChangeState(new StateGameEnd(Player, gameSession, levelSceneRoot, this));
    }

    /// <summary>Makes the next entry build the run anew.</summary>
    public void ResetGame()
    {
        chainReaction.Clear();
        musicHandler.StopMusic(0);
        musicHandler.SongComplete -= OnSongComplete;
        hasBeenSetup = false;
        GameTime.Instance.Pause();
        Player.Reset(keepScores: false);
    }

    public void DeactivateSceneRoot()
    {
        levelSceneRoot.transitionHub.Cleanup();
        levelSceneRoot.Node.IsActive = false;
    }

    public void UpdateControlsShown()
    {
        Player.UpdateControlsShown(Options.GetShowControllers());
        menuSceneRoot.XrRigActive = false;
    }

    public void ToggleAutoPilot()
    {
        if (Player.IsAlive() && Player.autoPilot.IsAlive())
            Player.autoPilot.isEnabled ^= true;
    }

    public static void DebugRunInvites(long score, GameSession session) =>
        StateGameResult.OnRunInvites(score, session, succeeded =>
        {
            if (succeeded)
                Log.Info("<color=yellow>Invite Done</color>\n");
        });

    static void CacheOriginalQualitySettings()
    {
        if (!hasCachedOriginalQualitySettings)
            (QualityPixelLightCount, hasCachedOriginalQualitySettings) = (RenderSystem.Current.PixelLightCount, true);
    }

    static void CallOnce(ref Action? hook)
    {
        var call = hook;
        hook = null;
        call?.Invoke();
    }

    void BeginForRealz()
    {
        isInGameState = true;
        if (Options.GetShowControllers())
            menuSceneRoot.ShowHands();
        else
            menuSceneRoot.HideHands();
        ApplicationSession.current.gameSystem.SetPresence_Playing(Level.MusicDefinition, Difficulty);
        menuSceneRoot.SetLaserActive(false);
        Machine.Current.Window.CursorVisible = false;
        InputHub.Current.DeviceDisconnected += OnControllerDisconnected;

        if (hasBeenSetup && !gameSession.isPauseState)
        {
            gameSession.isPauseState = false;
            musicHandler.ResumeMusic();
            GameTime.Instance.Resume();
            // The option may have been changed from the pause menu.
            UpdateControlsShown();
        }
        else
        {
            BeginNewRun();
        }
    }

    void OnSongComplete() => GotoGameResults();

    void OnControllerDisconnected(HandController device)
    {
        if (GotoGamePause())
            menuSceneRoot.viewControllerDisconnected.Show(true);
    }
}
