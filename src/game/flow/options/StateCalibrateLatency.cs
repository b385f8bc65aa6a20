/*
 * Runs the calibration screen as a queue of steps in chainReaction, which Update works through.
 * Begin fixes the frame timing, sets up the handler and queues the entrance, during which presses
 * are ignored. A confirmed result, a skip and the two public ways out all go through Leave, which
 * queues the exit and then the change of state, so Update must go on running until that has
 * happened. End restores the frame timing and stops the handler.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The latency calibration: one press turns the page, the next starts the track, and the result is confirmed or skipped.
/// </summary>
public sealed class StateCalibrateLatency(GameSession session, GlobalSettings settings, ApplicationState nextState)
    : StateMenuModuleBase(session)
{
    const int MeasuringFrameRate = 60;
    /// <summary>
    /// At 120 beats a minute the handler is given 120 * 4 = 480 steps a minute, or 8 a second.
    /// </summary>
    const int GridStepsPerBeat = 4;

    readonly ChainReaction chainReaction = new();
    ViewCalibrationTool viewCalibrationTool = null!;
    CalibrationToolHandler calibrationHandler = null!;
    EntityDatabase entityDatabase = null!;
    int oldvSyncCount, oldTargetFrameRate;
    /// <summary>
    /// The latency found on entry, which Skip writes back.
    /// </summary>
    double originalInputLatency;
    /// <summary>
    /// inTransition holds off presses while the view comes in or goes out, stateActive does so once
    /// timing has started, and isLeaving stays true from the first call of Leave.
    /// </summary>
    bool inTransition, stateActive, isLeaving;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        // The base routine goes first because it sets menuSceneRoot and levelModule, which are
        // read below.
        yield return Wait.For(base.PreloadRoutine());
        viewCalibrationTool = menuSceneRoot.viewCalibrationTool;
        calibrationHandler = viewCalibrationTool.calibrationToolHandler;
        entityDatabase = levelModule.database.GetFirstAttribute<EntityDatabase>()!;
    }

    public override void Begin()
    {
        base.Begin();
        // The sync count and target rate apply beyond this screen, so the old values are kept
        // before the new ones are written, and End puts them back.
        var (view, window) = (viewCalibrationTool, Machine.Current.Window);
        (oldvSyncCount, oldTargetFrameRate) = (window.VSyncCount, FrameClock.TargetRate);
        (window.VSyncCount, FrameClock.TargetRate) = (1, MeasuringFrameRate);
        view.skipIndicator.Setup(Skip);
        view.skipIndicator.Node.IsActive = true;
        (originalInputLatency, stateActive, isLeaving) = (settings.GetInputLatency(), false, false);
        view.SetControlType(menuModule.GetInputIndicator("CalibrationButton")!, entityDatabase);
        view.originPoint.Node.IsActive = true;

        double bpm = view.CalibrationAudioManualBpm;
        calibrationHandler.Init(
            CalibrationToolHandler.CalibrationState.Music, bpm, bpm * GridStepsPerBeat, settings, view.CalibrationAudio,
            view.pickup2Model.Get<AnimationMachine>(), view);
        // Taken off again on completion, on a skip and in End. Removing a handler that is already
        // gone does no harm.
        calibrationHandler.OnCalibrationComplete += OnCalibrationComplete;
        ShowFirstPage(view);

        // Nothing queued here runs before Update works through the queue, so inTransition turns
        // true with the first step and not in Begin.
        chainReaction.AddAction(() =>
        {
            view.TransitionIn();
            view.pressToStartAnimator.Node.IsActive = true;
            view.pressToStartAnimator.SetTrigger("In");
            inTransition = true;
        });
        chainReaction.WaitUntil(() => !view.IsAnimating());
        // Not simply false: a skip during the entrance has set isLeaving by the time this step
        // runs, and presses must stay blocked through the exit queued behind it.
        chainReaction.AddAction(() => inTransition = isLeaving);
    }

    public override void Update()
    {
        base.Update();
        chainReaction.Update();
        if (inTransition || stateActive || !userInput.Gameplay.PickupDown.triggered)
            return;

        // Whether the first page is still showing tells the two presses apart: the first hides it,
        // the second finds it hidden and starts the timing. After that stateActive blocks further
        // ones.
        if (viewCalibrationTool.videoInstructionsContent.IsActive)
        {
            HideFirstPage();
            viewCalibrationTool.inputInstructionsContent.IsActive = true;
        }
        else
        {
            calibrationHandler.StartTiming();
            stateActive = true;
        }
    }

    public override void End()
    {
        base.End();
        (Machine.Current.Window.VSyncCount, FrameClock.TargetRate) = (oldvSyncCount, oldTargetFrameRate);

        // Left some other way, such as for the main menu, the screen must not answer the next calibration's result.
        calibrationHandler.OnCalibrationComplete -= OnCalibrationComplete;
        calibrationHandler.StopTiming();
        calibrationHandler.UpdateUITickPosition(1);
    }

    public override void GotoStateMainMenu()
    {
        if (viewCalibrationTool.IsAlive())
            viewCalibrationTool.TransitionOutDirectly();
        base.GotoStateMainMenu();
    }

    /// <summary>
    /// The new instance shares the settings object, so the latency it finds on entry, and would
    /// restore on a skip, is the one in force by then.
    /// </summary>
    public void SwitchToInputCalibration() =>
        Leave(viewCalibrationTool.TransitionOut, new StateCalibrateLatency(gameSession, settings, nextState));

    public void GotoNextState() => Leave(viewCalibrationTool.TransitionOutDirectly, nextState);

    void ShowFirstPage(ViewCalibrationTool view)
    {
        view.pickup2Model.IsActive = false;
        view.videoInstructionsContent.IsActive = true;
        view.inputInstructionsContent.IsActive = false;
        view.countdownTimer.Node.IsActive = true;
        view.scrollingPlane.Node.IsActive = false;
        // Only Back acts on a click. The page is turned by PickupDown in Update, not by a click on
        // Continue.
        view.inputIndicators.Populate(menuModule.GetInputIndicators("Continue", "Back"), clicked =>
        {
            if (clicked == "Back")
                Skip();
        });
        view.graphInputIndicators.Populate(
            menuModule.GetInputIndicators("Continue", "Up", "Down"),
            clicked => Log.Info("graphInputIndicators Clicked " + clicked));
    }

    void HideFirstPage() =>
        viewCalibrationTool.videoInstructionsContent.IsActive = viewCalibrationTool.pressToStartAnimator.Node.IsActive = false;

    void OnCalibrationComplete(object? sender, EventArgs e)
    {
        // Removed first, so that a second completion cannot queue a second exit.
        calibrationHandler.OnCalibrationComplete -= OnCalibrationComplete;
        Leave(viewCalibrationTool.TransitionOut, nextState);
    }

    /// <summary>Once the screen is on its way out, a skip would only undo a result that the player has just confirmed.</summary>
    void Skip()
    {
        if (isLeaving)
            return;

        settings.SetInputLatency(originalInputLatency);
        viewCalibrationTool.skipIndicator.Node.IsActive = false;
        HideFirstPage();
        viewCalibrationTool.inputInstructionsContent.IsActive = false;
        calibrationHandler.StopTiming();
        calibrationHandler.OnCalibrationComplete -= OnCalibrationComplete;
        // Steps left in the queue, such as those of the entrance, must run before the exit added
        // by Leave. Double speed shortens that wait, and the normal speed returns just before the
        // exit starts.
        if (chainReaction.Count > 0)
        {
            viewCalibrationTool.DoubleAnimationSpeed();
            chainReaction.AddAction(viewCalibrationTool.NormalAnimationSpeed);
        }
        Leave(viewCalibrationTool.TransitionToSkip, nextState);
    }

    void Leave(Action takeViewOut, ApplicationState next)
    {
        inTransition = isLeaving = true;
        chainReaction.AddAction(takeViewOut);
        // The wait also ends once the view is out of play, so a view taken out directly does not
        // hold up the change of state.
        chainReaction.WaitUntil(() => !viewCalibrationTool.IsInPlay || !viewCalibrationTool.IsAnimating());
        chainReaction.AddAction(() => ChangeState(next));
    }
}
