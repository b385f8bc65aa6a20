namespace Velquarin.Quovia;

/// <summary>The look of one stretch of a level, under the id by which the zone triggers ask for it.</summary>
public sealed class ZoneSetting(string zoneId)
{
    public string zoneId = zoneId;
    public ZoneLight lights = null!;
    public ZoneGround ground = null!;
    public ZoneFog? fog;

    public bool Validate()
    {
        string? missing = !lights.IsAlive() ? "No light" : !ground.IsAlive() ? "No ground" : !fog.IsAlive() ? "No fog" : null;
        if (missing is not null)
            Log.Warning(missing);
        return missing is null;
    }

    /// <summary>A part that this zone lacks differs only from a zone that has it.</summary>
    public string? isEqualTo(ZoneSetting? other) => other is null ? "other is null"
        : Difference.In("zoneId", zoneId, other.zoneId)
        ?? Difference.Within("lights ", Compare(lights, other.lights, (a, b) => a.isEqualTo(b)))
        ?? Difference.Within("ground ", Compare(ground, other.ground, (a, b) => a.isEqualTo(b)))
        ?? Difference.Within("fog ", Compare(fog, other.fog, (a, b) => a.isEqualTo(b)));

    static string? Compare<T>(T? mine, T? theirs, Func<T, T?, string?> compare) where T : PRAssetRecord =>
        mine.IsAlive() ? compare(mine, theirs) : theirs.IsAlive() ? "One part is null the other is not" : null;
}
