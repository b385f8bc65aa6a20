namespace Velquarin;

/// <summary>A built-in resource that is in memory only between its load and its unload.</summary>
public class WeakResource<T> where T : Asset
{
    public string resourcePath = "";
    public long size;

    T? _payload;
    float _progress;

    public bool isLoaded => _payload.IsAlive();

    public float progress => isLoaded ? 1 : _progress;

    public T? payload
    {
        get
        {
            if (!isLoaded)
                Log.Warning($"Payload not loaded {resourcePath}");
            return _payload;
        }
        set => _payload = value;
    }

    public virtual IEnumerable<Wait> Load()
    {
        if (string.IsNullOrEmpty(resourcePath))
            throw new InvalidOperationException("Invalid resource path");

        // The catalogue builds an asset in one step, so the progress stays at none until the asset is there.
        _progress = 0;
        var request = AssetCatalog.Current.LoadBuiltIn<T>(resourcePath);
        yield return request;
        payload = request.Result;
    }

    public virtual void Unload()
    {
        var loaded = payload;
        if (!loaded.IsAlive())
            return;

        payload = null;
        loaded.DestroyNow();
    }

    public override string ToString() => resourcePath;
}

/// <summary>An asset was used before it had been loaded.</summary>
public sealed class AssetNotLoadedException<T>(AssetReference reference) : Exception(reference.ToString());
