namespace Quovia.Content;

/// <summary>
/// The colours of one zone, as 0xRRGGBB: the sky from the top down, the light, and the depths below the horizon.
/// </summary>
sealed record Mood(string Name, uint Zenith, uint Sky, uint Horizon, uint SunGlow, uint Sunlight, uint Shade, uint Deep, uint Rim)
{
    public const float FogStart = 90, FogEnd = 750;

    /// <summary>
    /// The rig's lights carry the sky's colours, each in its own quarter, so that they blend from zone to zone.
    /// </summary>
    public ZoneSetting ToZone() => new(Name)
    {
        fog = new() { color = Color.Hex(Horizon), startDistance = FogStart, endDistance = FogEnd },
        ground = new() { groundColor = Color.White, groundRimColor = Color.Hex(Rim), groundRimPower = 3 },
        lights = new()
        {
            skyLightUp = Color.Hex(Zenith),
            skyLightNorth = Color.Hex(SunGlow),
            skyLightEast = Color.Hex(Horizon),
            skyLightSouth = Color.Hex(Sky),
            skyLightWest = Color.Hex(Sky),
            skyLightDown = Color.Hex(Deep),
            directionalLightMain = Color.Hex(Sunlight),
            directionalLightFill = Color.Hex(Shade),
        },
    };
}
