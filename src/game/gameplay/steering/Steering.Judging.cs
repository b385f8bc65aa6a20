namespace Velquarin.Quovia;

public sealed partial class Steering
{
    /// <summary>How far above its pickup's place a ring's centre is drawn.</summary>
    const float RingLift = 0.15f;

    const float RingRadius = 6;

    // What is judged without a press is judged in the first frame of its window, however long that frame took.
    const double SlowFrameAllowance = 0.5;

    // The live pickups as the scan found them: a hold that starts adds its filler, and the scan must not take it up.
    readonly List<Pickup> tempPickups = new(100);

    readonly HashSet<EntityType> collectedEntityTypes = [];

    public MappedPickupTiming mappedPickupTiming { get; } = new();

    /// <summary>Nothing is pressed for a ring, so in flight the input latency plays no part.</summary>
    double PressTime => steerMode == SteerMode.Fly ? SongTime : player.PlaybackTimeWithInputLatency;

    /// <summary>The press time, in the single precision in which a press is measured against its note.</summary>
    double JudgingTime => (float)PressTime;

    /// <summary>Whether it is too late to hit the pickup, by the song and by the player's own timing.</summary>
    public bool HasPassed(Pickup pickup) => Math.Min(SongTime, PressTime) - pickup.Time >= LateLimit(pickup);

    /// <summary>From the ship to a ring's centre, across the track.</summary>
    public Vector2 WayTo(Pickup ring) =>
        ring.posInSpline.XY - new Vector2(0, player.placePickups.VerticalOffset + RingLift) - shipTargetLocalPosition;

    /// <summary>In the tunnel, the lane that was left in this very frame still counts.</summary>
    public bool IsInPosition(int lane, ModeType mode, Pickup pickup) => mode switch
    {
        ModeType.Freefly => WayTo(pickup).Length() <= RingRadius,
        ModeType.Bounce => lane == currentLane,
        ModeType.List => lane == walker.rotationLane || lane == walker.previousRotationLane,
        _ => lane == walker.rotationLane,
    };

    public void CollectPickup(Pickup pickup, bool isSuccessful, double absDiff)
    {
        if (isSuccessful && pickup.entityType == EntityType.PickupStrumHold)
            StartStrumHold(pickup);
        if (pickup.StarPickupData is { SetID: > 0 } star)
        {
            if (!isSuccessful)
                player.battleHandler.FailStarPickup(star.SetID);
            else if (star.IsLastInSet)
                player.battleHandler.SucceedStarPickupStreak(star.SetID);
        }
        OnPickupEffectAndScoringGoodOrBad(pickup, isSuccessful, absDiff, playSound: pickup.mode == ModeType.Freefly);
    }

    /// <summary>Counts a hit or a miss, once for each pickup. Without a pickup it is a collision.</summary>
    public void OnPickupEffectAndScoringGoodOrBad(Pickup? pickup, bool isSuccessful, double absDiff, bool playSound = false)
    {
        if (pickup.IsAlive())
        {
            pickup.isPickedUp = true;
            if (pickup.isScored)
                return;
            pickup.isScored = true;
        }

        if (isSuccessful)
            ScoreHit(pickup!, absDiff);
        else
            ScoreMiss(pickup);

        if (pickup.IsAlive())
            player.pickupEffects.Pickup(isSuccessful, pickup.effectColor, pickup, playSound);
    }

    double LateLimit(Pickup pickup) =>
        pickup.mode == ModeType.Freefly || autoPilot.isEnabled ? SlowFrameAllowance : TimingSetting.FailWindow;

