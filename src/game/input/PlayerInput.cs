/*
 * Keeps a static list of controllers, filled from the hub at construction and kept current by its
 * connect and disconnect events, so that IsConnected only has to look at the count.
 */
namespace Velquarin.Quovia;

/// <summary>Tells whether a player has a controller to play with.</summary>
public sealed class PlayerInput
{
    static readonly List<HandController> inputDevices = [];

    readonly InputHub hub = InputHub.Current;

    public PlayerInput(PlayerSetting playerSetting)
    {
        this.playerSetting = playerSetting;
        hub.GetDevices(DeviceTraits.Controller, inputDevices);
        hub.DeviceConnected += OnDeviceConnected;
        hub.DeviceDisconnected += OnDeviceDisconnected;
    }

    public PlayerSetting playerSetting { get; }

    public bool isControlledByAutoplayer { get; set; }

    public bool IsConnected => inputDevices.Count > 0;

    /// <summary>
    /// Each instance adds its own subscriptions, so each needs its own call here.
    /// </summary>
    public void Cleanup()
    {
        hub.DeviceConnected -= OnDeviceConnected;
        hub.DeviceDisconnected -= OnDeviceDisconnected;
    }

    static void OnDeviceConnected(HandController device)
    {
        // The same trait as in the constructor's query decides what counts.
        if (device.Has(DeviceTraits.Controller))
            inputDevices.Add(device);
    }

    static void OnDeviceDisconnected(HandController device) => inputDevices.Remove(device);
}
