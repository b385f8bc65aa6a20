namespace Velquarin.Quovia;

/// <summary>Gives an effect, and the switchers directly below it, the material of the pickup that set it off.</summary>
public sealed class MaterialSwitcher : SceneComponent
{
    public MaterialsDatabase materialsDatabase = null!;

    Drawable? activeRenderer => field ??= Get<Drawable>();

    public void SwitchMaterialRecursive(EntityType entityType, ControlType controlType)
    {
        activeRenderer?.Material = materialsDatabase.GetMaterial(controlType, entityType);
        foreach (var child in Node.Children)
            child.Get<MaterialSwitcher>()?.SwitchMaterialRecursive(entityType, controlType);
    }
}
