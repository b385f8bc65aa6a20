namespace Velquarin.Quovia;

/// <summary>
/// Owns a level's copies of materials, and can put them in place of the originals on everything below its node.
/// </summary>
public sealed class MaterialInstanceInjector : SceneComponent
{
    const int Capacity = 100;

    public LevelMaterialSyncHandler? materialSyncHandler;

    public MaterialBookkeeper materialBookkeeper { get; } = new(Capacity);

    public void InjectMaterialInstances()
    {
        foreach (var drawable in Node.GetAllInChildren<Drawable>(includeInactive: true))
            drawable.Materials = Array.ConvertAll(drawable.Materials, InstanceOf);
    }

    protected override void OnCreate()
    {
        if (!materialSyncHandler.IsAlive())
            return;
        foreach (var setting in materialSyncHandler.materialSyncSettings)
            setting.Initialize(materialBookkeeper);
    }

    protected override void OnDestroyed() => materialBookkeeper.Dispose();

    Material? InstanceOf(Material? material) =>
        material.IsAlive() && materialBookkeeper.TryGetMaterial(material.Name, out var instance) ? instance : material;
}
