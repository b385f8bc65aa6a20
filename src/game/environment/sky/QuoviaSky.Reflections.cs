/*
 * Runs the rig's reflection probes. Init finds the probes and a camera, and the other methods work
 * on what it found, so before it the probe list is empty and RenderToCubemap fails. Probes either
 * show a cubemap chosen by UpdateCubemapToReflectionProbe or, in realtime mode, are repainted by
 * OnFrame after SetColors has raised updateReflectionProbles.
 */
namespace Velquarin.Quovia;

public sealed partial class QuoviaSky
{
    public const string BlackCubemapName = "Black Cubemap";

    /// <summary>What is reflected in a zone that has no cubemap of its own.</summary>
    public Cubemap? SceneRenderedCubemap;
    public Cubemap? blackCubemap;
    public bool useReflectionProbes = true;

    List<ReflectionProbe> reflectionProbes = [];
    Camera? thisCamera;
    bool inited, updateReflectionProbles;

    public void Init()
    {
        // Callers may run Init ahead of the first frame; the later call then does nothing.
        if (inited)
            return;
        inited = true;
        thisCamera = Node.GetInChildren<Camera>(includeInactive: true);
        // The camera's node is switched off, yet the camera is kept for its culling mask, which
        // the probes and RenderToCubemap use.
        if (thisCamera.IsAlive())
            thisCamera.Node.IsActive = false;
        reflectionProbes = Node.GetAllInChildren<ReflectionProbe>();
        if (thisCamera.IsAlive())
            reflectionProbes.ForEach(probe => probe.CullingMask = thisCamera.CullingMask);
        if (!blackCubemap.IsAlive())
            blackCubemap = AssetCatalog.Current.BuiltIn<Cubemap>(BlackCubemapName);
    }

    /// <summary>Reflections do not cross-fade: they switch when a blend is complete.</summary>
    public void UpdateCubemapToReflectionProbe(Cubemap? cubemapA, Cubemap? cubemapB, float t)
    {
        // At t = 0.99 the first zone's cubemap is still shown; at 1 the second's takes over.
        var zone = t < 1 ? cubemapA : cubemapB;
        var shown = zone.IsAlive() ? zone : SceneRenderedCubemap.IsAlive() ? SceneRenderedCubemap : blackCubemap;
        foreach (var probe in reflectionProbes)
            (probe.Mode, probe.CustomCubemap) = (ProbeMode.Custom, shown);
    }

    public void DisableContinousReflectionProbes() => reflectionProbes.ForEach(probe => probe.RefreshesEveryFrame = false);

    public void EnableContinousReflectionProbes() => reflectionProbes.ForEach(probe => probe.RefreshesEveryFrame = true);

    public void RenderReflectionProbes() => reflectionProbes.ForEach(probe => probe.Repaint());

    public bool RenderToCubemap(Cubemap cubemap)
    {
        if (!thisCamera.IsAlive())
        {
            Log.Warning("Could not Render Cubemap, no Camera");
            return false;
        }
        cubemap.Paint(direction => ReflectionProbe.Surroundings(direction, thisCamera.CullingMask));
        Log.Info("Rendered Cubemap " + cubemap);
        return true;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        // While probes are switched off the request stays pending, and is served once they are
        // switched on. Several colour changes between two frames cost one repaint.
        if (!updateReflectionProbles || !useReflectionProbes)
            return;
        updateReflectionProbles = false;
        foreach (var probe in reflectionProbes)
        {
            // Probes in custom mode show a given cubemap, so new light colours call for no
            // repaint.
            if (probe.Mode == ProbeMode.Realtime)
                probe.Repaint();
        }
    }
}
