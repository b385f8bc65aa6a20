namespace Velquarin.Quovia;

/// <summary>Beside the ship's probe volume: reports the pickups and the obstacles that it runs into.</summary>
public sealed class PickupProbe : SceneComponent, ITriggerListener
{
    public const string PickupTag = "Pickup";
    public const string ObstacleTag = "WorldCollider";

    public event Action<Pickup>? PickupEvent;
    public event Action<TriggerVolume>? Collision;

    /// <summary>Switching the probe off stops only the pickups: an obstacle is reported all the same.</summary>
    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Node.Tag == PickupTag)
        {
            var pickup = other.Node.GetInParents<Pickup>();
            if (Enabled && pickup.IsAlive())
                PickupEvent?.Invoke(pickup);
        }
        else if (other.Node.Tag == ObstacleTag)
        {
            Collision?.Invoke(other);
        }
    }
}
