namespace Quovia.Engine.Rendering;

/// <summary>A scene's fog, sky and ambient light. Only the active scene's is seen.</summary>
public sealed class Atmosphere : SceneComponent, IRehearses
{
    public bool HasFog = true;
    public Color FogColor = new(0.05f, 0.06f, 0.12f, 1);
    public float FogStart = 60;
    public float FogEnd = 400;
    public Color AmbientLight = new(0.2f, 0.2f, 0.24f, 1);
    public Material? Sky;

    /// <summary>How strongly glowing surfaces bleed into their surroundings.</summary>
    public float Bloom = 1;

    /// <summary>The active scene's atmosphere. A scene that was authored without one is given a clear one.</summary>
    public static Atmosphere Active => RenderSystem.Current.ActiveAtmosphere;

    /// <summary>
    /// Brings the lighting that the surroundings give up to date now: every probe that paints its own reflection paints it
    /// again. Fog, ambient light and the lights themselves are read afresh for every picture.
    /// </summary>
    public static void RefreshLighting()
    {
        foreach (var probe in RenderSystem.Current.Probes)
        {
            if (probe.Mode == ProbeMode.Realtime)
                probe.Repaint();
        }
    }

    public void Rehearse(DrawList list) => list.Rehearse(Sky);

    protected override void OnCreate() => RenderSystem.Current.Atmospheres.Add(this);

    protected override void OnDestroyed() => RenderSystem.Current.Atmospheres.Remove(this);
}
