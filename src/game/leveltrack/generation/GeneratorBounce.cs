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

    protected override void GenerateSection(List<TrackEntity> output, in GenerationTimeData spawnData, int trackSeed,
        List<Strum> strums, float clipLength, float yOffset)
    {
        // One walk over both windows; the hole window reaches further ahead, so a pickup is a jump first.
        var holes = SectionWindow(spawnData.lastGeneratedHole, spawnData.currentGeneratedHole);
        var pickups = SectionWindow(spawnData.lastGeneratedPickup, spawnData.currentGeneratedPickup);
        var scanned = (Math.Min(holes.From, pickups.From), Math.Max(holes.To, pickups.To));
        foreach (var strum in new StrumScan(strums, scanned, clipLength))
        {
            bool isPickup = strum.type == StrumType.Pickup;
            if (isPickup && IsWithin(strum, holes))
                output.Add(
                    EntityFor(strum) with { type = EntityType.PickupJump, y = JumpHeight, lane = 0, starPickupData = default });
            if (!IsWithin(strum, pickups))
                continue;
            if (isPickup)
                output.Add(EntityFor(strum) with { x = (strum.lane - 1) * PickupSpacing });
            else
                output.AddRange(AddStrum(strum, yOffset, strum.time));
        }
    }

    static bool IsWithin(in Strum strum, (double From, double To) window) => strum.time >= window.From && strum.time < window.To;
}
