namespace Velquarin.Quovia;

/// <summary>
/// What a run shows over the track: score, streak, percent, multiplier, the boost meter and the last hit's grade.
/// </summary>
public sealed partial class PlayerHUD : PVSceneComponent
{
    const double BoostReminderSeconds = 20;

    // Label keys kept with the boost reminder, though nothing looks them up.
    public const string LOCALIZED_KEY_SHAKE_TO_BOOST = "menu.options.shaketoboost";
    public const string LOCALIZED_KEY_BUTTON_TO_BOOST = "menu.options.buttontoboost";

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
    Action hideFeedback = null!, hideBoostReady = null!;

    public void Init()
    {
        if (canvas.IsAlive())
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

    /// <summary>Switches the readouts off and on again, so that they draw afresh.</summary>
    public void HackReset()
    {
        foreach (var text in (Label[])[ScoreHUDCounter, StreakHUDCounter, PercentHUDCounter])
        {
            text.Enabled = false;
            text.Enabled = true;
        }
    }

    public void ManualUpdateAnimations() => canvasAnimator.Step(FrameClock.UnscaledDelta);

    /// <summary>Moves the meter, and reminds a player who sits on a full boost.</summary>
    public void UpdateBoostAndBeat(double songTime, float secondsPerBeat, float[] spectogram, float currentValue, bool isBoosting,
        Player? player)
    {
        if (GameSession.current is not { isPauseState: true })
            BoostMeter.UpdateBeat(songTime, secondsPerBeat, spectogram, currentValue, isBoosting);

        var isReady = currentValue >= BattleHandler.BOOST_ACTIVATION_THRESHOLD && !isBoosting;
        if (isReady && songTime > boostReadyShowedAtTime + BoostReminderSeconds)
            DisplayBoostReady(songTime, player);
    }

    /// <param name="player">Whose boost is ready; one HUD serves one player, so it changes nothing.</param>
    public void DisplayBoostReady(double now, Player? player)
    {
        _ = player;
        boostReadyShowedAtTime = now;
        (boostReady.Node.LocalRotation, boostReady.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        boostReady.SetVisible(true);
        boostReady.Show(hideBoostReady);
    }

    public void HideBoostReady() => boostReady.SetTrigger(AnimatorHashTriggerShakeHide);

    /// <summary>Shows a hit's grade, if the player wants to see them. The message stands where it is, whatever the ship and camera do.</summary>
    public void DisplayMessage(string message, Steering? steering, GameCamera? camera)
    {
        _ = (steering, camera);
        if (!ApplicationSession.OnlineUserData.settings.GetDisplayTimingIndicator())
            return;

        feedbackText.SetFeedbackText(message);
        feedbackText.SetVisible(true);
        feedbackText.Show(hideFeedback);
    }

    /// <summary>Puts the race place away and takes the canvas with it. Doing it again does no harm.</summary>
    public void TearDown()
    {
        ResetHud();
        if (canvas.IsAlive())
            canvas.Node.Destroy();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnAwake()
    {
        (hideFeedback, hideBoostReady) = (() => feedbackText.SetVisible(false), () => boostReady.SetVisible(false));
        Init();
    }

    protected override void OnDestroyed() => TearDown();
}
