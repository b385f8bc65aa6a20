namespace Velquarin.Quovia;

/// <summary>
/// The first ride. It starts a run on the journey's own level, and hands the player the controls one at a time.
/// </summary>
public sealed class StateFirstBootJourney : StateMenuModuleBase
{
    // Seconds into the ride.
    const float DURATION_UNTIL_RIP_END = 2;
    const float DURATION_UNTIL_WARP_END = 11.25f;
    const float DURATION_UNTIL_COOL_FX = 25.5f;
    const float DURATION_UNTIL_ENABLE_ROLL = 54.5f;

    const int LevelsAboveLowest = 3;

    int[] delayHandles = [];
    FBJModule? FBJModule;
    StateGame stateGame = null!;

    public StateFirstBootJourney(GameSession session) : base(session) => session.isInFirstBoot = true;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        OverlayFader.FadeToBlack(0);
        yield return Wait.For(base.PreloadRoutine());
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadModuleAsync<FBJModule>(
                ModuleAssetReferences.Instance.fbjModuleAssetReference, it => FBJModule = it));
    }

    public override void Begin()
    {
        base.Begin();
        menuSceneRoot.viewCalibrationTool.TransitionOutDirectly();
    }

    public override void Update()
    {
        if (BackgroundExecution.isInBackgroundExecution)
            return;

        // The loader has logged the failure, and the rest of the game is still there to be played.
        if (!FBJModule.IsAlive())
        {
            GotoStateMainMenu();
            return;
        }

        gameSession.levelDefinition = FBJModule.FBJLevel;
        gameSession.ClearPlayer();
        gameSession.CreatePlayer().SetDifficulty(Difficulty.Medium);
        menuSceneRoot.viewGameLoading.SetLoadingImage(FBJModule.loadingTexture);
        ChangeState(stateGame = new(gameSession) { OnStartGame = OnStartGame, OnEndGame = OnEndGame });
    }

    void OnStartGame()
    {
        var player = stateGame.Player;
        if (ModuleLoader.TryFindSceneRoot(stateGame.levelSceneRoot.Node.Scene, out FBJRoot? fbjSceneRoot))
            fbjSceneRoot.walker = player.walker;

        // Up and down again, so that every look of the ship has been set before the ride shows it.
        var meter = player.playerScore.ScoreTier;
        meter.DisableLevelDown = true;
        meter.LevelUpToLevel3();
        for (int i = 0; i < LevelsAboveLowest; i++)
            meter.LevelDownCheats();

        var steering = player.steering;
        gameSession.isPauseMenuBlocked = steering.disableInput = steering.disableRoll = true;
        RemoveAllDelayHandles();
        delayHandles =
        [
            DelayedAction.time.Delay(DURATION_UNTIL_RIP_END, () => gameSession.isPauseMenuBlocked = false),
            DelayedAction.time.Delay(DURATION_UNTIL_WARP_END, () => steering.disableInput = false),
            DelayedAction.time.Delay(DURATION_UNTIL_COOL_FX, meter.LevelUpToMax),
            DelayedAction.time.Delay(DURATION_UNTIL_ENABLE_ROLL, () => steering.disableRoll = false),
        ];
    }

    void OnEndGame()
    {
        RemoveAllDelayHandles();
        gameSession.ClearPlayer();
    }

    /// <summary>The first ride shows no film of its own: the intro follows the ride through the end of the run.</summary>
    public void OnCutsceneCompleted() { }

    void RemoveAllDelayHandles() => Array.ForEach(delayHandles, handle => DelayedAction.time.Remove(handle));
}
