namespace Velquarin.Quovia;

/// <summary>The templates of everything that is put on the track, and what hitting it is worth.</summary>
public sealed class EntityDatabase : PRAssetRecord
{
    /// <summary>Each stands on the top node of its template. Every entity type needs at least one.</summary>
    public Pickup[] Pickups = [];

    public Blueprint? PlayerCanvas;
    public Blueprint StartAnimationFBJ = null!;

    /// <summary>In the order of <see cref="PlacePickupsOnPath.GateType"/>.</summary>
    public Blueprint[] ModeGates = [];
    public ScoreDefinition Score = new();

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        foreach (var type in Enum.GetValues<EntityType>().Except(Pickups.Select(pickup => pickup.entityType)))
            AssertTrue(false, "Missing Pickup type " + type);
    }
}
