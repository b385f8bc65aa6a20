namespace Quovia.Desktop;

/// <summary>
/// The device's objects by what they stand for. What has not been drawn for a while is let go, and made again if need be.
/// </summary>
sealed class GlCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> values = [];
    readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    /// <summary>Lets go of everything that was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in values)
        {
            if (!used.Contains(key) && values.Remove(key))
                value.Dispose();
        }
        used.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }
}
