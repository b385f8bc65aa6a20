namespace Velquarin.Quovia;

/// <summary>Plays a run by itself, for developers. Such a run earns no achievements.</summary>
public sealed class AutoPilot : SceneComponent
{
    readonly HashSet<EntityType> pressedEntityTypes = [];
    readonly List<Pickup> nextTimeEventPickups = new(2);

    // The colour pickups and the turns, the types below this one, are the pickups that sit in a lane.
    const EntityType LaneTypesEnd = (EntityType)6;

    public bool isEnabled;

    /// <summary>How far it pushes the stick for each unit that lies between the ship and a ring.</summary>
    public float steeringSpeed = 0.1f;

    Player player = null!;
    Pickup? nextLaneTargetPickup;

    public Vector2 SteerDirection { get; private set; }

    Steering steering => player.steering;

    public void Setup(Player player)
    {
        (this.player, isEnabled, SteerDirection) = (player, false, Vector2.Zero);
        pressedEntityTypes.Clear();
    }

    public bool GetIsPressing(EntityType type) => isEnabled && pressedEntityTypes.Contains(type);

    public void ClearIsPressing(EntityType type) => pressedEntityTypes.Remove(type);

    /// <summary>Also once the window has gone by, since one slow frame can step over it.</summary>
    public bool IsWithinPerfectWindow(Pickup pickup) =>
        player.PlaybackTimeWithInputLatency >= pickup.Time - TimingSetting.PerfectWindow;

    public void UpdateSimulatedInput()
    {
        nextLaneTargetPickup = FindTargets();

        pressedEntityTypes.Clear();
        SteerDirection = Vector2.Zero;
        if (nextTimeEventPickups is [var first, ..] && IsWithinPerfectWindow(first))
            foreach (var pickup in nextTimeEventPickups)
                Press(pickup.entityType);

        if (nextLaneTargetPickup.IsAlive())
            SteerToward(nextLaneTargetPickup);
    }

    void Press(EntityType type)
    {
        pressedEntityTypes.Add(type);
        if (type is EntityType.PickupTurnLeft or EntityType.PickupTurnRight)
            SteerDirection = new(type == EntityType.PickupTurnLeft ? -1 : 1, 0);
    }

    /// <summary>Gathers the next note or chord, and returns the next pickup that asks for a place on the track.</summary>
    Pickup? FindTargets()
    {
        nextTimeEventPickups.Clear();
        Pickup? target = null;
        bool isFlying = steering.modeType == ModeType.Freefly;
        foreach (var pickup in player.placePickups.activePickups)
        {
            if (pickup.isPickedUp || !Pickup.IsPickupable(pickup.entityType))
                continue;

            if (nextTimeEventPickups is [] || pickup.Time == nextTimeEventPickups[0].Time)
                nextTimeEventPickups.Add(pickup);
            if (!target.IsAlive() && (isFlying ? pickup.entityType == EntityType.PickupAir : IsLanePickup(pickup.entityType)))
                target = pickup;
        }
        return target;
    }

    static bool IsLanePickup(EntityType type) => type < LaneTypesEnd;

    void SteerToward(Pickup target)
    {
        if (steering.modeType == ModeType.Freefly)
        {
            var ring = player.placePickups.FindPickupAtTime(target.Time, EntityType.PickupAir);
            if (ring.IsAlive() && !ring.isPickedUp)
                SteerDirection = steering.WayTo(ring) * steeringSpeed;
            return;
        }

        int d = target.pos.lane - steering.GetCurrentLane(steering.modeType);
        if (d == 0)
            return;

        SteerDirection = new(steering.modeType == ModeType.Bounce ? int.Clamp(d, -1, 1) : d.Wrap(-1, 2), 0);
    }
}
