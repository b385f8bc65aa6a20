namespace Velquarin.Quovia;

/// <summary>
/// What a run shows over the track: score, streak, percent, multiplier, the boost meter and the last hit's grade.
/// </summary>
public sealed partial class PlayerHUD : PVSceneComponent
{
    const double BoostReminderSeconds = 20;

    static readonly int AnimatorHashBoolShow = AnimationId.Of("Show");
    static readonly int AnimatorHashTriggerHideDirectly = AnimationId.Of("HideDirectly");
    static readonly int AnimatorHashTriggerShakeHide = AnimationId.Of("ShakeHide");

    public Label ScoreHUDCounter = null!, StreakHUDCounter = null!, PercentHUDCounter = null!;
    public HUDCounter ChainMultiplierHUDCounter = null!;

    /// <summary>Lies behind the multiplier while the boost burns.</summary>
    public Visual MultiplierBG = null!;
    public Color MultiplierColor = Color.White, MultiplierColorBoosted = Color.Black;

    public HUDPumpMeter BoostMeter = null!;
    public HUDTimingFeedback feedbackText = null!;
    public HUDBoostReadyFeedback boostReady = null!;

    Canvas canvas = null!;
    AnimationMachine canvasAnimator = null!;
    double boostReadyShowedAtTime;

    public void Init()
    {
        if (canvas is not null)
            return;

        canvas = Node.GetInParents<Canvas>()!;
        canvasAnimator = canvas.Get<AnimationMachine>()!;
        canvasAnimator.SetTrigger(AnimatorHashTriggerHideDirectly);
    }

    public void Setup()
    {
        Init();
        cachedLastPosition = NoPosition;
        HideHud(true);
    }

    public void ShowHud(bool isResumingFromPause)
    {
        canvas.Enabled = true;
        canvasAnimator.SetBool(AnimatorHashBoolShow, true);
        if (isResumingFromPause)
            cachedLastPosition = NoPosition;
    }

    public void HideHud(bool hideDirectly)
    {
        if (hideDirectly)
            canvas.Enabled = false;
        OnEndAnimation();
        if (feedbackText.IsVisible())
            feedbackText.ForceHide();
        ResetHud();
    }

    public void OnEndAnimation() => canvasAnimator.SetBool(AnimatorHashBoolShow, false);

    public void ManualUpdateAnimations() => canvasAnimator.Step(FrameClock.UnscaledDelta);

    /// <summary>Moves the meter, and reminds a player who sits on a full boost.</summary>
    public void UpdateBoostAndBeat(double songTime, float[] spectogram, float currentValue, bool isBoosting)
    {
        if (GameSession.current is not { isPauseState: true })
            BoostMeter.UpdateBeat(spectogram, currentValue, isBoosting);

        var isReady = currentValue >= BattleHandler.BOOST_ACTIVATION_THRESHOLD && !isBoosting;
        if (isReady && songTime > boostReadyShowedAtTime + BoostReminderSeconds)
            DisplayBoostReady(songTime);
    }

    public void DisplayBoostReady(double now)
    {
        boostReadyShowedAtTime = now;
        (boostReady.Node.LocalRotation, boostReady.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        boostReady.Show();
    }

    public void HideBoostReady() => boostReady.SetTrigger(AnimatorHashTriggerShakeHide);

    /// <summary>Shows a hit's grade, if the player wants to see them.</summary>
    public void DisplayMessage(ReadOnlySpan<char> message)
    {
        if (!ApplicationSession.OnlineUserData.settings.GetDisplayTimingIndicator())
            return;

        feedbackText.SetFeedbackText(message);
        feedbackText.Show();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnAwake() => Init();

    protected override void OnDestroyed()
    {
        ResetHud();
        if (canvas.IsAlive())
            canvas.Node.Destroy();
    }
}
