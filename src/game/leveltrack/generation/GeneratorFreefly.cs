/*
 * Turns each pickup in the frame's pickup window into a PickupAir entity and skips other strums.
 */
namespace Velquarin.Quovia;

/// <summary>Rings to fly through, and nothing else.</summary>
public sealed class GeneratorFreefly : GeneratorSettings
{
    static readonly Vector2[] lanePositions = [new(0, -0.5f), new(-1, 1), new(1, 1)];

    public Vector2 Spread = new(8, 8);

    public override SteerMode SteerMode => SteerMode.Fly;

    protected override void GenerateSection(List<TrackEntity> output, in GenerationTimeData spawnData, int trackSeed,
        List<Strum> strums, float clipLength, float yOffset)
    {
        foreach (var strum in NewPickups(spawnData, strums, clipLength))
        {
            if (strum.type != StrumType.Pickup)
                continue;

            // Lane 1 at the default Spread gives (-1, 1) * (8, 8) = (-8, 8). A lane outside 0 to 2
            // throws.
            var place = lanePositions[strum.lane] * Spread;
            output.Add(EntityFor(strum) with { type = EntityType.PickupAir, x = place.X, y = place.Y, lane = 0 });
        }
    }
}
