using System.Collections.Concurrent;

namespace Quovia.Engine.Rendering;

/// <summary>
/// The id of a name that shaders read. Equal names have equal ids for as long as the process lives; none has id 0.
/// </summary>
public readonly record struct ShaderProperty(int Id)
{
    static readonly ConcurrentDictionary<string, ShaderProperty> Known = new();
    static int lastId;

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty TintColor = "_TintColor";
    public static readonly ShaderProperty MainTexture = "_MainTex";

    public static ShaderProperty Named(string name) => Known.GetOrAdd(name, static _ => new(Interlocked.Increment(ref lastId)));

    public static implicit operator ShaderProperty(string name) => Named(name);

    /// <summary>The vector that scales (xy) and offsets (zw) this texture's coordinates: "_MainTex_ST" in a shader.</summary>
    public ShaderProperty Placement => new(-Id);
}
