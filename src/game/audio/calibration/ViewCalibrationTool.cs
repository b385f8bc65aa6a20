/*
 * Holds the elements of the calibration screen, which the handler moves and fills through the
 * public fields. OnValidation finds them by their paths and has to run before the other methods,
 * since they use those fields unchecked. SetControlType then fits the icons and the pickup to the
 * control last used. TransitionIn and TransitionOut play the screen's own transition, and the way
 * out also sends off the tick through the handler.
 */
namespace Velquarin.Quovia;

/// <summary>The calibration's screen: two pages of instructions, the tick on its lane, and the graph of the result.</summary>
public sealed partial class ViewCalibrationTool : View
{
    const float PickupPitch = 31;
    static readonly Vector3 PickupPlace = new(0, -0.241f, -0.03f);

    /// <summary>
    /// OnValidation only checks this and does not look it up, so it has to be assigned from
    /// outside.
    /// </summary>
    public AudioItem CalibrationAudio = null!;
    public double CalibrationAudioManualBpm = 122;

    public CalibrationToolHandler calibrationToolHandler = null!;
    public UISkipIndicator skipIndicator = null!;
    public UIIndicatorList inputIndicators = null!, graphInputIndicators = null!;
    public AnchoredRect originPoint = null!, spawnPosition = null!, despawnPosition = null!, activeTick = null!;
    public SceneNode videoInstructionsContent = null!, inputInstructionsContent = null!, pickup2Model = null!;
    public Label countdownTimer = null!, title = null!;
    public AnimationMachine coasterAnimator = null!, pressToStartAnimator = null!;

    public TimedScrollingUVs scrollingPlane = null!;

    UITransition uiTransition = null!;
    AnimationMachine viewAnimator = null!;
    Pickup? pickup;
    /// <summary>
    /// The speed that NormalAnimationSpeed goes back to, which is 1 until the first doubling.
    /// </summary>
    float originalAnimatorSpeed = 1;

    public ControlType pickupControlType { get; private set; }

    public override void TransitionIn()
    {
        base.TransitionIn();
        UpdateTimingWindows();
        // Clears the latency that an earlier result left in the title.
        title.Text = "";
        uiTransition.In(left: false);
    }

    public override void TransitionOut()
    {
        uiTransition.Out(left: false);
        calibrationToolHandler.TransitionOut();
    }

    /// <summary>
    /// Hides the press instructions as well, which a plain TransitionOut leaves as they are.
    /// </summary>
    public void TransitionToSkip()
    {
        TransitionOut();
        inputInstructionsContent.IsActive = false;
    }

    public void TransitionToComplete() => TransitionToSkip();

    public bool IsAnimating() => viewAnimator.Current.NormalizedTime < 1;

    /// <summary>
    /// The right side is read first, so a speed of 1 is kept as 1 and becomes 2. A second call
    /// before NormalAnimationSpeed would keep 2 as the speed to go back to, and run at 4.
    /// </summary>
    public void DoubleAnimationSpeed() =>
        (originalAnimatorSpeed, viewAnimator.Speed) = (viewAnimator.Speed, 2 * viewAnimator.Speed);

    public void NormalAnimationSpeed() => viewAnimator.Speed = originalAnimatorSpeed;

    /// <summary>
    /// Without an argument the handler fires the tick's entrance.
    /// </summary>
    public void TriggerTickInAnimation() => calibrationToolHandler.AnimateTickPickup();

    /// <summary>Shows the control to press on every icon of the screen, and readies the pickup that it answers.</summary>
    public void SetControlType(InputIndicatorItemDefinition definition, EntityDatabase entityDatabase)
    {
        // Set before the rest, because the icons, the test of the present pickup and ReplacePickup
        // all go by it.
        pickupControlType = PickupPool.FilterControlType(ControlTypeHelper.GetLastUsedControlType());
        // Includes inactive icons, so that a page shown later already has the right one.
        foreach (var icon in Node.GetAllInChildren<ControlInputIcon>(includeInactive: true))
            icon.SetIcon(pickupControlType, definition.inputId.elementIdString);
        // A pickup that covers the control type is kept; only a missing or unsuitable one is
        // replaced.
        if (!pickup.IsAlive() || !pickup.controlType.HasAllFlags(pickupControlType))
            ReplacePickup(entityDatabase);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        skipIndicator = GetElement<UISkipIndicator>("*/SkipIcon");
        originPoint = GetElement<AnchoredRect>("*/Origin");
        spawnPosition = GetElement<AnchoredRect>("*/SpawnPoint");
        despawnPosition = GetElement<AnchoredRect>("*/DespawnPoint");
        activeTick = GetElement<AnchoredRect>("*/Tick");
        pickup2Model = GetElement<SceneNode>("*/Pickup2");
        videoInstructionsContent = GetElement<SceneNode>("*/Content1");
        inputInstructionsContent = GetElement<SceneNode>("*/Content2");
        inputIndicators = GetElement<UIIndicatorList>("*/Content2/InputIndicators");
        countdownTimer = GetElement<Label>("*/Timer");
        title = GetElement<Label>("*/Title");
        scrollingPlane = GetElement<TimedScrollingUVs>("*/Plane");
        coasterAnimator = GetElement<AnimationMachine>("*/CoasterMesh");
        pressToStartAnimator = GetElement<AnimationMachine>("*/Content4");
        // Fills the graph's rects and graphInputIndicators, which the lookups above leave out.
        FindGraph();

        uiTransition = GetElement<UITransition>();
        viewAnimator = GetElement<AnimationMachine>();
        calibrationToolHandler = GetElement<CalibrationToolHandler>();
        // The handler is validated from here, once this view's own elements have been looked up.
        if (calibrationToolHandler.IsAlive())
            calibrationToolHandler.Validate(pResultHandler);
        AssertNotNull(CalibrationAudio, "Calibration Audio");
    }

    void ReplacePickup(EntityDatabase entityDatabase)
    {
        // The old pickup goes even if no replacement is found, for it does not fit the control.
        if (pickup.IsAlive())
            pickup.Node.Destroy();

        // The first match in the database's order wins, so that order matters where several
        // pickups cover the control.
        var template = entityDatabase.Pickups.FirstOrDefault(
            it => it.entityType == EntityType.PickupDown && it.controlType.HasAllFlags(pickupControlType));
        // When this leaves null, the next SetControlType searches again.
        pickup = template.IsAlive() ? template.CopyNode(pickup2Model) : null;
        if (!pickup.IsAlive())
        {
            Log.Info($"Could not find pickup {EntityType.PickupDown} with controlType {pickupControlType}");
            return;
        }

        pickup.Node.At(PickupPlace).Rotated(PickupPitch, 0, 0).Scaled(1);
        pickup.UpdateIcon(pickupControlType, forced: true);
    }
}
