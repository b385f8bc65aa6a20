namespace Velquarin.Quovia;

/// <summary>A drawable of a pickup, with the mesh that it began with and the one that was made from that.</summary>
public sealed record MeshData(MeshDrawable targetFilter, Mesh originalMesh, Mesh? meshAsset = null);

/// <summary>The parts of a pickup that share one of its colours.</summary>
public sealed record ColorGroup(List<MeshData> meshData, List<ParticleEmitter> particleSystems, List<Drawable> materials);

/// <summary>An author's record of which parts of a pickup's template take which of its colours.</summary>
public sealed class PickupMeshGenerator : SceneComponent
{
    public ColorGroup? baseColorGroup, failedColorGroup, effectColorGroup1, knobColorGroup;
    public Pickup? pickup;
}
