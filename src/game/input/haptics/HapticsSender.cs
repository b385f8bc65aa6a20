namespace Velquarin.Quovia;

/// <summary>
/// Buzzes or silences every controller at once. Whether the player wants vibrations is for the caller to check. The
/// list of controllers outlives the senders, and a controller leaves it only when it is disconnected.
/// </summary>
public sealed class HapticsSender : SceneComponent
{
    static readonly List<HandController> inputDevices = [];
    static InputHub? listedBy;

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
        var hub = InputHub.Current;
        if (listedBy != hub)
        {
            // A list of another stage's controllers.
            inputDevices.Clear();
            listedBy = hub;
        }

        // The hand controllers are there from the start and are announced only when they come back after a
        // disconnection, so those that are there already are listed now.
        List<HandController> present = [];
        hub.GetDevices(DeviceTraits.Controller, present);
        inputDevices.AddRange(present.Except(inputDevices));
        hub.DeviceConnected += OnDeviceConnected;
        hub.DeviceDisconnected += OnDeviceDisconnected;
    }

    protected override void OnDestroyed()
    {
        InputHub.Current.DeviceConnected -= OnDeviceConnected;
        InputHub.Current.DeviceDisconnected -= OnDeviceDisconnected;
    }

    static void OnDeviceConnected(HandController device)
    {
        if (device.Has(DeviceTraits.Controller))
            inputDevices.Add(device);
    }

    static void OnDeviceDisconnected(HandController device) => inputDevices.Remove(device);
}
