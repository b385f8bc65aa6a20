namespace Velquarin.Quovia;

/// <summary>A colour as hue (0 to 1 for a full turn), saturation, brightness and alpha.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    const float Sectors = 6;

    public float h = h, s = s, b = b, a = a;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var (red, green, blue, alpha) = color;
        float max = float.Max(red, float.Max(green, blue));
        if (max <= 0)
            return new(0, 0, 0, alpha);

        float spread = max - float.Min(red, float.Min(green, blue));
        float sector = spread == 0 ? 0
            : green == max ? (blue - red) / spread + 2
            : blue == max ? (red - green) / spread + 4
            : (green - blue) / spread;
        return new((sector < 0 ? sector + Sectors : sector) / Sectors, spread / max, max, alpha);
    }

    public static Color ToColor(HSBColor hsbColor) => hsbColor.ToColor();

    public readonly Color ToColor()
    {
        float spread = b * s, min = b - spread, sector = h * Sectors;
        Vector3 rgb = s == 0 ? new(b) : sector switch
        {
            < 1 => new(b, min + spread * sector, min),
            < 2 => new(min + spread * (2 - sector), b, min),
            < 3 => new(min, b, min + spread * (sector - 2)),
            < 4 => new(min, min + spread * (4 - sector), b),
            < 5 => new(min + spread * (sector - 4), min, b),
            <= 6 => new(b, min, min + spread * (6 - sector)),
            _ => Vector3.Zero,
        };
        rgb = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One);
        return new(rgb.X, rgb.Y, rgb.Z, a);
    }

    /// <summary>Blends the short way round the hue circle. Black and grey have no hue, so they take the other colour's.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float t)
    {
        t = float.Clamp(t, 0, 1);
        float hue = a.b == 0 ? b.h : b.b == 0 ? a.h : a.s == 0 ? b.h : b.s == 0 ? a.h : LerpHue(a.h, b.h, t);
        float saturation = a.b == 0 ? b.s : b.b == 0 ? a.s : Math.Lerp(a.s, b.s, t);
        return new(hue, saturation, Math.Lerp(a.b, b.b, t), Math.Lerp(a.a, b.a, t));
    }

    /// <summary>Logs a few conversions in both directions, for a check by eye.</summary>
    public static void Test()
    {
        foreach (var color in (Color[])[Color.Red, Color.Green, Color.Blue, Color.Gray])
            Log.Info($"{color} -> {FromColor(color)} -> {FromColor(color).ToColor()}");
    }

    public override readonly string ToString() => $"H:{h} S:{s} B:{b}";

    static float LerpHue(float from, float to, float t)
    {
        double turn = Math.Mod(to - from, 1);
        return (float)Math.Mod(from + (turn > 0.5 ? turn - 1 : turn) * t, 1);
    }
}
