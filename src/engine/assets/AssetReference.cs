namespace Quovia.Engine;

/// <summary>Names an asset or a scene of the catalogue without loading it.</summary>
[SharedByCopies]
public sealed record AssetReference(string Key)
{
    public static implicit operator AssetReference(string key) => new(key);

    public override string ToString() => Key;
}
