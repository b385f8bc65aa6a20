namespace Velquarin.Quovia;

/// <summary>How a level is lit at one player level.</summary>
public record struct SkyLightIntensity(float Main, float Fill, float groundRimPower)
{
    // At a power of zero the rim would cover the whole ground.
    const float LeastRimPower = 0.01f;

    public readonly void SetRimPowerToMaterial(Material material) =>
        material.Set(ZoneGroundShaderIDs.SHADER_FLOAT_RIM_POWER, MathF.Max(groundRimPower, LeastRimPower));
}
