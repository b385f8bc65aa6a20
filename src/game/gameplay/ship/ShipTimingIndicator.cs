namespace Velquarin.Quovia;

/// <summary>The mark at the ship that ticks as each pickup arrives. It shrinks to a hint once the player keeps time.</summary>
public sealed class ShipTimingIndicator : PVSceneComponent
{
    const int GoodTimingsToShrink = 10, BadTimingsToGrow = 3;
    const float OutSeconds = 1;

    static readonly int AnimatorHashTriggerIn = AnimationId.Of("In");
    static readonly int AnimatorHashTriggerOut = AnimationId.Of("Out");
    static readonly int AnimatorHashTriggerTick = AnimationId.Of("Tick");

    /// <summary>Whether it stands where the pickups are hit, rather than at its own depth.</summary>
    public bool updateTimingOffsetPosition;

    public Sprite? BigHelp, LittleHelp;
    public required SpriteDrawable indicatorSpriteRenderer;

    bool lastPositionUpdateFlag;
    Vector3 manualOffsetPosition;
    ModeType lastModeType;
    TimerInstance? timer;
    Action? hideSprite;
    int correctTimings, incorrectTimings;

    /// <summary>Whether the sprite's object is switched on.</summary>
    public bool isVisible { get; private set; } = true;

    /// <summary>Whether it has been animated in.</summary>
    public bool isIn { get; private set; } = true;

    /// <summary>
    /// The player's option as the last pickup found it, so that a change made in the pause menu shows from the next pickup on.
    /// </summary>
    public bool cachedDisplayTimingIndicator { get; private set; }

    Player player => field.IsAlive() ? field : field = Node.GetInParents<Player>()!;

    AnimationMachine indicatorAnimator => field.IsAlive() ? field : field = Get<AnimationMachine>()!;

    public void TriggerTick()
    {
        cachedDisplayTimingIndicator = Player.Options.GetDisplayTimingIndicator();
        if (cachedDisplayTimingIndicator)
            indicatorAnimator.SetTrigger(AnimatorHashTriggerTick);
    }

    public void SetTimingIsOk(bool isTimingOk)
    {
        (correctTimings, incorrectTimings) = isTimingOk ? (correctTimings + 1, 0) : (correctTimings, incorrectTimings + 1);
        indicatorSpriteRenderer.Sprite =
            incorrectTimings >= BadTimingsToGrow || correctTimings < GoodTimingsToShrink ? BigHelp : LittleHelp;
    }

    public void TriggerIn()
    {
        if (isIn)
            return;

        isIn = true;
        if (!cachedDisplayTimingIndicator)
            return;

        SetSpriteRendererVisible(true);
        indicatorAnimator.SetTrigger(AnimatorHashTriggerIn);
    }

    /// <summary>The sprite stays while it animates out, and goes a second of run time later.</summary>
    public void TriggerOut()
    {
        if (!isIn)
            return;

        isIn = false;
        indicatorAnimator.SetTrigger(AnimatorHashTriggerOut);
        if (IsInPlay)
            timer = new(this, OutSeconds, hideSprite ??= HideSprite, useGameTime: true);
    }

    public void SetSpriteRendererVisible(bool visible, bool forceSetVisibility = false)
    {
        visible &= cachedDisplayTimingIndicator;
        if (visible == isVisible && !forceSetVisibility)
            return;

        DropTimer();
        indicatorSpriteRenderer.Node.IsActive = isVisible = visible;
        if (!visible)
            TriggerOut();
    }

    public void OnEnterFreefly()
    {
        if (cachedDisplayTimingIndicator)
            TriggerOut();
    }

    public void OnExitFreefly()
    {
        if (cachedDisplayTimingIndicator)
            TriggerIn();
    }

    /// <summary>Takes up a change of the player's option, as far as the last pickup has seen it.</summary>
    public void Refresh()
    {
        if (!cachedDisplayTimingIndicator)
            TriggerOut();
        else if (lastModeType != ModeType.Freefly)
            TriggerIn();
    }

    public void Reset()
    {
        (correctTimings, incorrectTimings) = (0, 0);
        SetSpriteRendererVisible(false, forceSetVisibility: true);
        DropTimer();
        indicatorSpriteRenderer.Sprite = BigHelp;
        lastModeType = ModeType.List;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnAwake()
    {
        manualOffsetPosition = Node.LocalPosition;
        isVisible = indicatorSpriteRenderer.Node.IsActive;

        // Before the first pickup of a run there is no tick to have read the option. Without this the indicator would stay
        // away until the first flight had ended, and for the whole of a level that has none.
        cachedDisplayTimingIndicator = Player.Options.GetDisplayTimingIndicator();
        SetSpriteRendererVisible(false, forceSetVisibility: true);
    }

    // Late, because the ship is placed after every other part of the player.
    protected override void OnLateFrame()
    {
        if (!player.IsAlive() || !player.steering.IsAlive())
            return;

        var steering = player.steering;
        var modeType = steering.modeType;
        if (modeType != lastModeType)
        {
            if (modeType == ModeType.Freefly)
                OnEnterFreefly();
            else if (lastModeType == ModeType.Freefly && GameTime.Instance.isRunning)
                OnExitFreefly();
            lastModeType = modeType;
        }

        if (updateTimingOffsetPosition != lastPositionUpdateFlag)
        {
            lastPositionUpdateFlag = updateTimingOffsetPosition;
            if (updateTimingOffsetPosition)
                manualOffsetPosition = Node.LocalPosition;
            else
                Node.LocalPosition = manualOffsetPosition;
        }

        var ship = steering.ShipLocalPosition;
        float z = updateTimingOffsetPosition ? player.walker.pickupDistanceOffset : Node.LocalPosition.Z;
        Node.LocalPosition = new(ship.X, ship.Y + manualOffsetPosition.Y, z);
    }

    void HideSprite() => SetSpriteRendererVisible(false);

    void DropTimer()
    {
        timer?.Stop();
        timer = null;
    }
}
