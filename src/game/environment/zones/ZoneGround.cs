/*
 * Stores the ground's values and leaves the work on them to ZoneGroundInstance. Values packs the
 * fields into that struct and unpacks them again, and the inspector buttons reach the scene's
 * ground material through TransitionHub.
 */
namespace Velquarin.Quovia;

/// <summary>A zone's values for the material that all of a level's ground shares.</summary>
public sealed class ZoneGround : PRAssetRecord
{
    public Color groundColor, groundRimColor;
    public float groundRimPower, groundSmoothness, groundMetallic;

    ZoneGroundInstance Values
    {
        get => new(groundColor, groundRimColor, groundRimPower, groundSmoothness, groundMetallic);
        // Unpacks by position, so the order must match the struct's parameters; two swapped floats
        // would still compile.
        set => (groundColor, groundRimColor, groundRimPower, groundSmoothness, groundMetallic) = value;
    }

    public void SetValuesFromMaterial(Material material)
    {
        // Values returns a copy, so the change is made on a local and then stored; calling the
        // method on the property would lose it.
        var values = Values;
        values.SetValuesFromMaterial(material);
        Values = values;
    }

    public void SetValuesToMaterial(Material material) => Values.SetValuesToMaterial(material);

    public void Lerp(ZoneGround from, ZoneGround to, float t)
    {
        // Starting from its own values keeps this record's rim power, which the blend leaves
        // alone.
        var values = Values;
        values.Lerp(from.Values, to, t);
        Values = values;
    }

    public string? isEqualTo(ZoneGround? other) => Values.isEqualTo(other);

    public override void DrawCustomEditor()
    {
        if (Inspector.Button("Apply To Scene"))
            WithGroundOfScene(SetValuesToMaterial);
        if (Inspector.Button("Sample From Scene"))
            WithGroundOfScene(SetValuesFromMaterial);
    }

    static void WithGroundOfScene(Action<Material> use)
    {
        if (Stage.Current.Find<TransitionHub>() is var hub && hub.IsAlive())
            use(hub.GroundMaterial);
        else
            Log.Info("Could not find TransitionHub in scene");
    }
}
