/*
 * Holds the rig's eight lights in one array, filled by OnValidation, which the named properties,
 * the colour methods and the switches index by position. Until it is filled, the properties and
 * EnabledLights throw, while GetColors returns an empty list. SetColors also asks the reflections
 * part for a repaint.
 */
namespace Velquarin.Quovia;

/// <summary>A level's light rig: six lights for the quarters of the sky, a main and a fill light, and the reflections.</summary>
public sealed partial class QuoviaSky : PVSceneComponent
{
    const int SkyLights = 6;

    // In the order of a zone's colours.
    Light?[] lights = [];

    public static QuoviaSky? Instance { get; private set; }

    public Light? lightUp => lights[0];
    public Light lightNorth => lights[1]!;
    public Light? lightEast => lights[2];
    public Light lightSouth => lights[3]!;
    public Light lightWest => lights[4]!;
    public Light? lightDown => lights[5];
    public Light directionalLightMain => lights[6]!;
    public Light directionalLightFill => lights[7]!;

    /// <summary>A light that the rig lacks reads as black.</summary>
    public List<Color> GetColors() => [.. lights.Select(light => light.IsAlive() ? light.Color : Color.Black)];

    /// <summary>
    /// Colours are matched by index, with main at 6 and fill at 7. A list too short for a light
    /// that is present throws.
    /// </summary>
    public void SetColors(IReadOnlyList<Color> colors)
    {
        for (int i = 0; i < lights.Length; i++)
        {
            if (lights[i] is var light && light.IsAlive())
                light.Color = colors[i];
        }
        updateReflectionProbles = true;
    }

    /// <summary>
    /// Goes through properties that index the array, so it needs OnValidation to have run even
    /// though missing lights are passed over.
    /// </summary>
    public void SetIntensityToMainAndFill(float main, float fill)
    {
        if (directionalLightMain.IsAlive())
            directionalLightMain.Intensity = main;
        if (directionalLightFill.IsAlive())
            directionalLightFill.Intensity = fill;
    }

    public void EnabledLights(bool on)
    {
        // The span covers indices 0 to 5, so the main and fill lights keep their state.
        foreach (var light in lights.AsSpan(0, SkyLights))
        {
            if (light.IsAlive())
                light.Enabled = on;
        }
    }

    /// <summary>
    /// The order here is the contract for the index properties, for the colour lists and for the
    /// first SkyLights entries being the sky's.
    /// </summary>
    protected override void OnValidation(OperationResultHandler pResultHandler) => lights =
    [
        GetOptionalElement<Light>("Light Up"), GetElement<Light>("Light North"), GetOptionalElement<Light>("Light East"),
        GetElement<Light>("Light South"), GetElement<Light>("Light West"), GetOptionalElement<Light>("Light Down"),
        GetElement<Light>("Directional Light Main"), GetElement<Light>("Directional Light Fill"),
    ];

    /// <summary>
    /// The rig enabled last becomes the instance.
    /// </summary>
    protected override void OnEnabled() => Instance = this;
}
