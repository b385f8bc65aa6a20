/*
 * Carries the ground's values between a material, a ZoneGround and a blend of two zones. Reading
 * and blending replace the whole struct, so a caller must hold it in a variable for the result to
 * last. Writing and comparing leave it unchanged.
 */
using static Velquarin.Quovia.ZoneGroundShaderIDs;

namespace Velquarin.Quovia;

/// <summary>
/// The ground's values at one moment. The rim power is read but never blended or written: the player's level sets that.
/// </summary>
public record struct ZoneGroundInstance(
    Color groundColor, Color groundRimColor, float groundRimPower, float groundSmoothness, float groundMetallic)
{
    public void SetValuesFromMaterial(Material material) => this = new(
        material.GetColor(SHADER_COLOR_MAIN), material.GetColor(SHADER_COLOR_RIM), material.GetFloat(SHADER_FLOAT_RIM_POWER),
        material.GetFloat(SHADER_FLOAT_SMOOTHNESS), material.GetFloat(SHADER_FLOAT_METALLIC));

    /// <summary>
    /// The material keeps whatever rim power it has, which SkyLightIntensity writes separately.
    /// </summary>
    public readonly void SetValuesToMaterial(Material material)
    {
        material.Set(SHADER_COLOR_MAIN, groundColor);
        material.Set(SHADER_COLOR_RIM, groundRimColor);
        material.Set(SHADER_FLOAT_SMOOTHNESS, groundSmoothness);
        material.Set(SHADER_FLOAT_METALLIC, groundMetallic);
    }

    /// <summary>
    /// Blending smoothness from 0.2 to 0.6 at t = 0.5 gives 0.4, while groundRimPower is passed
    /// through from this value, not from either end.
    /// </summary>
    public void Lerp(ZoneGroundInstance from, ZoneGround to, float t) => this = new(
        Color.Lerp(from.groundColor, to.groundColor, t), Color.Lerp(from.groundRimColor, to.groundRimColor, t), groundRimPower,
        Scalar.Lerp(from.groundSmoothness, to.groundSmoothness, t), Scalar.Lerp(from.groundMetallic, to.groundMetallic, t));

    /// <summary>
    /// Rim power does count here, although blending ignores it.
    /// </summary>
    public readonly string? isEqualTo(ZoneGround? other) => !other.IsAlive() ? "other is null"
        : Difference.In(nameof(groundColor), groundColor, other.groundColor)
        ?? Difference.In(nameof(groundRimColor), groundRimColor, other.groundRimColor)
        ?? Difference.In(nameof(groundRimPower), groundRimPower, other.groundRimPower)
        ?? Difference.In(nameof(groundSmoothness), groundSmoothness, other.groundSmoothness)
        ?? Difference.In(nameof(groundMetallic), groundMetallic, other.groundMetallic);
}
