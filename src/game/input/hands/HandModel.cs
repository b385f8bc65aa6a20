/*
 * Keeps two facts about a hand, whether its picture is wanted and whether its controller is
 * connected, and has the subclass show or hide the picture through SetVisible. OnCreate looks for
 * the controller, subscribes to the hub's connection events and starts hidden; after that the
 * events keep deviceIsConnected current. OnDestroyed removes the same two handlers.
 */
namespace Velquarin.Quovia;

/// <summary>The picture of one hand's controls, which shows while it is wanted and its controller is connected.</summary>
public abstract class HandModel : SceneComponent
{
    public DeviceTraits inputDeviceCharacteristics;

    public bool shouldShow { get; private set; }
    public bool deviceIsConnected { get; private set; }

    public void VerifyConnection()
    {
        List<HandController> found = [];
        InputHub.Current.GetDevices(inputDeviceCharacteristics | DeviceTraits.Controller, found);
        deviceIsConnected = found.Count > 0;
    }

    public void Hide()
    {
        shouldShow = false;
        SetVisible(false);
    }

    protected abstract void SetVisible(bool visible);

    protected void Want(bool evenIfDisconnected)
    {
        // The wish is recorded even when nothing can be shown yet, so a controller that connects
        // later brings the picture up.
        shouldShow = true;
        if (deviceIsConnected || evenIfDisconnected)
            SetVisible(true);
    }

    protected override void OnCreate()
    {
        VerifyConnection();
        InputHub.Current.DeviceConnected += OnDeviceConnected;
        InputHub.Current.DeviceDisconnected += OnDeviceDisconnected;
        Hide();
    }

    protected override void OnDestroyed()
    {
        InputHub.Current.DeviceConnected -= OnDeviceConnected;
        InputHub.Current.DeviceDisconnected -= OnDeviceDisconnected;
    }

    void OnDeviceConnected(HandController device) => NoteConnection(device, true);

    void OnDeviceDisconnected(HandController device) => NoteConnection(device, false);

    void NoteConnection(HandController device, bool isConnected)
    {
        if (!device.Has(inputDeviceCharacteristics))
            return;

        // Disconnecting hides even a picture that was forced on, but leaves shouldShow alone, so
        // the picture returns with the controller.
        if (!isConnected)
            SetVisible(false);
        else if (shouldShow)
            SetVisible(true);
        deviceIsConnected = isConnected;
    }
}
