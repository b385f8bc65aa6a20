/// <summary>The game's one state machine. It lives for the whole process, and starts the game on its first frame.</summary>
public sealed class ApplicationRunner : ApplicationStateMachine
{
    public Func<ApplicationState> NewStartState = () => new StateBoot();
    public AnimationMachine? splashAnimator;

    /// <summary>The scene of the last level played, which stays loaded until the next one is wanted.</summary>
    public LevelSceneRoot? currentLevelSceneRoot;
    public MusicDefinition? currentMusicDefinition;

    bool hasPromptWaiting;

    // Where a state that failed has sent the player, until they answer the notice there.
    ApplicationState? landing;
    bool isNoticeShown;

    public static ApplicationRunner current { get; private set; } = null!;

    public bool HasFinishedAnimatingSplashes =>
        Splash is not { } splash || !splash.IsAlive() || splash.Current is not { NormalizedTime: < 1 };

    AnimationMachine? Splash => splashAnimator.IsAlive() && splashAnimator.Node.IsActiveInScene ? splashAnimator : null;

    /// <summary>Leaves the pace to the display.</summary>
    public static void SetQuestSettings() =>
        (FrameClock.TargetRate, Machine.Current.Window.VSyncCount) = (FrameClock.DisplayRate, 0);

    /// <summary>Takes the splash away for good, also when it was never shown.</summary>
    public void DestroySplash()
    {
        if (splashAnimator.IsAlive())
            splashAnimator.Node.Destroy();
    }

    public void DisposeLevelScene()
    {
        if (currentLevelSceneRoot.IsAlive())
            currentLevelSceneRoot.Dispose();
        currentLevelSceneRoot = null;
    }

    protected override void OnCreate()
    {
        (FrameClock.TargetRate, Machine.Current.Window.VSyncCount) = (FrameClock.DisplayRate, 0);
        Node.KeepAcrossScenes();
        current = this;

        // Without this the window would never take the display options that the player chose and stored.
        LocalSettings.Instance.Apply();
        Stage.Current.FocusChanged += OnFocusChanged;
        Stage.Current.SuspensionChanged += paused => (currentState as StateGame)?.OnApplicationPaused(paused);
        Stage.Current.Quitting += SaveWhatIsUnsaved;
    }

    protected override void OnFirstFrame()
    {
        Globalizer.selectedLanguage = LocalSettings.Instance.selectedLanguage;
        if (Splash.IsAlive())
            Splash.SetTrigger("Splash");
        var session = ApplicationSession.current;
        session.InitializeGameSystem();
        session.gameSystem.OnCustomizedPrompt += OnCustomizedPrompt;
        ChangeState(NewStartState());

        // Started early, so that the catalogue is likely read by the time the load needs it.
        AssetCatalog.Current.Initialize();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Anywhere else, a message would leave a song playing or the time stopped behind it.
        if (hasPromptWaiting && currentState is StateMainMenu)
        {
            hasPromptWaiting = false;
            ChangeState(new StateCustomizedPrompt());
        }

        if (landing is null || currentState is null)
            return;

        if (currentState == landing && !isNoticeShown)
        {
            isNoticeShown = true;
            Fallback.ShowNotice(onAnswered: ForgetLanding);
        }
        else if (currentState != landing)
        {
            // The screen under the notice has been left without an answer.
            Fallback.HideNotice();
            ForgetLanding();
        }
    }

    protected override void OnStateFailed(ApplicationState failed)
    {
        Fades.In();
        if (Fallback.For(failed, landing) is not { } next)
        {
            Log.Error($"Nothing is left to fall back to from {failed.GetType().Name}.");
            return;
        }

        if (failed is StateGame or StateGameEnd)
            Fallback.ClearRun(this);
        (landing, isNoticeShown) = (next, false);
        ChangeState(next);
    }

    static void SaveWhatIsUnsaved()
    {
        // A record that failed to load must not replace the file that it could not be read from.
        if (ApplicationSession.OnlineUserData is { isDirty: true, LoadWasSuccessful: true } record)
            record.Save(onComplete: null, simulateOldVersion: false);
    }

    void OnFocusChanged(bool hasFocus)
    {
        GameSystem.focusLost = !hasFocus;
        (currentState as StateGame)?.OnApplicationFocused(hasFocus);
    }

    void ForgetLanding() => (landing, isNoticeShown) = (null, false);

    void OnCustomizedPrompt(string message)
    {
        if (!ApplicationSession.OnlineUserData.isLoaded)
            return;

        ApplicationSession.current.gameSystem.SystemMessage = message;
        hasPromptWaiting = true;
    }
}
