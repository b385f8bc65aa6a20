namespace Velquarin.Quovia;

/// <summary>Tints a ship's lights in its player's colour.</summary>
public sealed class MultiplayerShip : PVSceneComponent
{
    MeshDrawable glowCockpit = null!, glowMeter = null!;

    public void Setup(Color color)
    {
        var paler = new HSBColor(color);
        paler.s /= 2;
        glowCockpit.OwnMaterial.Set(ShaderProperty.TintColor, paler.ToColor());
        glowMeter.OwnMaterial.Set(ShaderProperty.TintColor, paler.ToColor());
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (glowCockpit, glowMeter) = (GetElement<MeshDrawable>("*/GlowCockpit"), GetElement<MeshDrawable>("*/GlowMeter"));
}
