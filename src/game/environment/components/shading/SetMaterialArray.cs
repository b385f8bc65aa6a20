/*
 * Writes the values and their count to the material on every frame, so a change to either field
 * needs no further call; without a live material it does nothing.
 */
namespace Velquarin.Quovia;

/// <summary>Keeps a material's segments equal to its own values.</summary>
public sealed class SetMaterialArray : SceneComponent
{
    static readonly ShaderProperty Segments = "segments", SegmentCount = "segmentCount";

    public Material? material;
    public float[] values = new float[8];
    public int valueCount = 4;

    protected override void OnFrame()
    {
        if (!material.IsAlive())
            return;
        material.Set(Segments, values);
        material.Set(SegmentCount, valueCount);
    }
}
