namespace Velquarin.Quovia;

/// <summary>The mesh of one hold. It goes dark when the player lets go.</summary>
public sealed class StrumHoldMesh : SceneComponent
{
    public float StartTime, TimeLength;
    public required Material material, failedMaterial;

    /// <summary>Whether the hold is drawn as held; it starts so.</summary>
    public bool success = true;

    public MeshDrawable Renderer => field.IsAlive() ? field : field = Get<MeshDrawable>()!;

    public void SetMaterials(Material material, Material failedMaterial) =>
        (this.material, this.failedMaterial) = (material, failedMaterial);

    /// <summary>The look changes only with the status, so the same status told again leaves whatever the hold shows.</summary>
    public void SetStatus(bool success)
    {
        if (success == this.success)
            return;

        this.success = success;
        Renderer.Material = success ? material : failedMaterial;
    }
}
