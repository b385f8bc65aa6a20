namespace Velquarin.Quovia;

/// <summary>
/// Owns everything that a player meets on the track, keeps it in step with the song, and counts what slips past as missed.
/// </summary>
public sealed partial class PlacePickupsOnPath : SceneComponent
{
    const int BeatsBeforeLevelUp = 3;

    /// <summary>Where a fresh pickup or gate waits, out of sight, until it is first placed.</summary>
    public static readonly Vector3 OffGrid = new(1000);

    /// <summary>Added to every entity's height: it puts the lanes on the tunnel's wall, and the road under the ship.</summary>
    public float VerticalOffset = -3;

    Player player = null!;
    PickupPool pickupPool = null!;

    // The player's level while a level-up is waiting for a pickup to ride on; -1 while none is.
    int MakeNextPickupALevelUpToLevel = -1;

    /// <summary>In the order they were spawned.</summary>
    public List<Pickup> activePickups { get; } = [];

    public bool roadNormal { get; private set; }

    public float Speed => player.walker.speed;

    public void Setup(PickupPool pool, Player player, EntityDatabase db)
    {
        (pickupPool, this.player, roadNormal) = (pool, player, player.levelSceneRoot.roadNormal);
        gatePool.variants = [.. db.ModeGates.Select(gate => gate.Template.GetOrAddComponent<Placement>())];
        gatePool.Setup(player.levelSceneRoot.Node);
        gatePool.WarmupAll(1);
    }

    public void ManualUpdate()
    {
        if (!player.IsAlive() || !GameTime.Instance.isRunning)
            return;

        // While the run's clock is still below zero, the pickups follow it rather than the song.
        float speed = Speed;
        double runTime = GameTime.Instance.time, now = runTime < 0 ? runTime : player.pickupTime;
        if (Enabled)
            CheckPassedPickups();

        for (int i = activePickups.Count - 1; i >= 0; i--)
        {
            var pickup = activePickups[i];
            if (!pickup.Node.IsActive || pickup.Time < now - pickup.pos.removalOffset)
            {
                ReturnToPool(pickup);
                activePickups.RemoveAt(i);
            }
        }

        int lane = player.steering.GetCurrentLane(player.steering.modeType);
        for (int i = activePickups.Count - 1; i >= 0; i--)
            activePickups[i].UpdatePosition(player, VerticalOffset, now, speed, lane);

        UpdateGates(speed, now);
        UpdateFreeflyZones(speed, now);
        UpdateHoles(now);
        UpdateStrumholds(now);
    }

    /// <summary>Null when there is no template for the entity in its mode.</summary>
    public Pickup? Spawn(in TrackEntity entity)
    {
        if (TakeFromPool(entity) is not { } pickup || !pickup.IsAlive())
            return null;

        if (entity.type == EntityType.PickupStrumHold)
            HoldsOf(entity.modeType).Held?.Add(entity);
        pickup.Node.Position = OffGrid;
        activePickups.Add(pickup);

        bool carriesLevelUp = MakeNextPickupALevelUpToLevel >= 0 && Pickup.IsPickupable(entity.type);
        pickup.SetIsLevelUp(carriesLevelUp);
        if (carriesLevelUp)
            MakeNextPickupALevelUpToLevel = -1;

        (pickup.pos, pickup.player) = (entity, player);
        pickup.SetLayerToPickup(LayerUtil.entityLayers[0]);
        var star = entity.starPickupData;
        pickup.ShowStarPickup(player.battleHandler.CanPickUpSet(star));
        pickup.SetGamepad(player.controlType);
        if (!player.battleHandler.HasFailedPickupSet(star.SetID))
            player.battleHandler.SubscribeToStarSetFailEvent(star.SetID, pickup.OnStarPickupFailed);
        pickup.OnSpawned();
        return pickup;
    }

    /// <summary>After a miss: gives the player a moment to recover, and takes back the level-up mark.</summary>
    public void MakePickupsOptional()
    {
        double until = player.GetGracePeriodUntilTime();
        foreach (var pickup in activePickups)
        {
            pickup.SetIsLevelUp(false);
            if (pickup.Time < until)
                pickup.MakeOptional();
        }
    }

