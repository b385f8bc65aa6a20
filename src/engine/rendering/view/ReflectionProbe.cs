namespace Quovia.Engine.Rendering;

public enum ProbeMode { Realtime, Custom }

/// <summary>
/// Supplies what shiny surfaces reflect: a cubemap of its own, or one painted from the fog and the lights as they are.
/// The probe that was enabled last serves the whole stage.
/// </summary>
public sealed class ReflectionProbe : SceneComponent
{
    const int PaintedSize = 8;

    public ProbeMode Mode;
    public Cubemap? CustomCubemap;
    public bool RefreshesEveryFrame;

    /// <summary>The layers whose lights the painted cubemap shows.</summary>
    public int CullingMask = ~0;

    Cubemap? painted;
    Func<Vector3, Color>? painter;

    public Cubemap? Cubemap => Mode == ProbeMode.Custom ? CustomCubemap : painted;

    /// <summary>
    /// What a mirror would show in a direction: the fog along the horizon, and each light of the layers in a culling mask
    /// in its quarter.
    /// </summary>
    public static Color Surroundings(Vector3 direction, int cullingMask = ~0)
    {
        var color = Atmosphere.Active.FogColor * (1 - MathF.Abs(direction.Y));
        foreach (var light in RenderSystem.Current.Lights)
        {
            if (light.Kind == LightKind.Directional && (cullingMask & 1 << light.Node.Layer) != 0)
            {
                float facing = MathF.Max(-Vector3.Dot(direction, light.Node.Forward), 0);
                color += light.Color * (light.Intensity * MathF.Pow(facing, 4));
            }
        }

        return color;
    }

    public void Repaint() =>
        (painted ??= new Cubemap(PaintedSize)).Paint(painter ??= direction => Surroundings(direction, CullingMask));

    protected override void OnEnabled() => RenderSystem.Current.Probes.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Probes.Remove(this);

    protected override void OnLateFrame()
    {
        if (Mode == ProbeMode.Realtime && (RefreshesEveryFrame || painted is null))
            Repaint();
    }
}