    /// <summary>
    /// A press goes to the earliest note in reach or to those of its chord, and to one note of each kind at most.
    /// </summary>
    void CollectPickups()
    {
        collectedEntityTypes.Clear();
        tempPickups.Clear();
        tempPickups.AddRange(player.placePickups.activePickups);
        double? chordTime = null;

        foreach (var pickup in tempPickups)
        {
            double late = JudgingTime - pickup.Time;
            if (pickup.isPickedUp || !Pickup.IsPickupable(pickup.entityType) || collectedEntityTypes.Contains(pickup.entityType)
                || late < -TimingSetting.FailWindow || late > LateLimit(pickup))
                continue;

            if (pickup.mode == ModeType.Freefly)
            {
                if (late >= -TimingSetting.PerfectWindow)
                    CollectPickup(pickup, IsInPosition(0, ModeType.Freefly, pickup), Math.Abs(late));
            }
            else if (!pickup.IsMatchingTimeAndIsPickupable(chordTime ??= pickup.Time))
            {
                return;
            }
            else if (TryCollectByPress(pickup, Math.Abs(late)))
            {
                collectedEntityTypes.Add(pickup.entityType);
            }
        }
    }

    /// <summary>The right button in the wrong lane is a miss, but a turn in the wrong lane is only steering.</summary>
    bool TryCollectByPress(Pickup pickup, double absDiff)
    {
        var type = pickup.entityType;
        if (!InputHelper.GetButtonPressedForEntityType(type) && !autoPilot.GetIsPressing(type))
            return false;

        autoPilot.ClearIsPressing(type);
        bool isInPosition = Pickup.IsStrumType(type) || IsInPosition(pickup.pos.lane, pickup.pos.modeType, pickup);
        if (!isInPosition && Pickup.IsTurnType(type))
            return false;

        CollectPickup(pickup, isInPosition, absDiff);
        return true;
    }

    void ScoreHit(Pickup pickup, double absDiff)
    {
        var score = player.playerScore;
        bool isRing = pickup.pos.modeType == ModeType.Freefly;
        bool isPerfect = score.TapMatch(autoPilot.isEnabled ? 0 : absDiff, player, pickup.isLevelUp, isRing);
        if (!player.gameSession.isInFirstBoot)
            AchievementTracker.EvaluatePickupEvent(pickup, hit: true, isPerfect, isRing);

        // The meter first, so that the hit which raises the level earns at the new one.
        score.ScoreTier.AddPump(isPerfect, pickup.isLevelUp);
        player.AddScoreAndModify(isPerfect ? player.scoreDefinition.PointPerfect : player.scoreDefinition.PointImperfect);
        score.UpdateHUD(HUDComponentFlag.Chain);
        score.AddModeEvent(good: true, affectStreak: true);
        pickup.Activate();

        if (isRing)
        {
            IncrementFreeflyTier();
            bool rollsRight = prevSteerDirection.X == 0 ? Dice.Shared.Chance(0.5f) : prevSteerDirection.X > 0;
            Animate(rollsRight ? AnimatorHashRollRightFreefly : AnimatorHashRollLeftFreefly);
        }
        else
        {
            Animate(AnimatorHashOnPickup);
        }

        if (pickup.entityType == EntityType.PickupStrum)
            player.L1Count++;
    }

    void ScoreMiss(Pickup? pickup)
    {
        if (!player.gameSession.isInFirstBoot)
            AchievementTracker.EvaluatePickupEvent(pickup, hit: false, perfect: false, isFreeflyWhenHitIsTrue: false);
        if (steerMode == SteerMode.Fly)
            DecrementFreeflyTier();
        player.playerScore.AddModeEvent(good: false, affectStreak: !pickup.IsAlive() || !pickup.isOptional);
        if (pickup.IsAlive())
            FailPickup(pickup);
        player.playerScore.UpdateHUD(HUDComponentFlag.All);
    }

    void FailPickup(Pickup pickup)
    {
        if (player.battleHandler.CanPickUpSet(pickup.StarPickupData))
            player.battleHandler.FailStarPickup(pickup.StarPickupData.SetID);
        if (pickup.entityType == EntityType.PickupStrumHold)
            player.placePickups.StrumholdFailed(pickup.Time, pickup.mode);
        pickup.PickupFailed();
        if (!pickup.isOptional)
            player.placePickups.MakePickupsOptional();

        if (pickup.entityType == EntityType.PickupStrumHold)
            player.L1HoldCount = 0;
        else if (pickup.entityType == EntityType.PickupStrum)
            player.L1Count = 0;
    }
}
