namespace Quovia.Engine.Rendering;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface looks: a shader, its values, and the way it joins what lies behind it.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public Shader Shader { get; set; } = shader;

    /// <summary>Only opaque surfaces hide what is drawn after them.</summary>
    public Blend Blend { get; set; }

    /// <summary>Whether an opaque or lit mesh shows from behind too. Generated geometry always does.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Added to a drawable's sorting order: higher is drawn later.</summary>
    public int Order { get; set; }

    public Color Color { get => GetColor(ShaderProperty.Color); set => Set(ShaderProperty.Color, value); }

    public Texture? MainTexture { get => GetTexture(ShaderProperty.MainTexture); set => Set(ShaderProperty.MainTexture, value); }

    /// <summary>The drawable for which this copy was made, and with which it goes.</summary>
    internal Drawable? Owner { get; set; }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            TwoSided = TwoSided,
            AlwaysOnTop = AlwaysOnTop,
            Order = Order,
        };
        copy.CopyValuesFrom(this);
        return copy;
    }

    public Material With(ShaderProperty property, float value) => With(property, new Vector4(value));

    public Material With(ShaderProperty property, Color value) => With(property, new Vector4(value.R, value.G, value.B, value.A));

    public Material With(ShaderProperty property, Vector4 value)
    {
        Set(property, value);
        return this;
    }
}
