namespace Quovia.Engine;

/// <summary>A colour that changes from 0 to 1, through stops in rising order.</summary>
[SharedByCopies]
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Spreads the colours evenly.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops is [.., var last] ? last.Color : Color.White;
    }
}
