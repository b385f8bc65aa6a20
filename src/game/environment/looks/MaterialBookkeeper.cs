/*
 * Keeps one copy of a material for each key and owns those copies. GetMaterialOrCreate copies the
 * reference on the first request and hands out the same copy from then on. Reset and Dispose both
 * destroy the copies and empty the table, so a later request makes a new one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velquarin.Quovia;

/// <summary>A level's own copies of materials, each under the property id of its original's name.</summary>
public sealed class MaterialBookkeeper(int capacity) : IDisposable
{
    readonly Dictionary<ShaderProperty, Material> materialInstances = new(capacity);

    public bool TryGetMaterial(ShaderProperty key, [NotNullWhen(true)] out Material? material) =>
        materialInstances.TryGetValue(key, out material);

    public void GetMaterialOrCreate(ShaderProperty key, Material referenceMaterial, out Material material)
    {
        if (!TryGetMaterial(key, out var instance))
        {
            materialInstances[key] = instance = referenceMaterial.Copy();
            // Renaming the copy does not affect lookups, which go by the key it was stored under.
            instance.Name += instance.GetHashCode();
        }
        material = instance;
    }

    public void Reset() => Release(material => material.Destroy());

    public void Dispose() => Release(material => material.DestroyNow());

    void Release(Action<Material> destroy)
    {
        foreach (var material in materialInstances.Values)
            destroy(material);
        // Emptied so that no destroyed copy can be handed out.
        materialInstances.Clear();
    }
}
