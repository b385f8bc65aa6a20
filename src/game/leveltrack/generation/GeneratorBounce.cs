namespace Velquarin.Quovia;

/// <summary>Pickups in three lanes side by side, each at the edge of a jump, and strums.</summary>
public sealed class GeneratorBounce : GeneratorSettings
{
    public const float TRACK_WIDTH = 13.48f;
    public const float LANE_WIDTH = TRACK_WIDTH / 3;

    const float PickupSpacing = 4.5f;
    const float JumpHeight = 0.4f;

    public float JumpLengthInBeats = 1;

    public override SteerMode SteerMode => SteerMode.Coast;

    protected override void GenerateSection(in GenerationTimeData spawnData, List<Strum> strums, float yOffset)
    {
        foreach (var strum in InSection(strums, spawnData.lastGeneratedHole, spawnData.currentGeneratedHole))
            if (strum.type == StrumType.Pickup)
                GeneratedTrack.Add(
                    EntityFor(strum) with { type = EntityType.PickupJump, y = JumpHeight, lane = 0, starPickupData = default });

        foreach (var strum in NewPickups(spawnData, strums))
        {
            if (strum.type == StrumType.Pickup)
                GeneratedTrack.Add(EntityFor(strum) with { x = (strum.lane - 1) * PickupSpacing });
            else
                AddStrum(strum, yOffset);
        }
    }
}
