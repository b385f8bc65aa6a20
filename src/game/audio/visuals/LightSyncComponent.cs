/*
 * Sets a light's intensity and colour from the signal's strength, at each change that the base
 * class passes on and once at the start.
 */
namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Blends the light on its node between two looks by a note's strength.</summary>
public sealed class LightSyncComponent : SignalFollower
{
    public float FromIntensity = 1, ToIntensity = 1;
    public Color FromColor, ToColor;

    Light? syncedLight;

    public override void UpdateValues()
    {
        if (!Signal.IsAlive() || !syncedLight.IsAlive())
            return;

        syncedLight.Intensity = Scalar.Lerp(FromIntensity, ToIntensity, Signal.SignalStrength);
        syncedLight.Color = Color.Lerp(FromColor, ToColor, Signal.SignalStrength);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        syncedLight = Get<Light>();
        // The signal announces only changes, so without this call the light would keep its own
        // look until the first one.
        UpdateValues();
    }
}
