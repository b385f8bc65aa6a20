namespace Velquarin.Quovia;

/// <summary>A colour as hue (0 to 1 for a full turn), saturation, brightness and alpha.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    const float FullTurn = 360;

    public float h = h, s = s, b = b, a = a;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var (red, green, blue, alpha) = color;
        float max = float.Max(red, float.Max(green, blue));
        if (max <= 0)
            return new(0, 0, 0, alpha);

        float spread = max - float.Min(red, float.Min(green, blue));
        float degrees = spread == 0 ? 0
            : green == max ? (blue - red) / spread * 60 + 120
            : blue == max ? (red - green) / spread * 60 + 240
            : (green - blue) / spread * 60 + (blue > green ? FullTurn : 0);
        if (degrees < 0)
            degrees += FullTurn;
        return new(degrees * (1 / FullTurn), spread / max, max, alpha);
    }

    public static Color ToColor(HSBColor hsbColor) => hsbColor.ToColor();

    public readonly Color ToColor()
    {
        float spread = b * s, min = b - spread, degrees = h * FullTurn;
        Vector3 rgb = s == 0 ? new(b) : degrees switch
        {
            < 60 => new(b, min + spread * degrees / 60, min),
            < 120 => new(min + spread * (120 - degrees) / 60, b, min),
            < 180 => new(min, b, min + spread * (degrees - 120) / 60),
            < 240 => new(min, min + spread * (240 - degrees) / 60, b),
            < 300 => new(min + spread * (degrees - 240) / 60, min, b),
            <= FullTurn => new(b, min, min + spread * (FullTurn - degrees) / 60),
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

    // In degrees, by the difference taken in (-180, 180]; a blend that lands on a full turn is left there.
    static float LerpHue(float from, float to, float t)
    {
        float fromDegrees = from * FullTurn, difference = to * FullTurn - fromDegrees;
        difference -= FullTurn * float.Floor(difference / FullTurn);
        if (difference > FullTurn / 2)
            difference -= FullTurn;

        float degrees = fromDegrees + difference * t;
        while (degrees < 0)
            degrees += FullTurn;
        while (degrees > FullTurn)
            degrees -= FullTurn;
        return degrees / FullTurn;
    }
}
