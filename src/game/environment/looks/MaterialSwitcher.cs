namespace Velquarin.Quovia;

/// <summary>Gives an effect, and the switchers directly below it, the material of the pickup that set it off.</summary>
public sealed class MaterialSwitcher : SceneComponent
{
    public MaterialsDatabase materialsDatabase = null!;

    // Taken when first wanted: an effect is switched in the frame it is made, before its first frame.
    Drawable? activeRenderer => field.IsAlive() ? field : field = Get<Drawable>();

    public void SwitchMaterialRecursive(EntityType entityType, ControlType controlType)
    {
        if (activeRenderer is var renderer && renderer.IsAlive())
            renderer.Material = materialsDatabase.GetMaterial(controlType, entityType);
        foreach (var child in Node.Children)
        {
            if (child.Get<MaterialSwitcher>() is var switcher && switcher.IsAlive())
                switcher.SwitchMaterialRecursive(entityType, controlType);
        }
    }
}
