namespace Velquarin.Quovia;

/// <summary>Marks a node that is put somewhere along the track.</summary>
public sealed class Placement : SceneComponent;

/// <summary>Marks a node that groups pickups.</summary>
public sealed class PickupList : SceneComponent;

/// <summary>The steps of a rhythm on which there is a pickup.</summary>
public sealed class PickupPattern
{
    public bool[] pattern = [];
}
