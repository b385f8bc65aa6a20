/*
 * Holds a colour as four floats and does its arithmetic on a Vector4: the operators and Lerp go
 * out through Vector and return through From, so opacity is treated like the other channels.
 * Results are not clamped, so a difference can fall below 0. Hex and TryParse both turn packed
 * bytes into channels through LowByte.
 */
using System.Globalization;

namespace Quovia.Engine;

/// <summary>
/// A colour as it is shown (sRGB), with its opacity. Channels run from 0 to 1, and beyond 1 for things that glow.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;

    public static Color White => new(1, 1, 1);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => From(a.Vector + b.Vector);

    public static Color operator -(Color a, Color b) => From(a.Vector - b.Vector);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>
    /// Scales the opacity too: White * 0.5f has an A of 0.5, where Brightened would leave it at 1.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.Vector * factor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new(LowByte(rgb >> 16), LowByte(rgb >> 8), LowByte(rgb), alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // At most eight hex digits get through, which fit a uint, and the number style admits no
        // sign or spaces.
        if (text is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;

        // "#FF000080" splits into 0xFF0000 for the channels and 0x80 for the opacity, 128 / 255 or
        // about 0.502.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, LowByte(bits));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, and as opaque as before.</summary>
    public Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => FormattableString.Invariant($"RGBA({R:0.000}, {G:0.000}, {B:0.000}, {A:0.000})");

    /// <summary>
    /// The cast drops all but the lowest eight bits, so callers shift without masking.
    /// </summary>
    static float LowByte(uint bits) => (byte)bits / (float)byte.MaxValue;
}
