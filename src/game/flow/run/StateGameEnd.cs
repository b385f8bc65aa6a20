/*
 * Begin disables the pickups, starts the outro and a fade to black, and leaves the rest to one
 * delayed call that runs when the fade is done. That call marks the session paused and either
 * hands the level scene on to the progress state or, in first boot, tears it down and goes to the
 * main menu or the intro. CleanupGame serves that second route and a direct exit to the main menu.
 */
namespace Velquarin.Quovia;

/// <summary>The moment after the song: the outro and a fade, then on to the results, or out of the first journey.</summary>
public sealed class StateGameEnd(Player player, GameSession gameSession, LevelSceneRoot levelSceneRoot, StateGame stateGame)
    : StateWithMenuScene
{
    /// <summary>
    /// The song outlasts its level: disposal comes after 1 second, while the fade runs on to 3.
    /// </summary>
    const float SongFadeOut = 3;
    const float LevelDisposalDelay = 1;

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    // Let go once the state is left, so that a finished run is not kept alive by it.
    Player? player = player;
    StateGame? stateGame = stateGame;

    public override void Begin()
    {
        // The delayed call below captures this local, so it still has the player if End has set
        // the field to null by then.
        var player = this.player!;
        player.placePickups.Enabled = player.timedModes.Enabled = player.pickupProbe.Enabled = false;
        player.SplineGeometryOutro();
        if (player.playerHUD.IsAlive())
            player.playerHUD.OnEndAnimation();

        Sounds.Stop(AudioShortcut.SFX_BOOST_LOOP);
        Sounds.Stop(AudioShortcut.SFX_STRUM_HOLD_LOOP);
        Sounds.Play(AudioShortcut.SFX_PASS_END_GATE);
        OverlayFader.FadeToBlack(Fades.Duration);
        menuSceneRoot.SetLaserActive(true);
        DelayedAction.unscaledTime.Delay(Fades.Duration, () =>
        {
            gameSession.isPauseState = true;
            if (player.playerHUD.IsAlive())
                player.playerHUD.OnGameEnded();
            player.gameCamera.OnEnd();
            DoGotoGameResult();
        });
    }

    public override void End()
    {
        base.End();
        (player, stateGame) = (null, null);
    }

    public override void GotoStateMainMenu()
    {
        CleanupGame();
        base.GotoStateMainMenu();
    }

    void DoGotoGameResult()
    {
        if (!gameSession.isInFirstBoot)
        {
            // No cleanup on this route: the level scene is passed on alive to the next state.
            ChangeState(new StateProgressPlayer(gameSession, stateGame!, levelSceneRoot));
            return;
        }

        CleanupGame();
        var mainMenu = new StateMainMenu(gameSession, showLogoInTransition: true);
        ChangeState(
            ApplicationSession.OnlineUserData.hasPlayedFirstBoot ? mainMenu : StateCutscene.Intro(gameSession, () => mainMenu));
    }

    void CleanupGame()
    {
        Sounds.Stop(gameSession.levelDefinition!.MusicDefinition.SongWithMidi.audioItem.nameHash, SongFadeOut);
        Sounds.SetSnapshot(MixerNames.Preview, MixerNames.DefaultState, SongFadeOut);
        DelayedAction.unscaledTime.Delay(LevelDisposalDelay, () =>
        {
            // The scene can have been destroyed during the second of waiting.
            if (!levelSceneRoot.IsAlive())
                return;

            levelSceneRoot.Cleanup();
            levelSceneRoot.GatherStrays();
            GameTime.Instance.Pause();
            ApplicationRunner.current.DisposeLevelScene();
        });
    }
}
