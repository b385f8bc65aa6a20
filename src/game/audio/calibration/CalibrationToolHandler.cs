/*
 * Init picks a music player or a timer as the clock, StartTiming schedules it, and OnFrame moves
 * the tick while it plays. In the Music state the frames also collect presses, and the end of the
 * song turns them into a latency that can be trimmed until Ok raises OnCalibrationComplete. In the
 * Timer state the tick follows the pending video latency and pulses as it reaches the origin.
 * Input latencies go straight into pendingSettings, which the caller owns. Init must come before
 * StartTiming, and StopTiming must follow it.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Runs a calibration: a tick passes a marker on every beat of a track, the player's presses along with it are measured, and the
/// latency that they give can be trimmed before it is confirmed.
/// </summary>
public sealed partial class CalibrationToolHandler : PVSceneComponent
{
    public enum CalibrationState
    {
        /// <summary>The picture against a timer.</summary>
        Timer,

        /// <summary>The player's presses against music.</summary>
        Music,
    }

    /// <summary>
    /// Seconds from the call of StartTiming to the scheduled start, so that the start still lies
    /// ahead on the audio clock when the player receives it.
    /// </summary>
    const double StartLead = 0.02;
    /// <summary>
    /// Seconds of latency for each second of full push. It is negative, so a Y of 1 held for half a
    /// second takes 10 ms off.
    /// </summary>
    const double TrimPerSecond = -0.02;
    /// <summary>
    /// The share of its path that the tick has covered when a beat falls in the Music state.
    /// </summary>
    const float PhaseOnTheBeat = 0.5f;

    static readonly int AnimatorHashTriggeIn = AnimationId.Of("In");
    static readonly int AnimatorHashTriggerOut = AnimationId.Of("Out");
    static readonly int AnimatorHashTriggerOutInstantly = AnimationId.Of("OutInstantly");
    static readonly int AnimatorHashTriggerTick = AnimationId.Of("Tick");

    ViewCalibrationTool viewCalibrationTool = null!;
    IPlaybackSource? activeMusicPlayer;
    GlobalSettings pendingSettings = null!;
    InputCalibrationMeasurement inputMeasurement = null!;
    AnimationMachine? calibrationAnimator;
    CalibrationState currentCalibrationState;
    double bpm = 60;
    double musicStartedAtDsp;
    float audioLength;
    /// <summary>
    /// The phase of the frame before. A smaller phase now means that the tick has begun a new pass.
    /// </summary>
    float prevNormalizedTime;
    /// <summary>
    /// Holds the pulse to one for each pass of the tick.
    /// </summary>
    bool tickTriggeredInLoop;
    /// <summary>
    /// Starts at a value that no countdown reaches, as times are kept at 0 or above, so the first
    /// number is written.
    /// </summary>
    int lastSecond = -1;

    public event EventHandler? OnTick;

    public event EventHandler? OnCalibrationComplete;

    public CalibrationState CurrentState => currentCalibrationState;

    public bool IsRunning => activeMusicPlayer is { IsPlaying: true };

    /// <summary>The result is on show, and may be trimmed.</summary>
    public bool isAdjustingCalibrationValue { get; private set; }

    double SecondsPerBeat => 60 / bpm;

    AnchoredRect tickTransform => viewCalibrationTool.activeTick;

    /// <param name="evaluationBpm">The tempo of the grid that presses are measured against.</param>
    /// <param name="audioItem">The track; without one a timer runs in its place.</param>
    public void Init(
        CalibrationState state, double bpm, double evaluationBpm, GlobalSettings pendingSettings, AudioItem? audioItem,
        AnimationMachine? activeAnimator, ViewCalibrationTool viewCalibrationTool)
    {
        (currentCalibrationState, calibrationAnimator) = (state, activeAnimator);
        (this.bpm, this.pendingSettings) = (bpm, pendingSettings);
        (this.viewCalibrationTool, isAdjustingCalibrationValue) = (viewCalibrationTool, false);
        // The track decides this, not the state, so the Music state can also end up with a timer.
        activeMusicPlayer = audioItem.IsAlive() ? PlayerOf(audioItem) : new VideoCalibrationPlayer(bpm, pendingSettings);
        // A new measurement drops the presses of an earlier run. It stamps presses with this
        // player's PlaybackTime, so it has to be made after the player.
        inputMeasurement = new InputCalibrationMeasurement(activeMusicPlayer, evaluationBpm);

        viewCalibrationTool.countdownTimer.Text = "";
        viewCalibrationTool.scrollingPlane.Init(activeMusicPlayer);
        viewCalibrationTool.graph.Node.IsActive = false;
        AnimateTickPickup(AnimatorHashTriggerOutInstantly);
        UpdateUITickPosition(PhaseOnTheBeat);
    }

    public void StartTiming()
    {
        // Both tests are needed: without a track the Music state runs on a timer, which has no
        // OnSongComplete.
        if (CurrentState == CalibrationState.Music && activeMusicPlayer is MusicPlayer music)
        {
            viewCalibrationTool.scrollingPlane.TimeOffset = 0;
            music.OnSongComplete += OnSongComplete;

            // The tick waits at mid-path; from there its first step on must not count as a wrap.
            prevNormalizedTime = 0;
        }
        // BeatPhase counts from this moment, so it must be the same time that the player is
        // scheduled for, or the tick would drift off the beat by the difference.
        musicStartedAtDsp = SoundSystem.Current.Time + StartLead;
        activeMusicPlayer?.PlayScheduled(musicStartedAtDsp);
        OnTick += PulseCoaster;
    }

    /// <summary>
    /// Takes off the handlers that StartTiming added. Without this a second start would add them
    /// twice, and each event would then be answered twice. The latency in pendingSettings stays as
    /// it is.
    /// </summary>
    public void StopTiming()
    {
        (activeMusicPlayer as MusicPlayer)?.OnSongComplete -= OnSongComplete;
        activeMusicPlayer?.Stop(0);
        isAdjustingCalibrationValue = false;
        OnTick -= PulseCoaster;
    }

    /// <summary>Places the tick on its way from the spawn point, at 0, to the despawn point, at 1.</summary>
    public void UpdateUITickPosition(float t)
    {
        var view = viewCalibrationTool;
        float height = Math.Lerp(view.spawnPosition.Position.Y, view.despawnPosition.Position.Y, t);
        tickTransform.Position = tickTransform.Position with { Y = height };
        // A fall such as 0.97 to 0.02 is a wrap, and the tick makes its entrance again. This works
        // only while prevNormalizedTime still holds the last frame's phase.
        if (t < prevNormalizedTime)
            AnimateTickPickup(AnimatorHashTriggeIn);
    }

    /// <summary>
    /// Turns seconds into a share of the path: at 120 bpm, 0.05 s is 0.1 of a beat, and so a tenth
    /// of the path. The result counts from Y 0, not from the spawn point, and a positive offset
    /// moves in the tick's direction of travel.
    /// </summary>
    public void SetOriginPosition(double offsetInSeconds)
    {
        var view = viewCalibrationTool;
        float path = view.despawnPosition.Position.Y - view.spawnPosition.Position.Y;
        view.originPoint.Position = view.originPoint.Position with { Y = (float)(offsetInSeconds / SecondsPerBeat) * path };
    }

    /// <param name="trigger">The smallest integer stands for the tick's entrance.</param>
    public void AnimateTickPickup(int trigger = int.MinValue)
    {
        // Init may be given no animator, and one on an inactive node is sent nothing.
        if (calibrationAnimator.IsAlive() && calibrationAnimator.Node.IsActiveInScene)
            calibrationAnimator.SetTrigger(trigger == int.MinValue ? AnimatorHashTriggeIn : trigger);
    }

    public void TransitionOut() => AnimateTickPickup(AnimatorHashTriggerOut);

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        viewCalibrationTool = GetElement<ViewCalibrationTool>();

    protected override void OnFrame()
    {
        // Trimming waits until the player has stopped, so Ok confirms nothing while the track
        // still runs.
        if (activeMusicPlayer is { IsPlaying: true })
        {
            activeMusicPlayer.UpdatePlayback(FrameClock.UnscaledDelta);
            // Stored only after the step is done, because the step compares its new phase with the
            // old one to find a wrap.
            prevNormalizedTime = CurrentState == CalibrationState.Music ? StepInput() : StepVideo(activeMusicPlayer);
        }
        else if (isAdjustingCalibrationValue)
        {
            Adjust();
        }
    }

    MusicPlayer PlayerOf(AudioItem track)
    {
        var player = new MusicPlayer();
        // Loads the track without starting it, since StartTiming schedules the start itself.
        player.SwitchAudioItem(track, startTime: null, fadeTime: 0, endTime: null, start: false);
        track.Prepare();
        audioLength = track.GetLength();
        return player;
    }

    /// <summary>Where the tick is within its beat, at 0 as the beat begins, counted from the scheduled start.</summary>
    double BeatPhase(double secondsLater)
    {
        // At 120 bpm a beat lasts 0.5 s, so 1.3 s after the start the phase is 0.3 / 0.5 = 0.6.
        // With secondsLater at 0.05 it is 0.25 / 0.5 = 0.5.
        float beat = (float)SecondsPerBeat;
        return Math.Mod(SoundSystem.Current.Time - musicStartedAtDsp - secondsLater, beat) / beat;
    }

    float StepInput()
    {
        // Shifted by half a beat: phase 0 becomes 0.5, so the beat falls at mid-path, and 0.7
        // becomes 0.2, so the wrap falls between two beats.
        float phase = (float)Math.Mod(BeatPhase(0) + PhaseOnTheBeat, 1);
        UpdateUITickPosition(phase);
        // Here OnTick answers a recorded press, not the beat. ReadInput ignores presses in the
        // first 0.1 s of the track.
        if (inputMeasurement.ReadInput())
            OnTick?.Invoke(null, EventArgs.Empty);
        return phase;
    }

    float StepVideo(IPlaybackSource timer)
    {
        // Subtracting the latency holds the tick back by that long, and the clamp keeps the phase
        // within the path.
        float phase = float.Clamp((float)Math.Mod(BeatPhase(pendingSettings.VideoLatency), 1), 0, 1);
        UpdateUITickPosition(phase);
        // Read on each frame, so a latency that changes while the timer runs shows at once.
        viewCalibrationTool.scrollingPlane.TimeOffset = (float)pendingSettings.VideoLatency;
        // Must follow UpdateUITickPosition, since it reads the height that the tick has just been
        // given.
        CheckPulseTick(phase);
        UpdateCountdownTimer(double.Max(audioLength - timer.PlaybackTime, 0));
        return phase;
    }

    void CheckPulseTick(float t)
    {
        // Relies on a tick that travels downwards: the pulse comes in the first frame at or below
        // the origin, and then not again until the wrap.
        if (!tickTriggeredInLoop && tickTransform.Position.Y <= viewCalibrationTool.originPoint.Position.Y)
        {
            tickTriggeredInLoop = true;
            OnTick?.Invoke(this, EventArgs.Empty);
        }

        // A wrap ends the tick's pass, and the next pass may pulse again.
        tickTriggeredInLoop &= t >= prevNormalizedTime;
    }

    void UpdateCountdownTimer(double time)
    {
        // Sets the label only when the whole second changes; 12.9 and 12.1 both show 12.
        if ((int)time != lastSecond)
            viewCalibrationTool.countdownTimer.SetNumber(lastSecond = (int)time);
    }

    void Adjust()
    {
        var input = UserInputContainer.userInput.UI;
        if (input.Ok.triggered)
        {
            // Cleared before the event, so that handlers already find the trimming over and a
            // later Ok does not complete it again.
            isAdjustingCalibrationValue = false;
            OnCalibrationComplete?.Invoke(this, EventArgs.Empty);
        }
        // Builds on the stored latency, which ShowLatency has clamped, so pushing on at the limit
        // does not pile up an excess to be undone.
        if (input.Move.ReadVector2().Y is not 0 and float push)
            ShowLatency(pendingSettings.GetInputLatency() + push * FrameClock.UnscaledDelta * TrimPerSecond);
    }

    void OnSongComplete(object? sender, EventArgs e)
    {
        // The evaluation comes first because it also fills the timestamps and deltas that
        // ShowLatency hands to the graph.
        ShowLatency(inputMeasurement.EvaluateMeasurement(log: true));
        isAdjustingCalibrationValue = true;
        viewCalibrationTool.inputInstructionsContent.IsActive = false;
    }

    void ShowLatency(double latency)
    {
        // Clamped before it is stored and shown, so the setting and the screen agree.
        latency = TimingSetting.ClampLatency(latency);
        pendingSettings.SetInputLatency(latency);
        viewCalibrationTool.ShowCalibrationResult(inputMeasurement.timestamps, inputMeasurement.deltas, latency, audioLength);
    }

    void PulseCoaster(object? sender, EventArgs e) => viewCalibrationTool.coasterAnimator.SetTrigger(AnimatorHashTriggerTick);
}
