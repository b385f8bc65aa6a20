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

    Vector3 manualOffsetPosition;
    ModeType lastModeType;
    TimerInstance? timer;
    int correctTimings, incorrectTimings;
    bool isIn;

    public bool isVisible => indicatorSpriteRenderer.Node.IsActive;

    static bool IsWanted => Player.Options.GetDisplayTimingIndicator();

    Player player => field ??= Node.GetInParents<Player>()!;

    AnimationMachine indicatorAnimator => field ??= Get<AnimationMachine>()!;

    public void TriggerTick()
    {
        if (IsWanted)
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
        if (isIn || !IsWanted)
            return;

        isIn = true;
        SetSpriteRendererVisible(true);
        indicatorAnimator.SetTrigger(AnimatorHashTriggerIn);
    }

    public void TriggerOut()
    {
        if (!isIn)
            return;

        isIn = false;
        indicatorAnimator.SetTrigger(AnimatorHashTriggerOut);
        timer = new(this, OutSeconds, () => SetSpriteRendererVisible(false), useGameTime: true);
    }

    public void OnEnterFreefly() => TriggerOut();

    public void OnExitFreefly() => TriggerIn();

    /// <summary>Takes up a change of the player's option.</summary>
    public void Refresh()
    {
        if (IsWanted && lastModeType != ModeType.Freefly)
            TriggerIn();
        else
            TriggerOut();
    }

    public void Reset()
    {
        (correctTimings, incorrectTimings, lastModeType, isIn) = (0, 0, ModeType.List, false);
        indicatorSpriteRenderer.Sprite = BigHelp;
        SetSpriteRendererVisible(false);
    }

    protected override void OnAwake()
    {
        manualOffsetPosition = Node.LocalPosition;
        Reset();
    }

    // Late, because the ship is placed after every other part of the player.
    protected override void OnLateFrame()
    {
        if (player.steering is not { } steering)
            return;

        if (steering.modeType == ModeType.Freefly)
            OnEnterFreefly();
        else if (lastModeType == ModeType.Freefly)
            OnExitFreefly();
        lastModeType = steering.modeType;

        float z = updateTimingOffsetPosition ? player.walker.pickupDistanceOffset : manualOffsetPosition.Z;
        Node.LocalPosition = steering.ShipLocalPosition + new Vector3(0, manualOffsetPosition.Y, z);
    }

    void SetSpriteRendererVisible(bool visible)
    {
        timer?.Stop();
        indicatorSpriteRenderer.Node.IsActive = visible;
    }
}
