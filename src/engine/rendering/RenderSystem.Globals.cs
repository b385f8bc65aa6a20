namespace Quovia.Engine.Rendering;

public sealed partial class RenderSystem
{
    static readonly ShaderProperty Time = "_Time", FogColor = "_FogColor", FogRange = "_FogRange", AmbientLight = "_AmbientLight";
    static readonly ShaderProperty LightCount = "_LightCount", LightVectors = "_LightVectors", LightColors = "_LightColors";
    static readonly ShaderProperty Reflection = "_Reflection";

    void DescribeSurroundings()
    {
        var air = ActiveAtmosphere;
        Globals.Set(Time, (float)FrameClock.Time);
        Globals.Set(FogColor, air.FogColor);
        Globals.Set(FogRange, new Vector4(air.FogStart, air.HasFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, 1e-3f) : 0, 0, 0));
        Globals.Set(AmbientLight, air.AmbientLight);
        Globals.Set(Reflection, Probes is [.., var probe] ? probe.Cubemap : null);

        Span<Vector4> vectors = stackalloc Vector4[RenderFrame.MaxLights], colors = stackalloc Vector4[RenderFrame.MaxLights];
        var count = Math.Min(Lights.Count, RenderFrame.MaxLights);
        for (var i = 0; i < count; i++)
        {
            var light = Lights[i];
            vectors[i] = light.Kind == LightKind.Directional
                ? new(-light.Node.Forward, 0)
                : new(light.Node.Position, light.Range);
            colors[i] = light.Color.Vector * light.Intensity;
        }

        Globals.Set(LightCount, count);
        Globals.Set(LightVectors, vectors);
        Globals.Set(LightColors, colors);
    }
}
