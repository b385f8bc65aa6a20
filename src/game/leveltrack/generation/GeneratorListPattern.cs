/*
 * Keeps each pickup's own lane and hands every other strum in the window to AddStrum.
 */
namespace Velquarin.Quovia;

/// <summary>Pickups in the three lanes around the tunnel, and strums.</summary>
public sealed class GeneratorListPattern : GeneratorSettings
{
    protected override void GenerateSection(List<TrackEntity> output, in GenerationTimeData spawnData, int trackSeed,
        List<Strum> strums, float clipLength, float yOffset)
    {
        foreach (var strum in NewPickups(spawnData, strums, clipLength))
        {
            // Enumerating AddStrum also records the strum's time, so a beat line exactly there is
            // left out.
            if (strum.type == StrumType.Pickup)
                output.Add(EntityFor(strum));
            else
                output.AddRange(AddStrum(strum, yOffset, strum.time));
        }
    }
}
