/*
 * Runs the gates and the free-flight scenery of the track by time. CreateGate only queues an
 * entry; UpdateGates, called each frame by ManualUpdate, lends it a pooled node as it comes near
 * and takes the node back once it has passed. UpdateFreeflyZones looks at the first flight in
 * freeflyZones alone, so that list must be in time order.
 */
namespace Velquarin.Quovia;

public sealed partial class PlacePickupsOnPath
{
    /// <summary>Also the index of a gate's template.</summary>
    public enum GateType { ModeList, EndLevel, StartLevel, EndRoad, _REMOVE_ME, ModeBounce, ModeFreeFly }

    const double GateLookAhead = 8;

    // In seconds: when a flight's scenery first appears, how far ahead it then reaches, and the room left behind and at the ends.
    const double SceneryLeadTime = 16, SceneryReach = 30, SceneryMargin = 2;

    readonly List<EffectEntity> gateEffectEntities = [];
    readonly SceneNodePool<Placement> gatePool = new();

    /// <summary>The start and end of each flight that is still to come.</summary>
    public List<Tuple2<double, double>> freeflyZones { get; set; } = [];

    /// <summary>
    /// The caller's own list is kept, and it shrinks as flights pass.
    /// </summary>
    public void SetFreeflyZones(List<Tuple2<double, double>> zones) => freeflyZones = zones;

    public void CreateGate(GateType gateType, double localTime, ModeSet modeSet)
    {
        // Without a live Spawn the offset is 0, and the gate goes as soon as its time has passed.
        double removalOffset = modeSet.Spawn.IsAlive() ? modeSet.Spawn.generator.spawnSettings.removalOffsetGate : 0;
        gateEffectEntities.Add(new((int)gateType) { pos = new() { time = localTime, scaleX = 1, removalOffset = removalOffset } });
    }

    void UpdateGates(float speed, double now)
    {
        // Runs from the back, so that RemoveAt shifts no gate still to be visited. A gate at 60
        // with an offset of 2 gets its node after 52 and loses it after 62.
        for (int i = gateEffectEntities.Count - 1; i >= 0; i--)
        {
            var gate = gateEffectEntities[i];
            if (now > gate.pos.time + gate.pos.removalOffset)
            {
                if (gate.transform.IsAlive())
                    gatePool.ReturnToPool(gate.transform.Get<Placement>()!);
                gateEffectEntities.RemoveAt(i);
            }
            else if (!gate.transform.IsAlive() && now + GateLookAhead > gate.pos.time)
            {
                gate.transform = gatePool.GetOrCreateItem(gate.id).Node;
                gate.transform.Position = OffGrid;
                gate.transform.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
            }
        }
        SpawnMode.UpdateEffectEntities(now, gateEffectEntities, player.walker, VerticalOffset, speed);
    }

    void UpdateFreeflyZones(float speed, double now)
    {
        if (freeflyZones is not [var (start, end), ..] || now >= end || start >= now + SceneryLeadTime)
        {
            if (freeflyZones is [var passed, ..] && now >= passed.Item2)
                freeflyZones.RemoveAt(0);
            player.levelSceneRoot.HideAllFreeflyObjects();
            return;
        }

        float z = player.walker.GetZOfPickupSpline();
        // For a flight from 100 to 140, seen at 90, this gives 102 to 120, which the speed turns
        // into distances ahead of the ship.
        double from = Math.Max(start + SceneryMargin, now - SceneryMargin);
        double to = Math.Min(end - SceneryMargin, now + SceneryReach);
        player.levelSceneRoot.ShowFreeflyObjectsInSpan(z + (float)(from - now) * speed, z + (float)(to - now) * speed);
    }
}
