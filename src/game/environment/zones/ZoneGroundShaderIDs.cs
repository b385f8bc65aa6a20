/*
 * Names the ground shader's properties in one place for ZoneGroundInstance and SkyLightIntensity;
 * each string has to match the name that the shader declares.
 */
namespace Velquarin.Quovia;

/// <summary>The properties of the ground material.</summary>
public static class ZoneGroundShaderIDs
{
    public static readonly ShaderProperty SHADER_COLOR_MAIN = "_Quovia_MainColor";
    public static readonly ShaderProperty SHADER_COLOR_RIM = "_Quovia_RimColor";
    public static readonly ShaderProperty SHADER_FLOAT_RIM_POWER = "_Quovia_RimPower";
    public static readonly ShaderProperty SHADER_FLOAT_SMOOTHNESS = "_Quovia_Smoothness";
    public static readonly ShaderProperty SHADER_FLOAT_METALLIC = "_Quovia_Metallic";
}
