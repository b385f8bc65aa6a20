namespace Quovia.Engine;

/// <summary>Turns a name into a number that is the same in every run, by the FNV-1a hash.</summary>
public static class StableHash
{
    const uint Basis = 2166136261, Prime = 16777619;

    public static int Of(string name)
    {
        uint hash = Basis;
        foreach (char letter in name)
            hash = (hash ^ letter) * Prime;
        return (int)hash;
    }
}
