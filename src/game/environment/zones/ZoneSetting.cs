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

    public string? isEqualTo(ZoneSetting? other) => other is null ? "other is null"
        : Difference.In("zoneId", zoneId, other.zoneId)
        ?? Difference.Within("lights ", lights.isEqualTo(other.lights))
        ?? Difference.Within("ground ", ground.isEqualTo(other.ground))
        ?? Difference.Within("fog ", fog!.isEqualTo(other.fog));
}
