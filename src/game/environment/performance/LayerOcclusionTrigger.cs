namespace Velquarin.Quovia;

/// <summary>Chooses which of the eight visibility layers the camera shows once it, or the ship, has passed.</summary>
public sealed class LayerOcclusionTrigger : SceneComponent, ITriggerListener
{
    const int LayerCount = 8;

    public bool Vis0, Vis1, Vis2, Vis3, Vis4, Vis5, Vis6, Vis7;

    /// <summary>The layers that this trigger shows, out of nothing; taken each time it is enabled.</summary>
    public int lastMask { get; private set; }

    public static int ApplyShowAllMask(int mask) =>
        Enumerable.Range(0, LayerCount).Aggregate(mask, (all, i) => all | LayerMask(i));

    public static void ShowAllLayers(Camera camera) => camera.CullingMask = ApplyShowAllMask(camera.CullingMask);

    public int ApplyMask(int mask)
    {
        ReadOnlySpan<bool> shown = [Vis0, Vis1, Vis2, Vis3, Vis4, Vis5, Vis6, Vis7];
        for (int i = 0; i < LayerCount; i++)
            mask = shown[i] ? mask | LayerMask(i) : mask & ~LayerMask(i);
        return mask;
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Node.Tag is Camera.MainTag or "OccludeCamera" && other.Node.GetInParents<Camera>() is var camera
            && camera.IsAlive())
            Apply(camera);
        else if (!other.IsPlayer)
            return;
        if (other.Node.GetInParents<Player>() is var player && player.IsAlive())
            Apply(player.Node.GetInChildren<Camera>());
    }

    protected override void OnEnabled() => lastMask = ApplyMask(0);

    static int LayerMask(int index) => Layers.MaskOf("Vis" + index);

    void Apply(Camera? camera)
    {
        if (camera.IsAlive())
            camera.CullingMask = ApplyMask(camera.CullingMask);
    }
}
