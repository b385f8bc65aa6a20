namespace Velquarin.Quovia;

/// <summary>Gives its node's material a signal's samples as a strip, mirrored about the middle, and up to three waves.</summary>
public class SpectogramArray : SceneComponent
{
    const int StripWidth = 128;
    const int Middle = 63;
    const int BytesPerPixel = 4;

    static readonly ShaderProperty[] waveNameIDs = ["_Wave0", "_Wave1", "_Wave2"];

    public SpectogramSignal Signal = null!;
    public SinWave[] Waves = [];

    /// <summary>The name of a colour on the material. Nothing reads it: the strip carries the colours.</summary>
    public string MaterialColorProperty = "";

    Material? material;
    Texture data = null!;

    protected override void OnFirstFrame()
    {
        data = new Texture(StripWidth, 1);
        Array.Fill<byte>(data.Pixels, 1);
        // Without something drawn on its node there is no material to hand the strip to.
        material = Get<Drawable>() is var drawable && drawable.IsAlive() ? drawable.Material : null;
        if (material.IsAlive())
            material.Set("_Spectogram", data);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < StripWidth; i++)
        {
            int sample = int.Min(Middle, int.Abs(Middle - i));
            data.Pixels[i * BytesPerPixel] = (byte)(Scalar.Clamp01(Signal.samples[sample]) * byte.MaxValue);
        }
        data.MarkChanged();
        if (!material.IsAlive())
            return;

        for (int i = 0; i < Waves.Length && i < waveNameIDs.Length; i++)
            material.Set(waveNameIDs[i], new Vector4(Waves[i].Length, Waves[i].Offset, Waves[i].Speed, Waves[i].Size));
    }

    protected override void OnDestroyed()
    {
        if (data.IsAlive())
            data.DestroyNow();
    }
}

public sealed class SpectogramArrayOptimized : SpectogramArray;
