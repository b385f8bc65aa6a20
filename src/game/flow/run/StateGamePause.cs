/*
 * Begin stops the clock, pauses the sound and wires the buttons; End restarts the clock and takes
 * the wiring off, whichever way the menu is left. Each button handler first passes through
 * TryChoose, which admits one choice per Begin and records whether the menu is closing for good.
 * End reads that record to decide whether the session's pause flag comes off. Resume and replay go
 * back to the same StateGame, while the options receive this object and re-enter it, so Begin
 * tells a first opening from a return.
 */
namespace Velquarin.Quovia;

/// <summary>The pause menu, over the frozen run. The options return into the same object.</summary>
public sealed class StateGamePause(StateGame stateGame, LevelSceneRoot levelSceneRoot, GameSession session)
    : StateMenuModuleBase(session)
{
    // Long enough for the press that opened the menu, and any note presses still on their way, to pass.
    const double InputDelay = 0.2;
    const float SoundFadeOut = 0.1f;
    const float OptionsInDelay = 0.1f;

    /// <summary>
    /// Unscaled time from which a choice counts; double.MaxValue once one has been made, until the
    /// next Begin sets it again.
    /// </summary>
    double interactiveAt;
    bool stateFirstBegin = true;
    bool isClosingMenu;

    protected override bool ShouldLoadDioramaSceneCollection => false;

    ViewGamePause View => menuSceneRoot.viewGamePause;
    Player Player => stateGame.Player;

    public override void Begin()
    {
        InputHub.Current.DeviceConnected += OnDeviceConnected;
        InputHub.Current.DeviceDisconnected += OnDeviceDisconnected;
        // Unscaled, because the scaled clock stands still in this menu: opened at 10.0, it takes
        // choices from 10.2.
        interactiveAt = FrameClock.UnscaledTime + InputDelay;
        // On a return from the options the session and the sounds are already paused.
        if (stateFirstBegin)
        {
            gameSession.isPauseState = true;
            Sounds.PauseAll();
            PlayMenuConfirmSound();
        }

        Player.timingIndicator.Refresh();
        if (Player.playerHUD.IsAlive())
            Player.playerHUD.HideHud(true);
        HapticsSender.StopVibrations();
        FrameClock.TimeScale = 0;

        base.Begin();
        View.buttonContinue.Clicked = OnResume;
        View.buttonRestart.Clicked = OnReplay;
        View.buttonQuit.Clicked = OnQuit;
        View.buttonSkip.Clicked = OnGotoResult;
        menuSceneRoot.SetMenuCameraRenderType(CameraRole.Overlay, Player.gameCamera.Camera);
        PopulateMenu();
        MapSignal("SignalOptions", _ => OnSelectOptions());
        View.TransitionIn();
        menuSceneRoot.viewSettingsMenu.SetActive(false);
        menuSceneRoot.ShowHands();
        menuSceneRoot.ForBothHands(hand => hand.ShowGuides());
        menuSceneRoot.SetLaserActive(true);
        stateFirstBegin = false;
    }

    public override void Update()
    {
        if (userInput.Gameplay.Pause.triggered)
            OnResume();
    }

    public override void End()
    {
        base.End();
        InputHub.Current.DeviceConnected -= OnDeviceConnected;
        InputHub.Current.DeviceDisconnected -= OnDeviceDisconnected;
        menuSceneRoot.viewControllerDisconnected.Show(false);
        View.TransitionOutDirectly();
        menuSceneRoot.TransitionOutDirectly();
        // Time runs again even on the way to the options; it is the pause flag that stays set
        // then.
        FrameClock.TimeScale = 1;
        View.buttonContinue.Clicked = View.buttonRestart.Clicked = View.buttonQuit.Clicked = View.buttonSkip.Clicked = null;
        menuSceneRoot.HideHands();
        menuSceneRoot.ForBothHands(hand => hand.HideGuides());
        if (isClosingMenu)
            gameSession.isPauseState = false;
        Player.timingIndicator.Refresh();
    }

    public override void GotoStateMainMenu()
    {
        CleanupGame();
        base.GotoStateMainMenu();
    }

    public void HandleEventCancel(UIList list, SceneNode row) => OnResume();

    void PopulateMenu()
    {
        // First boot offers skip in place of restart and quit.
        View.buttonRestart.Node.IsActive = View.buttonQuit.Node.IsActive = !gameSession.isInFirstBoot;
        View.buttonSkip.Node.IsActive = gameSession.isInFirstBoot;
    }

    /// <summary>Only the first choice counts, and none that comes too soon.</summary>
    bool TryChoose(bool closesMenu)
    {
        if (FrameClock.UnscaledTime < interactiveAt)
            return false;

        (interactiveAt, isClosingMenu) = (double.MaxValue, closesMenu);
        PlayMenuConfirmSound();
        return true;
    }

    void OnResume()
    {
        if (!TryChoose(closesMenu: true))
            return;

        View.TransitionOut();
        // A scaled delay would not run out, since the time scale stays 0 until End.
        DelayedAction.unscaledTime.Delay(Fades.Duration, () =>
        {
            Sounds.ResumeAll();
            menuSceneRoot.XrRigActive = false;
            ChangeState(stateGame);
            if (!gameSession.isInFirstBoot && Player.playerHUD.IsAlive())
                Player.playerHUD.ShowHud(true);
        });
    }

    void OnReplay()
    {
        if (!TryChoose(closesMenu: true))
            return;

        Sounds.StopAll(SoundFadeOut);
        Fades.OutThen(() =>
        {
            // The reset comes before the change of state, so that StateGame is entered again with
            // a fresh run.
            stateGame.ResetGame();
            ChangeState(stateGame);
        });
    }

    void OnQuit()
    {
        if (!TryChoose(closesMenu: true))
            return;

        Fades.OutThen(() =>
        {
            CleanupGame();
            ChangeState(new StateSelectSongSingleplayer(gameSession, inDelay: 0, animateIn: true, fromLeft: true, fadeIn: false));
        });
    }

    void OnSelectOptions()
    {
        // With closesMenu false, End keeps the pause flag. The options work on a clone of the
        // settings and come back to this object.
        if (TryChoose(closesMenu: false))
            ChangeState(
                new StateOptionsMenu(gameSession, Record.settings.Clone(), OptionsInDelay, animateIn: false, onEndState: this));
    }

    void OnGotoResult()
    {
        // Leaves the pause flag set, the same condition in which StateGameEnd moves on to the
        // results.
        if (TryChoose(closesMenu: false))
            stateGame.GotoGameResults();
    }

    void CleanupGame()
    {
        // Vibration and sound are stopped even when the level scene has already gone; only the
        // rest needs it alive.
        HapticsSender.StopVibrations();
        Sounds.StopAll(SoundFadeOut);
        if (!levelSceneRoot.IsAlive())
            return;

        levelSceneRoot.GatherStrays();
        if (Player.playerHUD.IsAlive())
            Player.playerHUD.Node.IsActive = false;
        levelSceneRoot.Cleanup();
    }

    void OnDeviceConnected(HandController device)
    {
        menuSceneRoot.ShowHands();
        menuSceneRoot.viewControllerDisconnected.Show(false);
    }

    void OnDeviceDisconnected(HandController device) => menuSceneRoot.viewControllerDisconnected.Show(true);
}
