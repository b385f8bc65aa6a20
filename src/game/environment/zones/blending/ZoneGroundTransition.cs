/*
 * Reads the material once at the start and mixes each step from those values, so steps do not
 * build on one another.
 */
namespace Velquarin.Quovia;

/// <summary>Blends the ground material to a zone's values.</summary>
public sealed class ZoneGroundTransition : ZoneTransition
{
    ZoneGround toZone = null!;
    Material? material;
    ZoneGroundInstance fromValues, currentValues;

    public void StartTransition(ZoneGround target, Material groundMaterial, BlendProgress progress)
    {
        (toZone, material, Progress) = (target, groundMaterial, progress);
        fromValues.SetValuesFromMaterial(groundMaterial);
    }

    /// <summary>
    /// Later steps still compute their values but write nothing until StartTransition hands over a
    /// material again.
    /// </summary>
    public override void Cleanup() => material = null;

    protected override void Apply(float t)
    {
        currentValues.Lerp(fromValues, toZone, t);
        if (material.IsAlive())
            currentValues.SetValuesToMaterial(material);
    }
}
