namespace Quovia.Desktop;

/// <summary>The device's objects by what they stand for, each made when it is first asked for.</summary>
sealed class GlCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> values = [];
    readonly HashSet<TKey> used = [];

    public int Count => values.Count;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    /// <summary>Counts everything as unused until it is asked for again.</summary>
    public void ForgetUses() => used.Clear();

    public void ReleaseUnused() => Release(static (cache, key) => !cache.used.Contains(key));

    public void ReleaseDestroyed() => Release(static (_, key) => key is SceneObject owner && !owner.IsAlive());

    public void Dispose() => Release(static (_, _) => true);

    void Release(Func<GlCache<TKey, TValue>, TKey, bool> goes)
    {
        foreach (var (key, value) in values)
        {
            if (goes(this, key) && values.Remove(key))
            {
                used.Remove(key);
                value.Dispose();
            }
        }
    }
}
