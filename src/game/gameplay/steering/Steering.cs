using System.Collections;

namespace Velquarin.Quovia;

/// <summary>
/// The player's part in each frame of a run: it judges the pickups at the ship, and moves the ship as the play mode allows.
/// </summary>
public sealed partial class Steering : SceneComponent
{
    const int MiddleLane = 1, LastLane = 2;

    static readonly int AnimatorHashRollLeft = AnimationId.Of("RollLeft"), AnimatorHashRollRight = AnimationId.Of("RollRight"),
        AnimatorHashForceIdle = AnimationId.Of("ForceIdle"), AnimatorHashOnPickup = AnimationId.Of("OnPickup"),
        AnimatorHashRollLeftFreefly = AnimationId.Of("RollLeftFreefly"),
        AnimatorHashRollRightFreefly = AnimationId.Of("RollRightFreefly"),
        AnimatorHashBounceLeftAir = AnimationId.Of("BounceLeftAir"), AnimatorHashBounceRightAir = AnimationId.Of("BounceRightAir"),
        AnimatorHashBounceLeft = AnimationId.Of("BounceLeft"), AnimatorHashBounceRight = AnimationId.Of("BounceRight"),
        AnimatorHashX = AnimationId.Of("x"), AnimatorHashY = AnimationId.Of("y");

    /// <summary>The seconds in which the ship glides back to the centre when the play mode changes.</summary>
    public float transitionDuration = 1.3f;

    public Curve horizontalTransitionCurve = Curve.Eased((0, 0), (1, 1)), verticalTransitionCurve = Curve.Eased((0, 0), (1, 1));

    // The first ride hands the controls over one at a time.
    public bool disableInput, disableRoll;

    AnimationMachine? shipAnimator;
    Vector2 tweenPosition;
    IEnumerator? transitionEnumerator;
    double modeChangedAtTime, modeEndTime, prevUpdatePlaybackTime;

    public Player player { get; private set; } = null!;
    public ModeType modeType { get; private set; }
    public SteerMode steerMode { get; private set; }
    public SceneNode ship { get; private set; } = null!;
    public Jump jump { get; private set; } = null!;
    public Boost boost { get; private set; } = null!;
    public CameraController cameraController { get; private set; } = null!;

    /// <summary>Where the rules have the ship, across the track. It is drawn a little off that while it glides.</summary>
    public Vector2 shipTargetLocalPosition { get; private set; }

    public Vector3 ShipLocalPosition => new(shipTargetLocalPosition + tweenPosition, 0);

    public Walker walker => player.walker;

    AutoPilot autoPilot => player.autoPilot;
    /// <summary>The decorations of the ship in use, or null while there is none.</summary>
    ShipPickupStreakSettings? Decorations =>
        player.shipMount.CurrentShip is var ship && ship.IsAlive() && ship.streakSettings.IsAlive() ? ship.streakSettings : null;
    double SongTime => player.pickupTime;

    public void Setup(Player player)
    {
        this.player = player;
        ship = player.shipMount.Node;
        shipAnimator = ship.GetInChildren<AnimationMachine>();
        jump = Get<Jump>()!;
        boost = Get<Boost>()!;
        cameraController = this.GetOrAddComponent<CameraController>();
        cameraController.Setup(walker, ship);
        player.pickupProbe.PickupEvent += OnPhysicallyPickedUp;
        player.pickupProbe.Collision += OnPhysicallyCollided;
    }

    public void ManualUpdate()
    {
        if (!GameTime.Instance.isRunning)
            return;

        UpdateCurrentLane();
        if (autoPilot.isEnabled)
            autoPilot.UpdateSimulatedInput();
        if (steerMode != SteerMode.Fly)
            Bank();

        mappedPickupTiming.UpdateTiming(player);
        UpdateStrumHold();
        CollectPickups();

        if (transitionEnumerator is not null && !transitionEnumerator.MoveNext())
            transitionEnumerator = null;

        if (SongTime > prevUpdatePlaybackTime)
            Move();
        prevUpdatePlaybackTime = SongTime;
        ship.LocalPosition = ShipLocalPosition;
    }

    public void ChangedMode(ModeSet modeSet, double modeEndTime)
    {
        (modeType, this.modeEndTime) = (modeSet.modeType, modeEndTime);
        if (modeSet.Spawn.IsAlive() && modeSet.Spawn.generator is GeneratorBounce road)
            jump.jumpDuration = road.JumpLengthInBeats * player.SecondsPerBeat;

        if (steerMode != modeSet.SteerMode)
        {
            (steerMode, modeChangedAtTime, rollLane) = (modeSet.SteerMode, SongTime, MiddleLane);
            smoothFly.SetValue(Vector2.Zero);
            StartShipTransition();
            cameraController.ChangeMode(steerMode);
        }

        if (Decorations.IsAlive())
        {
            Decorations.ShowFreeflyTrails(false);
            Decorations.IsInFreeFly(modeType == ModeType.Freefly);
            ResetFreeflyTier();
        }
    }

    public bool IsInModeChange() =>
        modeChangedAtTime < SongTime && SongTime < modeChangedAtTime + TimedModes.CHANGE_MODE_AHEAD_TIME;

    public int GetCurrentLane(ModeType mode) => mode == ModeType.Bounce ? currentLane : walker.rotationLane;

    /// <summary>The steering feels the same at every player level.</summary>
    public void OnTierChange(int tierIndex, PlayerLevelDefinition tierData, bool hasIncremented) { }

    public void ChangeShipAnimator(AnimationMachine? animator)
    {
        shipAnimator = animator;
        Animate(AnimatorHashForceIdle);
    }

    public void Reset()
    {
        jump.Reset();
        boost.Reset(player);
        mappedPickupTiming.Reset();
        disableInput = disableRoll = false;
        Animate(AnimatorHashForceIdle);
        shipTargetLocalPosition = Vector2.Zero;
        smoothFly.SetValue(Vector2.Zero);
        tweenPosition = Vector2.Zero;
        walker.SetRotationLane(0, instant: false);
        walker.rotation = 0;
        lastCollisionGracePeriodEndsAtTime = 0;
        transitionEnumerator = null;
        modeChangedAtTime = 0;
        rollLane = MiddleLane;
    }

    void Move()
    {
        switch (steerMode)
        {
            case SteerMode.Roll:
                ChangeLane(UpdateLaneChange());
                break;
            case SteerMode.Coast:
                UpdateCoast();
                break;
            case SteerMode.Fly:
                UpdateFreeFly();
                break;
        }
    }

    // The glide starts from where the ship is drawn, so that a mode change within a glide does not jump.
    void StartShipTransition()
    {
        // From where the ship is shown, not where it was steered: a change in the middle of a glide carries on from there.
        var from = ShipLocalPosition.XY;
        shipTargetLocalPosition = Vector2.Zero;
        if (!Node.IsActiveInScene)
            return;

        transitionEnumerator = ShipTransition(from, FrameClock.Time);
        transitionEnumerator.MoveNext();
    }

    IEnumerator ShipTransition(Vector2 from, double startedAt)
    {
        for (float progress; (progress = (float)(FrameClock.Time - startedAt) / transitionDuration) < 1;)
        {
            tweenPosition = from * new Vector2(
                1 - horizontalTransitionCurve.Evaluate(progress), 1 - verticalTransitionCurve.Evaluate(progress));
            yield return null;
        }
        tweenPosition = Vector2.Zero;
    }

    void Animate(int trigger)
    {
        if (shipAnimator.IsAlive() && shipAnimator.IsInPlay)
            shipAnimator.SetTrigger(trigger);
    }
}
