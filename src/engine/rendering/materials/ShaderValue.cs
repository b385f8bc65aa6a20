namespace Quovia.Engine.Rendering;

/// <summary>A number, vector or colour, or else a texture or an array, under the property that a shader reads it by.</summary>
public readonly record struct ShaderValue(ShaderProperty Property, Vector4 Numbers, object? Reference = null);
