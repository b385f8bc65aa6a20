namespace Velquarin.Quovia;

/// <summary>Plays a run by itself, for developers. Such a run earns no achievements.</summary>
public sealed class AutoPilot : SceneComponent
{
    readonly HashSet<EntityType> pressedEntityTypes = [];
    readonly List<Pickup> nextTimeEventPickups = [];

    public bool isEnabled;

    /// <summary>How far it pushes the stick for each unit that lies between the ship and a ring.</summary>
    public float steeringSpeed = 0.1f;

    Player player = null!;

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
        var nextLaneTargetPickup = FindTargets();

        pressedEntityTypes.Clear();
        foreach (var pickup in nextTimeEventPickups)
            if (IsWithinPerfectWindow(pickup))
                pressedEntityTypes.Add(pickup.entityType);

        SteerDirection = steering.steerMode == SteerMode.Fly
            ? FlyTo(nextLaneTargetPickup)
            : new(FlickToward(nextLaneTargetPickup), 0);
    }

    /// <summary>Gathers the next note or chord, and returns the next pickup that asks for a place on the track.</summary>
    Pickup? FindTargets()
    {
        nextTimeEventPickups.Clear();
        Pickup? target = null;
        foreach (var pickup in player.placePickups.activePickups)
        {
            if (pickup.isPickedUp || !Pickup.IsPickupable(pickup.entityType))
                continue;

            if (nextTimeEventPickups is [] || pickup.Time == nextTimeEventPickups[0].Time)
                nextTimeEventPickups.Add(pickup);
            if (Pickup.IsPickup(pickup.entityType) && pickup.pos.modeType == steering.modeType)
                target ??= pickup;
        }
        return target;
    }

    Vector2 FlyTo(Pickup? ring) => ring is null ? Vector2.Zero : steering.WayTo(ring) * steeringSpeed;

    int FlickToward(Pickup? target)
    {
        if (GetIsPressing(EntityType.PickupTurnLeft))
            return -1;
        if (GetIsPressing(EntityType.PickupTurnRight))
            return 1;

        // The stick must come back to the centre between two changes of lane.
        if (target is null || SteerDirection.X != 0)
            return 0;

        return steering.steerMode == SteerMode.Coast
            ? int.Sign(target.pos.lane - steering.rollLane)
            : (target.pos.lane - steering.walker.rotationLane).Wrap(-1, 2);
    }
}
