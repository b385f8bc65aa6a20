/*
 * Keeps one entry per property id in a small array, in the order in which the properties were
 * first set, and finds them by scanning it. The setters wrap their value in a ShaderValue and pass
 * it to Put, which overwrites the entry of that id or appends one; the getters look it up through
 * TryGet. Number arrays belong to the set that holds them and are copied on the way in, while
 * textures are shared by reference.
 */
namespace Quovia.Engine.Rendering;

/// <summary>Named values for shaders: a material's, one drawable's overrides, or the stage's global ones.</summary>
public class ShaderValues : Asset
{
    /// <summary>
    /// Scale 1 and offset 0, so that setting only an offset on a texture without a placement leaves
    /// its scale at 1.
    /// </summary>
    static readonly Vector4 Unplaced = new(1, 1, 0, 0);

    ShaderValue[] values = [];
    int count;

    /// <summary>
    /// Looks into the array itself; a Put that grows it leaves an earlier span on the old one.
    /// </summary>
    public ReadOnlySpan<ShaderValue> Values => values.AsSpan(0, count);

    public bool Has(ShaderProperty property) => IndexOf(property) >= 0;

    public bool TryGet(ShaderProperty property, out ShaderValue value)
    {
        var index = IndexOf(property);
        value = index >= 0 ? values[index] : default;
        return index >= 0;
    }

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public Vector4 GetVector(ShaderProperty property) => TryGet(property, out var value) ? value.Numbers : default;

    /// <summary>The colour, or white when it was never set.</summary>
    public Color GetColor(ShaderProperty property) =>
        TryGet(property, out var value) && value.Numbers is var v ? new Color(v.X, v.Y, v.Z, v.W) : Color.White;

    public Texture? GetTexture(ShaderProperty property) => TryGet(property, out var value) ? value.Reference as Texture : null;

    public ReadOnlySpan<float> GetFloats(ShaderProperty property) =>
        TryGet(property, out var value) ? value.Reference as float[] : [];

    public Vector2 GetTextureOffset(ShaderProperty texture) => new(PlacementOf(texture).Z, PlacementOf(texture).W);

    /// <summary>
    /// Fills all four components, of which GetFloat reads X.
    /// </summary>
    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value));

    public void Set(ShaderProperty property, Vector3 value) => Set(property, new Vector4(value, 0));

    public void Set(ShaderProperty property, Vector4 value) => Put(new(property, value));

    public void Set(ShaderProperty property, Color value) => Set(property, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(ShaderProperty property, Texture? value) => Put(new(property, default, value));

    /// <summary>Copies the numbers, so the caller may go on using its array.</summary>
    public void Set(ShaderProperty property, ReadOnlySpan<float> numbers)
    {
        // An array of equal length is overwritten in place, which spares an allocation and shows
        // through spans that GetFloats gave out earlier.
        if (TryGet(property, out var held) && held.Reference is float[] array && array.Length == numbers.Length)
            numbers.CopyTo(array);
        else
            Put(new(property, default, numbers.ToArray()));
    }

    public void Set(ShaderProperty property, ReadOnlySpan<Vector4> vectors) =>
        Set(property, System.Runtime.InteropServices.MemoryMarshal.Cast<Vector4, float>(vectors));

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) =>
        Set(texture.Placement, PlacementOf(texture) with { Z = offset.X, W = offset.Y });

    public void SetTextureScale(ShaderProperty texture, Vector2 scale) =>
        Set(texture.Placement, PlacementOf(texture) with { X = scale.X, Y = scale.Y });

    public void Clear() => count = 0;

    /// <summary>Replaces every value with those of another set.</summary>
    public void CopyValuesFrom(ShaderValues source)
    {
        // Clear would otherwise empty the source before it was read.
        if (source == this)
            return;

        Clear();
        // The clone keeps a later in-place Set on one set from reaching the other.
        foreach (var value in source.Values)
            Put(value.Reference is float[] array ? value with { Reference = array.Clone() } : value);
    }

    /// <summary>
    /// Takes the values of <paramref name="from"/>, with their numbers moved toward those of <paramref name="to"/>.
    /// </summary>
    public void Lerp(ShaderValues from, ShaderValues to, float t)
    {
        CopyValuesFrom(from);
        // Taken by reference, so that the result lands in the array: 2 toward 6 at 0.25 becomes 3.
        // A property missing from the target keeps its numbers, and textures and arrays stay those
        // of the start.
        foreach (ref var value in values.AsSpan(0, count))
        {
            if (to.TryGet(value.Property, out var target))
                value = value with { Numbers = Vector4.Lerp(value.Numbers, target.Numbers, Math.Clamp(t, 0, 1)) };
        }
    }

    Vector4 PlacementOf(ShaderProperty texture) => TryGet(texture.Placement, out var value) ? value.Numbers : Unplaced;

    void Put(ShaderValue value)
    {
        var index = IndexOf(value.Property);
        if (index < 0)
        {
            if (count == values.Length)
                Array.Resize(ref values, count + 8);
            index = count++;
        }

        values[index] = value;
    }

    /// <summary>
    /// Stops at count, since slots past it may hold entries from before a Clear.
    /// </summary>
    int IndexOf(ShaderProperty property)
    {
        for (var i = 0; i < count; i++)
        {
            if (values[i].Property.Id == property.Id)
                return i;
        }

        return -1;
    }
}
