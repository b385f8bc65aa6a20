namespace Velquarin.Quovia;

/// <summary>
/// Buzzes or silences every controller at once. Whether the player wants vibrations is for the caller to check.
/// </summary>
public sealed class HapticsSender : SceneComponent
{
    static readonly List<HandController> inputDevices = [];

    public static void SetVibration(float amplitude, float duration)
    {
        foreach (var device in inputDevices)
            device.SendImpulse(amplitude, duration);
    }

    public static void StopVibrations()
    {
        foreach (var device in inputDevices)
            device.StopHaptics();
    }

    protected override void OnCreate()
    {
        // Controllers that are there already will never be announced.
        InputHub.Current.GetDevices(DeviceTraits.Controller, inputDevices);
        InputHub.Current.DeviceConnected += OnDeviceConnected;
        InputHub.Current.DeviceDisconnected += OnDeviceDisconnected;
    }

    protected override void OnDestroyed()
    {
        InputHub.Current.DeviceConnected -= OnDeviceConnected;
        InputHub.Current.DeviceDisconnected -= OnDeviceDisconnected;
    }

    static void OnDeviceConnected(HandController device) => inputDevices.Add(device);

    static void OnDeviceDisconnected(HandController device) => inputDevices.Remove(device);
}
