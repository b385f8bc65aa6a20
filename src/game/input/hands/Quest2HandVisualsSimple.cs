namespace Velquarin.Quovia;

/// <summary>One hand's controls as they are shown during a run.</summary>
public sealed class Quest2HandVisualsSimple : HandModel
{
    /// <summary>Whatever draws the controls; it is switched on and off.</summary>
    public SceneComponent mesh = null!;

    public void ShowIfDeviceIsConnected(bool isForced) => Want(isForced);

    protected override void SetVisible(bool visible) => mesh.Enabled = visible;
}