    /// <summary>Marks the first pickup that is a few beats away, or failing that the next one to be spawned.</summary>
    public void MakeLevelUpPickup(int level)
    {
        // Read on the song's clock, as the pickups' times are: the run's clock starts at 0 also for a song that starts part of
        // the way in, and by it the mark would land on a note right in front of the ship.
        double now = player.pickupTime, beat = GameTime.RoundTimeToBeat(now, player.SecondsPerBeat);
        double threshold = beat + player.SecondsPerBeat * (beat < now ? BeatsBeforeLevelUp + 1 : BeatsBeforeLevelUp);
        Pickup? earliest = null;
        foreach (var pickup in activePickups)
        {
            bool isEarlier = !earliest.IsAlive() || pickup.Time < earliest.Time;
            if (isEarlier && pickup.Time > threshold && Pickup.IsPickupable(pickup.pos.type))
                earliest = pickup;
        }

        if (earliest.IsAlive())
            earliest.SetIsLevelUp(true);
        else
            MakeNextPickupALevelUpToLevel = level;
    }

    public Pickup? FindPickupAtTime(double time, params ReadOnlySpan<EntityType> entityTypes)
    {
        foreach (var pickup in activePickups)
            foreach (var type in entityTypes)
                if (Math.AlmostEqualRelative(pickup.Time, time, double.Epsilon) && pickup.pos.type == type)
                    return pickup;
        return null;
    }

    /// <summary>Swaps the live pickups for those made for the controller now in use. Rings look the same for all.</summary>
    public void ChangeControlType()
    {
        var live = activePickups.ToArray();
        activePickups.Clear();
        foreach (var old in live)
        {
            if (old.pos.type == EntityType.PickupAir || old.isScored)
            {
                activePickups.Add(old);
                continue;
            }

            // The pool may hand the same pickup back, so what it was is read first.
            var (entity, isLevelUp, isOptional) = (old.pos, old.isLevelUp, old.isOptional);
            ReturnToPool(old);
            var fresh = Spawn(entity)!;
            fresh.SetIsLevelUp(isLevelUp);
            if (isOptional)
                fresh.MakeOptional();
        }
    }

    public void UpdateShowL1()
    {
        for (int i = activePickups.Count - 1; i >= 0; i--)
            activePickups[i].UpdateShowL1();
    }

    public void ReturnToPool(Pickup pickup)
    {
        bool isRing = pickup.entityType == EntityType.PickupAir;
        if (isRing)
            pickup.Hibernate();
        pickupPool.ReturnToPool(pickup, setinactive: !isRing);
    }

    public void RemoveAllActivePickups()
    {
        for (int i = activePickups.Count - 1; i >= 0; i--)
            activePickups[i].SetActive(false);
        activePickups.Clear();
    }

    public void Cleanup()
    {
        pickupPool.ReturnAllToPool();
        gatePool.ReturnAllToPool();
        gateEffectEntities.Clear();
        holes.Clear();
        ClearHolds();
        RemoveAllActivePickups();
        Enabled = true;
        MakeNextPickupALevelUpToLevel = -1;
    }

    Pickup? TakeFromPool(in TrackEntity entity) => entity.type switch
    {
        EntityType.PickupStrumHoldFiller or EntityType.PickupStrumEnd or EntityType.Beatline =>
            pickupPool.GetOrCreatePickup(entity.type, entity.modeType),
        EntityType.PickupStrum or EntityType.PickupStrumHold =>
            pickupPool.GetOrCreatePickup(entity.type, entity.modeType, player.controlType),
        <= EntityType.PickupUp => pickupPool.GetOrCreatePickup(entity.type, player.controlType),
        _ => pickupPool.GetOrCreatePickup(entity.type, entity.random),
    };

    void CheckPassedPickups()
    {
        for (int i = 0; i < activePickups.Count; i++)
        {
            var pickup = activePickups[i];
            if (!pickup.IsAlive() || !pickup.Node.IsActive || pickup.isScored || !player.steering.HasPassed(pickup))
                continue;

            var star = pickup.pos.starPickupData;
            if (pickup.isPickedUp)
            {
                if (star is { SetID: > 0, IsLastInSet: true })
                    player.battleHandler.SucceedStarPickupStreak(star.SetID);
            }
            else
            {
                if (Pickup.IsPickupable(pickup.pos.type))
                {
                    player.steering.OnPickupEffectAndScoringGoodOrBad(pickup, isSuccessful: false, absDiff: 0);
                    pickup.MarkHasPlayedAudio();
                }
                if (player.battleHandler.CanPickUpSet(star))
                    player.battleHandler.FailStarPickup(star.SetID);
            }
            pickup.OnPickupPassed();
        }
    }
}
