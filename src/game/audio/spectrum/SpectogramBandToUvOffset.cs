/*
 * Each frame, passes the band's value through the curve and writes the result to the material's
 * texture offset.
 */
namespace Velquarin.Quovia;

/// <summary>Slides a material's texture along one axis by a band's value.</summary>
public sealed class SpectogramBandToUvOffset : SceneComponent
{
    public SpectogramBand? band;
    public Curve curve = Curve.Linear((0, 0), (1, -1));
    public Material? material;
    public string offsetName = "_Illum";
    public bool horizontal;
    public Vector2 offset;

    protected override void OnFrame()
    {
        if (!band.IsAlive() || !material.IsAlive())
            return;

        // The other axis keeps its set value; by default, 0.5 gives -0.5.
        offset[horizontal ? 0 : 1] = curve.Evaluate(band.value);
        material.SetTextureOffset(offsetName, offset);
    }
}
