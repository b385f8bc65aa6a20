namespace Quovia.Engine.Rendering;

/// <summary>A file of assets/shaders, with the switches that are defined for it, separated by spaces.</summary>
public sealed record Shader(string Name, string Switches = "")
{
    public static readonly Shader Lit = new("lit");
    public static readonly Shader Unlit = new("unlit");
    public static readonly Shader Sky = new("sky");

    public Shader With(string name) => this with { Switches = $"{Switches} {name}".Trim() };
}
