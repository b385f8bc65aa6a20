/*
 * Moves a texture's offset at a rate per second. On enabling, it offers the rate to the material
 * through two shader properties, and if the material has either of them the shader scrolls and the
 * per-frame step stays off. Otherwise OnLateFrame adds up the offset and writes it to the
 * material.
 */
namespace Velquarin.Quovia;

/// <summary>Scrolls a texture at a steady rate, and leaves that to the shader where the material offers it.</summary>
public sealed class ScrollingUVs : SceneComponent
{
    const string MainTexture = "_MainTex";

    public int materialIndex;
    public Vector2 uvAnimationRate = Vector2.UnitX;
    public string textureName = MainTexture;
    public bool UseSharedMaterial;

    Drawable? renderer;
    Vector2 offset;
    bool shaderScrolls;

    /// <summary>
    /// Null for a dead renderer or an index outside its materials, so callers test the result
    /// before use.
    /// </summary>
    Material? Material => !renderer.IsAlive() || materialIndex < 0 || materialIndex >= renderer.Materials.Length ? null
        : UseSharedMaterial ? renderer.Materials[materialIndex]
        : renderer.OwnMaterialAt(materialIndex);

    protected override void OnEnabled()
    {
        renderer = Get<Drawable>();
        HandOver("_ScrollUV");
        HandOver(textureName == MainTexture ? "_MainTexScrollSpeed" : "_MaskScrollSpeed");
    }

    protected override void OnLateFrame()
    {
        if (shaderScrolls)
            return;
        // Grows even while the renderer is off, so the texture comes back where steady scrolling
        // would have brought it.
        offset += uvAnimationRate * FrameClock.Delta;
        if (renderer.IsAlive() && renderer.Enabled && Material.IsAlive())
            Material.SetTextureOffset(textureName, offset);
    }

    void HandOver(ShaderProperty speed)
    {
        if (Material is not { } material || !material.IsAlive() || !material.Has(speed))
            return;
        material.Set(speed, new Vector4(uvAnimationRate, 0, 0));
        shaderScrolls = true;
    }
}
