namespace Velquarin.Quovia;

/// <summary>Tints a ship's lights in its player's colour.</summary>
public sealed class MultiplayerShip : PVSceneComponent
{
    static readonly ShaderProperty SHADER_COLOR_TINT = "_TintColor";

    MeshDrawable glowCockpit = null!, glowMeter = null!;

    /// <summary>The name belongs to the rider; the ship shows only the colour.</summary>
    public void Setup(Color color, string name)
    {
        var paler = new HSBColor(color);
        paler.s /= 2;
        glowCockpit.OwnMaterial.Set(SHADER_COLOR_TINT, paler.ToColor());
        glowMeter.OwnMaterial.Set(SHADER_COLOR_TINT, paler.ToColor());
    }

    /// <summary>A tint lasts for the whole battle, so a new round leaves it as it is.</summary>
    public void Reset()
    {
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (glowCockpit, glowMeter) = (GetElement<MeshDrawable>("*/GlowCockpit"), GetElement<MeshDrawable>("*/GlowMeter"));
}
