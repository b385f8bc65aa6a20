namespace Velquarin.Quovia;

/// <summary>The mesh of one hold. It goes dark when the player lets go.</summary>
public sealed class StrumHoldMesh : SceneComponent
{
    public float StartTime, TimeLength;
    public required Material material, failedMaterial;

    public void SetMaterials(Material material, Material failedMaterial) =>
        (this.material, this.failedMaterial) = (material, failedMaterial);

    public void SetStatus(bool success) => Get<MeshDrawable>()!.Material = success ? material : failedMaterial;
}
