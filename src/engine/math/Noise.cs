namespace Quovia.Engine;

/// <summary>Smooth gradient noise over a plane, with features about one unit wide.</summary>
public static class Noise
{
    // Keeps the layers from sharing their whole-numbered points.
    const float LayerShift = 17.3f;

    /// <summary>From 0 to 1, and one half at every whole-numbered point.</summary>
    public static float At(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        float near = float.Lerp(Ramp(cellX, cellY, u, v), Ramp(cellX + 1, cellY, u - 1, v), Fade(u));
        float far = float.Lerp(Ramp(cellX, cellY + 1, u, v - 1), Ramp(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Scalar.Clamp01(0.5f + float.Lerp(near, far, Fade(v)) / MathF.Sqrt(2));
    }

    /// <summary>Layers of ever finer and fainter noise, from 0 to 1.</summary>
    public static float Layered(float x, float y, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < layers; i++, weight /= 2)
        {
            sum += weight * At(x / weight + i * LayerShift, y / weight);
            total += weight;
        }

        return sum / total;
    }

    static float Ramp(int cellX, int cellY, float u, float v)
    {
        ulong corner = Dice.Scramble(((ulong)(uint)cellX << 32 | (uint)cellY) + 1);
        var (sin, cos) = MathF.SinCos((corner & 0xFFFF) * (MathF.Tau / 0x10000));
        return cos * u + sin * v;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
