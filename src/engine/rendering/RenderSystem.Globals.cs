/*
 * Fills the global shader values for a frame from the active atmosphere, the clock, the reflection
 * probes and the lights. Lights go out as two parallel arrays, and if not all of them are lit per
 * pixel, the brightest are first swapped to the front.
 */
namespace Quovia.Engine.Rendering;

public sealed partial class RenderSystem
{
    static readonly ShaderProperty Time = "_Time", FogColor = "_FogColor", FogRange = "_FogRange", AmbientLight = "_AmbientLight";
    static readonly ShaderProperty LightCount = "_LightCount", LightVectors = "_LightVectors", LightColors = "_LightColors";
    static readonly ShaderProperty PixelLights = "_PixelLightCount";
    static readonly ShaderProperty Reflection = "_Reflection";

    void DescribeSurroundings()
    {
        var air = ActiveAtmosphere;
        Globals.Set(Time, (float)FrameClock.Time);
        Globals.Set(FogColor, air.FogColor);
        // Start, and one over the depth of the fog: from 10 to 60 gives 10 and 0.02. The floor
        // avoids a division by zero, and a factor of 0 stands for no fog.
        Globals.Set(FogRange, new Vector4(air.FogStart, air.HasFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, 1e-3f) : 0, 0, 0));
        Globals.Set(AmbientLight, air.AmbientLight);
        // The last probe in the list wins.
        Globals.Set(Reflection, Probes is [.., var probe] ? probe.Cubemap : null);

        Span<Vector4> vectors = stackalloc Vector4[RenderFrame.MaxLights], colors = stackalloc Vector4[RenderFrame.MaxLights];
        // Lights beyond the limit drop out by their place in the list, before brightness is
        // compared.
        var count = Math.Min(Lights.Count, RenderFrame.MaxLights);
        for (var i = 0; i < count; i++)
        {
            var light = Lights[i];
            // A directional light gives the direction towards it with 0 in w; others give their
            // position, with their range in w.
            vectors[i] = light.Kind == LightKind.Directional
                ? new(-light.Node.Forward, 0)
                : new(light.Node.Position, light.Range);
            colors[i] = light.Color.Vector * light.Intensity;
        }

        var pixelLights = Math.Clamp(PixelLightCount, 0, count);
        if (pixelLights < count)
            BringBrightestForward(pixelLights, vectors[..count], colors[..count]);
        Globals.Set(LightCount, count);
        Globals.Set(PixelLights, pixelLights);
        Globals.Set(LightVectors, vectors);
        Globals.Set(LightColors, colors);
    }

    // The shaders light the first few at every pixel.
    static void BringBrightestForward(int few, Span<Vector4> vectors, Span<Vector4> colors)
    {
        // A selection sort that stops after the first few: with one place, brightnesses 1, 3, 2
        // become 3, 1, 2. Both spans swap together, or lights would trade colours.
        for (var place = 0; place < few; place++)
        {
            var brightest = place;
            for (var i = place + 1; i < colors.Length; i++)
            {
                if (Brightness(colors[i]) > Brightness(colors[brightest]))
                    brightest = i;
            }

            (vectors[place], vectors[brightest]) = (vectors[brightest], vectors[place]);
            (colors[place], colors[brightest]) = (colors[brightest], colors[place]);
        }

        static float Brightness(Vector4 color) => MathF.Max(color.X, MathF.Max(color.Y, color.Z));
    }
}
