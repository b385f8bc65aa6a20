namespace Velquarin.Quovia;

/// <summary>A doorway whose far side is drawn only while it is open.</summary>
public sealed class OcclusionPortal : SceneComponent
{
    public Drawable[] Beyond = [];

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            foreach (var drawable in Beyond)
                drawable.Enabled = value;
        }
    } = true;
}

/// <summary>Holds portals open while the ship is inside its volume.</summary>
public sealed class OccluderTrigger : SceneComponent, ITriggerListener
{
    public OcclusionPortal[] Portals = [];

    public void OnVolumeEntered(TriggerVolume other) => SetOpen(other, true);

    public void OnVolumeLeft(TriggerVolume other) => SetOpen(other, false);

    void SetOpen(TriggerVolume other, bool open)
    {
        if (!other.IsPlayer)
            return;
        foreach (var portal in Portals)
            portal.IsOpen = open;
    }
}
