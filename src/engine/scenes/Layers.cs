namespace Quovia.Engine;

/// <summary>The 32 layers that cameras pick nodes by. A name gets its number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    const int Capacity = 32;

    static readonly List<string> names = ["Default"];

    public static int NumberOf(string name)
    {
        int number = names.IndexOf(name);
        if (number >= 0)
            return number;
        if (names.Count == Capacity)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        names.Add(name);
        return names.Count - 1;
    }

    public static int MaskOf(params ReadOnlySpan<string> layers)
    {
        int mask = 0;
        foreach (string layer in layers)
            mask |= 1 << NumberOf(layer);
        return mask;
    }
}
