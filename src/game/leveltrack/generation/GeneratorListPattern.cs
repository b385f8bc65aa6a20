namespace Velquarin.Quovia;

/// <summary>Pickups in the three lanes around the tunnel, and strums.</summary>
public sealed class GeneratorListPattern : GeneratorSettings
{
    protected override void GenerateSection(in GenerationTimeData spawnData, List<Strum> strums, float yOffset)
    {
        foreach (var strum in NewPickups(spawnData, strums))
        {
            if (strum.type == StrumType.Pickup)
                GeneratedTrack.Add(EntityFor(strum));
            else
                AddStrum(strum, yOffset);
        }
    }
}
